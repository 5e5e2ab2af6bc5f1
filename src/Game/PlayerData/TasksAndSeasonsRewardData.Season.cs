/*
 * Keeps the month's points, refresh time and claim flags in Store, with the points and time also
 * cached in fields. The getters go through CaughtUp, which turns the month when due and rereads
 * the cache if a stored refresh time differs from the cached one. TurnMonthIfDue changes the store
 * alone, so the fields are stale until ReadMonth runs.
 */
namespace Vividezi.PlayerData;

public sealed partial class TasksAndSeasonsRewardData
{
    public const int SEASON_LEVELS = 30;
    public const int POINTS_PER_SEASON_LEVEL = 50;

    const string SEASON_POINTS = "SeasonsPoint_Monthly";
    const string SEASON_REFRESH_TIME = "SeasonsRefreshTime_Monthly";

    long seasonsRefreshTime;
    int seasonsPoint;

    /// <summary>Unix seconds of the last monthly refresh.</summary>
    public long GetSeasonRefreshTime => CaughtUp().seasonsRefreshTime;

    public int GetSeasonsPoint => CaughtUp().seasonsPoint;

    /// <summary>Stores the season's points, leaving the cached total alone.</summary>
    public static void SetSeasonPoint_Monthly(int point) => Store.SetInt(SEASON_POINTS, point);

    public static bool GetIsSeasonItemRecieved(int seasonId, bool isGold) => IsFlagSet(SeasonItemKey(seasonId, isGold));

    public static void DeleteSeasonsPrefs()
    {
        Store.Delete(SEASON_POINTS);
        // Season levels count from 0, so this clears 0 to 29 on both tracks.
        for (int level = 0; level < SEASON_LEVELS; level++)
        {
            Store.Delete(SeasonItemKey(level, isGold: false));
            Store.Delete(SeasonItemKey(level, isGold: true));
        }
    }

    public void SetIsSeasonItemRecieved(int seasonId, bool isGold)
    {
        SetFlag(SeasonItemKey(seasonId, isGold));
        UpdateSeasonsData();
    }

    /// <summary>Whether a level is reached; its target is the point at which it ends.</summary>
    public bool IsSeasonFinished(int seasonsId, bool isGold)
    {
        var level = (isGold ? seasonsGoldDataList : seasonsDataList)[seasonsId];
        // With a target of 100 the level is reached at 100 - 50 = 50 points.
        return GetSeasonsPoint >= level.seasonLevelTargetPoint - POINTS_PER_SEASON_LEVEL;
    }

    /// <summary>Whether a season reward waits to be claimed.</summary>
    public bool IsTipsSeasonInMainInterface() =>
        Enumerable.Range(0, seasonsDataList.Count).Any(level =>
            IsSeasonFinished(level, isGold: false) && (IsClaimable(level, isGold: false) || IsClaimable(level, isGold: true)));

    /// <summary>Starts the season afresh on the first call of each local month.</summary>
    public void UpdateSeasonsData()
    {
        TurnMonthIfDue();
        ReadMonth();
    }

    static void TurnMonthIfDue()
    {
        if (!TasksAndSeasons.IsBeforeThisMonth(GetLong(SEASON_REFRESH_TIME, 0)))
            return;

        // The time is stamped after the clearing: if the game stops in between, the old time still
        // stands and the next call clears again.
        DeleteSeasonsPrefs();
        StampNow(SEASON_REFRESH_TIME);
        SetSeasonPoint_Monthly(0);
    }

    /// <summary>
    /// Level 3 gives "SeasonItemRecievedReward_3", or "SeasonItemRecievedReward_Glod_3" for gold.
    /// Claims are saved under this exact spelling, so changing it would forget them.
    /// </summary>
    static string SeasonItemKey(int level, bool isGold) => $"SeasonItemRecievedReward{(isGold ? "_Glod" : "")}_{level}";

    void ReadMonth()
    {
        seasonsRefreshTime = GetLong(SEASON_REFRESH_TIME, 0);
        seasonsPoint = StoredValue.Count(SEASON_POINTS);
    }

    bool IsClaimable(int level, bool isGold) => IsSeasonFinished(level, isGold) && !GetIsSeasonItemRecieved(level, isGold);
}
