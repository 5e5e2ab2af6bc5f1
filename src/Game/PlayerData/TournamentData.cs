using Vividezi.Modes.Tournament;

namespace Vividezi.PlayerData;

/// <summary>The knock-out tournament: its bracket and round, the crowns won, and the wait between two tournaments.</summary>
public sealed partial class TournamentData
{
    /// <summary>Where the player stands with the tournament.</summary>
    public enum STATE
    {
        WAITING,
        READY_TO_START,
        IN_PROGRESS,
        WIN_LOSS,
    }

    /// <summary>The levels of the bracket: four rounds and the winner.</summary>
    public const int NUM_ROUNDS = 5;

    public const long SECONDS_TO_WAIT = 10800;

    const int FIRST_TIER = NUM_ROUNDS - 1;
    const int LOWEST_TIER = -1;
    const int SECONDS_PER_SKIP_GEM = 60;

    /// <summary>The entrants by bracket level, from the winner (0) to the first round (4).</summary>
    public static List<List<Personality.Type>> tournamentTree = [];

    /// <summary>The name of the field that each bracket level is played on.</summary>
    public static List<string> roundLevels = [];

    public static int crownsNormal;
    public static int crownsHard;
    public static int crownsInsane;

    /// <summary>The bracket level of the current round: 4 first round, 1 final, 0 won.</summary>
    public static int tier = NUM_ROUNDS;

    public static int difficulty;
    public static bool hasStarted;

    /// <summary>Whether the end of the last tournament is still to be shown to the player.</summary>
    public static bool shouldShowWinLoss;

    /// <summary>Unix seconds.</summary>
    public static long lastTournamentFinishTime;

    public static void StartTournament(int d)
    {
        EnsureLoaded();
        difficulty = d;
        hasStarted = true;
        GenerateTournament();
    }

    /// <summary>Draws new fields and a new bracket, and goes back to the first round.</summary>
    public static void GenerateTournament()
    {
        EnsureLoaded();
        tier = FIRST_TIER;
        roundLevels = [.. Bracket.Shuffled(data.levels.Select(level => level.levelName)).Take(NUM_ROUNDS)];
        tournamentTree = Bracket.Draw(data.personalities.Values);
        Save();
    }

    public static void Reset() => GenerateTournament();

    /// <summary>Lets the player try the lost round again.</summary>
    public static void ContinueTournament()
    {
        EnsureLoaded();
        hasStarted = true;
        shouldShowWinLoss = false;
        Save();
    }

    public static void ProgressToNextRound()
    {
        EnsureLoaded();
        Log.Info($"Progress to next round: {tier}");
        tier = Math.Max(tier - 1, LOWEST_TIER);
        Save();
    }

    /// <summary>Puts another field in place of the current round's, which is gone.</summary>
    public static void ReplaceRoundLevel(string levelName)
    {
        EnsureLoaded();
        if (tier < 0)
            return;

        while (roundLevels.Count <= tier)
            roundLevels.Add("");

        roundLevels[tier] = levelName;
        Save();
    }

    public static bool HasWonTournament() => tier <= 0;

    /// <summary>Ends the running tournament, with a crown if it was won, and starts the wait for the next.</summary>
    public static void FinishTournament()
    {
        EnsureLoaded();
        Log.Info("Finish Tournament");
        if (hasStarted)
        {
            if (HasWonTournament())
                AwardCrown();

            lastTournamentFinishTime = UnixTimeNow();
            shouldShowWinLoss = true;
        }

        hasStarted = false;
        Save();
    }

    /// <summary>Notes that the player has seen how the last tournament ended.</summary>
    public static void DismissWinLoss()
    {
        EnsureLoaded();
        shouldShowWinLoss = false;
        Save();
    }

    public static STATE GetTournamentState()
    {
        if (shouldShowWinLoss)
            return STATE.WIN_LOSS;

        if (hasStarted)
            return STATE.IN_PROGRESS;

        return SecondsToWait() == 0 ? STATE.READY_TO_START : STATE.WAITING;
    }

    public static long SecondsToWait() =>
        Math.Clamp(lastTournamentFinishTime + SECONDS_TO_WAIT - UnixTimeNow(), 0, SECONDS_TO_WAIT);

    public static int GemCostToSkip() => (int)(SecondsToWait() / SECONDS_PER_SKIP_GEM);

    /// <summary>Ends the wait; the caller takes the gems.</summary>
    public static void SkipWaiting()
    {
        EnsureLoaded();
        lastTournamentFinishTime = UnixTimeNow() - SECONDS_TO_WAIT;
        Save();
    }

    public static long UnixTimeNow() => WallClock.UnixSeconds;

    /// <summary>The player's opponent in the current round (0) or an earlier one (1 and up); null when there is none.</summary>
    public static Personality? GetOpponent(int offset)
    {
        int level = tier + offset;
        if (level <= 0 || level >= tournamentTree.Count)
            return null;

        return Bracket.OpponentOfPlayer(tournamentTree[level]) is { } opponent
            ? data.personalities.GetValueOrDefault(opponent)
            : null;
    }

    /// <summary>The current round's name in the player's language.</summary>
    public static string GetTournamentRound() => tier switch
    {
        4 => Localization.Get("First Round"),
        3 => Localization.Get("Quater Finals"),
        2 => Localization.Get("Semi Finals"),
        1 => Localization.Get("Finals"),
        0 => Localization.Get("Finished"),
        _ => "",
    };
}
