using System.Globalization;
using System.Text.Json.Nodes;
using Vividezi.Modes.Tournament;

namespace Vividezi.PlayerData;

public sealed partial class TournamentData
{
    /// <summary>A field that a round can be played on.</summary>
    public sealed class LevelData
    {
        public string levelTitle = "";
        public string levelName = "";

        /// <summary>Armory points to spend before a round on this field.</summary>
        public int upgradePoints;

        public string levelDescription = "";
    }

    const string KEY = "tournament";

    static TournamentData? designerData;
    static bool isLoaded;

    public AvatarData[] avatars = [];
    public LevelData[] levels = [];
    public Dictionary<Personality.Type, Personality> personalities = [];

    /// <summary>The designer's avatars, fields and entrants.</summary>
    public static TournamentData data => designerData ??= ReadDesignerData();

    /// <summary>
    /// Reads the record again. A bracket is used with whatever shape it has; without one, or with one on which a round
    /// still to play has no opponent, it draws a new one and keeps the rest.
    /// </summary>
    public static void Load()
    {
        isLoaded = true;
        if (StoredRecord.Open(KEY) is not { } record)
        {
            GenerateTournament();
            return;
        }

        Log.Info($"Load: {Store.GetString(KEY, "")}");
        ReadProgress(record);
        if (!ReadBracket(record))
        {
            GenerateTournament();
        }
        else if (!HasOpponentForEveryRoundLeft())
        {
            // The ladder would lead nowhere, so the round progress is lost but the text is kept.
            record.MarkDamaged();
            GenerateTournament();
        }
        else if (record.IsDamaged)
        {
            Save();
        }
    }

    public static void Save()
    {
        EnsureLoaded();
        StoredRecord.Write(KEY, new JsonObject
        {
            ["tier"] = tier,
            ["crownsNormal"] = crownsNormal,
            ["crownsHard"] = crownsHard,
            ["crownsInsane"] = crownsInsane,
            ["avatar"] = avatar,
            ["difficulty"] = difficulty,
            ["shouldShowWinLoss"] = shouldShowWinLoss,
            ["hasStarted"] = hasStarted,
            ["lastTournamentFinishTime"] = lastTournamentFinishTime.ToString(CultureInfo.InvariantCulture),
            ["tournamentLadder"] = StoredRecord.ArrayOf(tournamentTree, level => StoredRecord.ArrayOf(level, type => $"{type}")),
            ["roundLevels"] = StoredRecord.ArrayOf(roundLevels, name => name),
        });
        Log.Info(Store.GetString(KEY, ""));
    }

    public static Personality.Type personalityTypeFromString(string? s) =>
        StoredRecord.EnumNamed<Personality.Type>(s) ?? Personality.Type.FILLER;

    static void EnsureLoaded()
    {
        if (!isLoaded)
            Load();
    }

    static TournamentData ReadDesignerData()
    {
        var read = Content.Read<TournamentData>("data/tournament.json");
        foreach (var personality in Content.List("data/personalities").Select(Content.Data<Personality>))
            read.personalities[personality.type] = personality;

        return read;
    }

    static void ReadProgress(StoredRecord record)
    {
        // A round that cannot be is played from the start: the nearest possible one might be a crown.
        int? storedTier = record.Int(record["tier"], LOWEST_TIER, FIRST_TIER);
        tier = record.IsDamaged ? FIRST_TIER : storedTier ?? Math.Min(tier, FIRST_TIER);
        crownsNormal = record.Int(record["crownsNormal"], max: MAX_CROWNS) ?? crownsNormal;
        crownsHard = record.Int(record["crownsHard"], max: MAX_CROWNS) ?? crownsHard;
        crownsInsane = record.Int(record["crownsInsane"], max: MAX_CROWNS) ?? crownsInsane;
        difficulty = record.Int(record["difficulty"], max: CampaignData.HIGHEST_DIFFICULTY) ?? difficulty;
        shouldShowWinLoss = record.Bool(record["shouldShowWinLoss"]) ?? shouldShowWinLoss;
        hasStarted = record.Bool(record["hasStarted"]) ?? hasStarted;

        // An avatar that the designer has taken away gives no perk, and is the player's again if it comes back.
        avatar = record.Text(record["avatar"]) ?? avatar;

        if (record.Text(record["lastTournamentFinishTime"]) is { } finishTime
            && !TasksAndSeasons.TryParseUnixSeconds(finishTime, out lastTournamentFinishTime))
        {
            record.MarkDamaged();
        }
    }

    /// <summary>Reads the fields and the bracket; false when they do not make a whole bracket to play on.</summary>
    static bool ReadBracket(StoredRecord record)
    {
        var storedFields = record["roundLevels"];
        if (storedFields is not null)
            Log.Info($"LOAD ROUND levels: {storedFields.ToJsonString()}");

        var fieldNames = record.Elements(storedFields);
        if (storedFields is JsonArray)
            roundLevels = [.. fieldNames.Select(name => record.Text(name) ?? "")];

        var storedLadder = record["tournamentLadder"];
        var levels = record.Elements(storedLadder);
        if (storedLadder is not JsonArray)
            return false;

        bool isWhole = storedFields is JsonArray;
        tournamentTree = [];
        foreach (var level in levels)
        {
            if (level is JsonArray entrants)
            {
                tournamentTree.Add([.. entrants.Select(record.Text).Select(personalityTypeFromString)]);
            }
            else
            {
                record.MarkDamaged();
                isWhole = false;
            }
        }

        return isWhole;
    }

    /// <summary>Whether the player meets someone in the current round and in each one after it, up to the final.</summary>
    static bool HasOpponentForEveryRoundLeft()
    {
        for (int level = tier; level > 0; level--)
        {
            var opponent = level < tournamentTree.Count ? Bracket.OpponentOfPlayer(tournamentTree[level]) : null;
            if (opponent is not { } entrant || entrant == Personality.Type.PLAYER || !data.personalities.ContainsKey(entrant))
                return false;
        }

        return true;
    }
}
