/*
 * Sets up a save and plays one battle on it with a bot of the given skill. Play starts a game,
 * lets either EnterTournament or AdvanceCampaign prepare the save, and only then opens the battle
 * scene, so that the choice of level is in place by then. The same bot spends the upgrade points
 * and fights the battle.
 */
using Vividezi.Battle;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Playtest.Bots;

namespace Vividezi.Playtest.Battles;

/// <summary>A battle to be played: a campaign level, or a tournament field when there is an opponent.</summary>
public sealed record Fixture(string Level, Skill Player, int Difficulty = 0, Personality.Type? Opponent = null)
{
    /// <summary>Plays the battle on a fresh save that has the upgrades of a player who got this far.</summary>
    public BattleResult Play(int seed, Action<TestGame>? watch = null)
    {
        var bot = Bot.Of(Player);
        using var game = new TestGame(new TestGameOptions { Seed = seed });
        if (Opponent is { } opponent)
            EnterTournament(opponent, bot);
        else
            AdvanceCampaign(bot);

        game.Open(Game.SceneName);
        watch?.Invoke(game);
        return game.PlayBattle(bot);
    }

    void AdvanceCampaign(Bot bot)
    {
        // The index of the level is also the number of levels to win before it: index 3 means
        // three rounds of the loop below. FindIndex gives -1 for an unknown name.
        var wonLevels = Array.FindIndex(CampaignData.levels, name => name.Equals(Level, StringComparison.OrdinalIgnoreCase));
        if (wonLevels < 0)
            throw new PlaytestException($"{Level} is none of Level1 to Level12. A tournament field needs an opponent.");

        CampaignData.SetDifficulty(Difficulty);
        CampaignData.Load();
        for (var won = 0; won < wonLevels; won++)
        {
            CampaignData.NextLevel();
            bot.SpendPoints();
        }

        Game.levelToLoad = $"Level{CampaignData.level}";
    }

    void EnterTournament(Personality.Type opponent, Bot bot)
    {
        var fields = TournamentData.data.levels;
        // Only the last segment of Level counts, in upper or lower case: "Fields/Abc" finds a
        // field named "abc".
        var field = Array.Find(fields, each => each.levelName.Equals(Path.GetFileName(Level), StringComparison.OrdinalIgnoreCase))
            ?? throw new PlaytestException(
                $"{Level} is no tournament field; they are {string.Join(", ", fields.Select(each => each.levelName))}.");

        TournamentData.StartTournament(Difficulty);
        TournamentRound.Prepare(field, TournamentData.data.personalities[opponent]);
        bot.SpendPoints();
    }
}
