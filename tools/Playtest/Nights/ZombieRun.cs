using Vividezi.Battle;
using Vividezi.Modes.Endless;
using Vividezi.PlayerData;
using Vividezi.Playtest.Battles;
using Vividezi.Playtest.Bots;

namespace Vividezi.Playtest.Nights;

/// <summary>A whole run of zombie nights on a fresh save, played by a bot that skips the menus between them.</summary>
public sealed record ZombieRun(Skill Player, int Difficulty = 0)
{
    /// <summary>A run that gets this far counts as having reached it.</summary>
    public const int LastNight = 40;

    /// <summary>The night on which the statue fell, counted from 1.</summary>
    public int Play(int seed, Action<string>? describeNight = null)
    {
        using var game = new TestGame(new TestGameOptions { Seed = seed });
        DododezOrizoData.StartNewDododezOrizoCampaign();
        DododezOrizoData.zombieDifficulty = Difficulty;
        Game.levelToLoad = DododezOrizo.LevelName;
        for (var night = 1; night < LastNight; night++)
        {
            game.Open(Game.SceneName);
            var bot = Bot.Of(Player);
            var result = game.PlayBattle(bot);
            describeNight?.Invoke($"night {night,2} {result}: {Describe(Game.instance)}");
            if (!result.IsFinished)
                throw new PlaytestException($"Night {night} of seed {seed} never ended.");
            if (!result.IsWon)
                return night;

            // The result window pays the upgrade points.
            game.WaitUntil(() => game.IsShowing("Settlement"));
            bot.SpendPoints();
        }

        return LastNight;
    }

    static string Describe(Game battle)
    {
        var army = battle.friendlyTeam;
        var slain = DododezOrizoData._zombiesKilled - DododezOrizo.zombiesKilledBefore;
        return $"{slain,2} slain, {battle.enemyTeam.units.Count,2} left, "
            + $"{army.unitsLost,2} lost, statue {army.statue.health,4:0}, gold {army.gold,5}, {Commentary.Muster(army)}";
    }
}
