using Vividezi.Battle;
using Vividezi.PlayerData;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Playtest.Bench;

/// <summary>Late zombie nights against a full army that neither dies nor kills, so that the wave piles up.</summary>
static class NightBench
{
    const int LateNight = 25;
    const float Toughness = 1e5f;

    /// <summary>By then the whole wave has set out.</summary>
    const float SecondsToGather = 100;

    /// <summary>Nights played before memory is first weighed, while pictures and clips are still being cached.</summary>
    const int WarmUpNights = 4;

    const int WeighedNights = 10;

    public static FrameCost MeasureLateNight(TestGameOptions options)
    {
        using var game = AtDusk(options);
        GatherTheWave(game);
        var cost = FrameCost.Of(game);
        Console.WriteLine($"night {LateNight}, {Game.instance.enemyTeam.units.Count} zombies: {cost}");
        return cost;
    }

    /// <summary>How many kilobytes more are in use after each further night and its visit to the menu.</summary>
    public static double KilobytesPerNight(TestGameOptions options)
    {
        using var game = AtDusk(options);
        var inUse = new List<long>();
        while (inUse.Count <= WarmUpNights + WeighedNights)
        {
            GatherTheWave(game);
            game.Draw();
            game.Night.Win();
            game.WaitForResult();
            game.Open("MainMenu");
            inUse.Add(GC.GetTotalMemory(forceFullCollection: true) / 1024);
            game.Open(Game.SceneName);
        }

        Console.WriteLine($"KB in use after each night: {string.Join(' ', inUse)}");
        return (double)(inUse[^1] - inUse[WarmUpNights]) / WeighedNights;
    }

    static TestGame AtDusk(TestGameOptions options)
    {
        var game = TestGame.AtDusk(LateNight, options, () =>
        {
            TestGame.SaveSurvivors((MINER, 4), (ZEVIROVE, 1), (VEZOZIZE, 3), (RIRODODADA, 9), (ARCHER, 7));
            DododezOrizoData._gold = 0;
        });
        game.FrameEnded += HoldTheLine;
        return game;
    }

    static void GatherTheWave(TestGame game)
    {
        game.SkipIntro();
        game.Wait(SecondsToGather);
    }

    static void HoldTheLine()
    {
        if (Game.instance.OrNull()?.friendlyTeam is not { } army)
            return;

        foreach (var unit in army.units)
            unit.SetMultipliers(Toughness, 1 / Toughness);
        Game.instance.SetCameraPosition(army.averageMilitaryPositionX, 1);
    }
}
