using Vividezi.Battle;
using Vividezi.PlayerData;

namespace Vividezi.Modes.Tournament;

/// <summary>Gets the next round ready: its field, its opponent and an army without upgrades.</summary>
public static class TournamentRound
{
    public const string LevelFolder = "Tournament/";

    /// <summary>Makes the tournament's slot the current one.</summary>
    public static void SelectSaveSlot()
    {
        CampaignData.SetSaveSlot(CampaignData.TOURNAMENT_SAVE_SLOT);
        CampaignData.Load();
    }

    /// <summary>
    /// The field drawn for the current round. When there is no such field any more, another is drawn in its place and
    /// kept, so that the ladder, the versus screen and the battle name the same one.
    /// </summary>
    public static TournamentData.LevelData getLevelToLoad()
    {
        Log.Info($"{TournamentData.tier} {TournamentData.roundLevels.Count}");
        string? drawn = TournamentData.roundLevels.ElementAtOrDefault(TournamentData.tier);
        if (Array.Find(TournamentData.data.levels, level => level.levelName == drawn) is { } field)
            return field;

        var replacement = Rng.Pick(TournamentData.data.levels);
        TournamentData.ReplaceRoundLevel(replacement.levelName);
        return replacement;
    }

    /// <summary>Prepares the current round and returns its field; without an opponent it does nothing and returns null.</summary>
    public static TournamentData.LevelData? PrepareNext()
    {
        TournamentData.Load();
        if (TournamentData.GetOpponent(0) is not { } opponent)
            return null;

        Log.Info($"Load: {opponent.name}");
        var field = getLevelToLoad();
        Prepare(field, opponent);
        return field;
    }

    /// <summary>Names the next battle, and empties the tournament's slot but for the field's armory points.</summary>
    public static void Prepare(TournamentData.LevelData field, Personality opponent)
    {
        SelectSaveSlot();
        CampaignData.Reset();
        CampaignData.up = field.upgradePoints;
        CampaignData.level = CampaignData.levels.Length;
        CampaignData.difficulty = TournamentData.difficulty;
        CampaignData.Save();
        Game.levelToLoad = LevelFolder + field.levelName;
        Game.personalityToLoad = opponent;
        TournamentLevel.isFriendlyToLoad = false;
    }
}
