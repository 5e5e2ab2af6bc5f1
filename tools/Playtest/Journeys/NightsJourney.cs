using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Playtest.Bots;
using static Vividezi.Playtest.Journeys.Expectations;

namespace Vividezi.Playtest.Journeys;

/// <summary>
/// A zombie run on Hard: three nights survived, a night saved and left, a restart, and the end of the run. A night that
/// the player loses on the way ends that run as the game ends it, and a new run begins.
/// </summary>
sealed class NightsJourney : IJourney
{
    const int NightsToSurvive = 3;

    /// <summary>If so many runs in a row end before their fourth night, the nights are too hard for a skilled player.</summary>
    const int RunsToTry = 10;

    const string Window = "ZombieModePlane";
    const string Barricade = "endless_barricade";

    TestGame game = null!;
    Action<string> report = null!;
    int bestNight;

    public string Name => "nights";

    public void Play(TestGameOptions options, Action<string> reportProgress)
    {
        report = reportProgress;
        using var launched = game = TestGame.Launched(options);
        OpenWindow();
        StartRun();
        ReadFirstAlert();

        var survivors = SurviveNights();

        var dusk = DescribeCamp();
        Expect(DescribeArmy() == survivors, $"the survivors ({survivors}) to return, not {DescribeArmy()}");
        Expect(Game.instance.barricades.Count == 1, "the bought barricade to stand");
        SaveAndLeave();
        ContinueAfterRestart();
        Expect(DescribeCamp() == dusk, $"the camp to be as it was left ({dusk}), not {DescribeCamp()}");
        LoseTheRun();
    }

    /// <summary>Plays runs until one has seen the nights through, and returns the army that is left after the last.</summary>
    string SurviveNights()
    {
        for (var run = 1; ; run++)
        {
            if (SurviveRun() is { } survivors)
                return survivors;

            Expect(run < RunsToTry, $"one of {RunsToTry} runs to see night {NightsToSurvive + 1}");
            StartRun();
        }
    }

    /// <summary>Returns the army that is left after the nights, or null if one of them ended the run.</summary>
    string? SurviveRun()
    {
        var survivors = "";
        for (var night = 1; night <= NightsToSurvive; night++)
        {
            if (Survive(night) is not { } survived)
            {
                SeeRunEnd(night);
                return null;
            }

            survivors = survived;
            VisitArmory(buysBarricade: night == NightsToSurvive);
            ArriveAtDusk(night + 1);
        }

        return survivors;
    }

    /// <summary>Each soldier with its wounds. Minions are summoned anew every night.</summary>
    static string DescribeArmy() => string.Join(", ", Game.instance.friendlyTeam.units
        .Where(unit => unit.type != Unit.Type.MINION)
        .Select(unit => $"{unit.prefabType} -{unit.maxHealth - unit.health:0}")
        .Order());

    string DescribeCamp() => $"{DescribeArmy()}; {game.TextOf("Text_Gold")} gold; {Game.instance.barricades.Count} barricade";

    void OpenWindow()
    {
        game.Click("MainInterface/Button_Zombie");
        game.Click("GameTips/Button_Yes");
    }

    void StartRun()
    {
        game.Click($"{Window}/Button_NewGame");
        game.Click("DifficultyChoose/Button_Hard");
        ArriveAtDusk(night: 1);
    }

    void ArriveAtDusk(int night)
    {
        game.WaitForScene(Game.SceneName);
        Expect(game.TextOf("Text_Night") == $"Night {night}", $"night {night} to begin");
        Expect(Game.instance.difficultyModifers == CampaignData.GetData().hardEndlessModifiers, "the night to be Hard");
    }

    void ReadFirstAlert()
    {
        game.Click("Button_Start");
        game.Click("Button_CreateMiner");
        game.Click("Button_CreateArcher");
        game.Click("Button_Alert", patienceSeconds: 100);
        Expect(Game.IsPaused() && game.TextOf("NewZombie/Title") == "Shambler!", "its card, over a paused battle");
        game.Click("NewZombie/Button_Understood");
        Expect(!Game.IsPaused() && !game.IsShowing("Button_Alert"), "the battle to go on once the card is read");
        report("read the first alert");
    }

    /// <summary>Plays the night, and returns the army that lived to see the dawn; null if the night was lost.</summary>
    string? Survive(int night)
    {
        var survivors = "";
        void NoteSurvivors()
        {
            if (survivors.Length == 0 && Game.instance.HasPlayerWon)
                survivors = DescribeArmy();
        }

        game.FrameEnded += NoteSurvivors;
        var result = game.PlayBattle(Bot.Of(Skill.Skilled));
        game.FrameEnded -= NoteSurvivors;
        report($"night {night} {result}");
        if (!result.IsWon)
            return null;

        game.WaitUntil(() => game.IsShowing("Text_WinTime"));
        Expect(game.TextOf("Text_WinTime").StartsWith($"{night} night", StringComparison.Ordinal), "the nights to be counted");
        game.LeaveResult();
        return survivors;
    }

    void VisitArmory(bool buysBarricade)
    {
        if (DeclineRating())
            game.Click($"{Window}/Button_Continue");

        game.WaitUntil(() => game.IsShowing("ArmoryPlane"));
        Expect(game.TextOf("ArmoryPlane/Text_SkillPoint") == "2", "two upgrade points for a night");
        if (buysBarricade)
            Buy(Barricade);
        while (Bot.Of(Skill.Skilled).NextUpgrade() is { } upgrade)
            Buy(upgrade);

        game.Click("ArmoryPlane/Button_Ready");
    }

    void Buy(string upgrade)
    {
        var points = game.TextOf("ArmoryPlane/Text_SkillPoint");
        game.Click($"ArmoryPlane/{upgrade}/Button_ArmoryItemUpgrade");
        game.Click("ArmoryPlane/Button_Upgrade");
        Expect(game.TextOf("ArmoryPlane/Text_SkillPoint") != points, $"{upgrade} to cost a point");
        report($"bought {upgrade}");
    }

    void SaveAndLeave()
    {
        game.Click("Button_Start");
        game.Click("Button_CreateMiner");
        game.Wait(10);
        game.Press(Key.Escape);
        game.Click("Button_ZombieRestart");
        game.ReturnToMainMenu();
        WaitForWindow();
        Expect(game.TextOf("Text_CurrentNight") == $"(Night {NightsToSurvive + 1})", "the night that was left to be offered");
        report("saved and left");
    }

    void ContinueAfterRestart()
    {
        game.Restart();
        game.Launch();
        OpenWindow();
        game.Click($"{Window}/Button_Continue");
        ArriveAtDusk(NightsToSurvive + 1);
        report("continued after a restart");
    }

    /// <summary>Hides the army, and leaves the statue to the dead.</summary>
    void LoseTheRun()
    {
        var night = NightsToSurvive + 1;
        game.Click("Button_Start");
        game.Click("Toggle_Garrison");
        while (game.PlayBattle(Bot.Of(Skill.Idle)).IsWon)
        {
            game.LeaveResult();
            VisitArmory(buysBarricade: false);
            ArriveAtDusk(++night);
            game.Click("Button_Start");
            game.Click("Toggle_Garrison");
        }

        SeeRunEnd(night);
    }

    /// <summary>Reads the result of the night that ended the run, and the records that it leaves.</summary>
    void SeeRunEnd(int night)
    {
        var slain = $"{Game.instance.endlessModeCurrentLevelKilldedNum}";

        // The archers on the wall shoot on until the result opens, and the records count those too.
        game.WaitUntil(() => game.IsShowing("Text_LoseTime"));
        var slainInAll = $"{DododezOrizoData._totalZombiesKilled}";
        Expect(game.TextOf("Text_LoseTime").StartsWith($"{night} night", StringComparison.Ordinal), "the last night to be named");
        Expect(slain != "0" && game.TextOf("Text_ZombieSettlementContent2_Lose").Contains(slain), "the slain to be counted");
        game.LeaveResult();
        WaitForWindow();
        Expect(DododezOrizoData._zombiesKilled == 0 && !DododezOrizoData._hasBarricade, "nothing left over for the next run");
        bestNight = Math.Max(bestNight, night);
        Expect(game.TextOf("Text_BestNightNum") == $"{bestNight}", $"night {bestNight} to be the record");
        Expect(game.TextOf("Text_TotalKilledNum") == slainInAll, $"{slainInAll} zombies in the records");
        Expect(!game.IsShowing($"{Window}/Button_Continue"), "no run to continue");
        report($"lost on night {night}, with {slain} zombies slain before the fall and {slainInAll} in all");
    }

    void WaitForWindow()
    {
        DeclineRating();
        game.WaitUntil(() => game.IsShowing(Window));
    }

    /// <summary>Reopens the window if a rating was asked for in its place, and answers whether it was.</summary>
    bool DeclineRating()
    {
        if (!game.DeclineRating())
            return false;

        OpenWindow();
        return true;
    }
}
