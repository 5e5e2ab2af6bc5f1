using System.Globalization;

namespace Vividezi.PlayerData;

/// <summary>
/// The day's tasks and the month's season track. The day and the month turn when this is enabled, and whenever the
/// record is read or written after their boundary: a scene entered before midnight must not hold the old day, or what the
/// player does after it would count for the old day and be wiped by the next scene's refresh.
/// </summary>
public sealed partial class TasksAndSeasonsRewardData : Component
{
    public const int TASK_CHESTS = 5;
    public const int POINTS_PER_TASK_CHEST = 20;

    const string TASK_POINTS = "taskPoint_Daily";
    const string TASK_REFRESH_TIME = "tasksRefreshTime_Daily";

    public static TasksAndSeasonsRewardData? instance;

    public readonly List<TaskInfoAndRewardInfo> tasksInfoRewardDataList;
    public readonly List<TaskChestRewardInfo> taskChestRewardDataList;
    public readonly List<SeasonsInfoAndRewardInfo> seasonsDataList;
    public readonly List<SeasonsInfoAndRewardInfo> seasonsGoldDataList;

    long taskRefreshTime;
    int dailyTaskPoint;

    public TasksAndSeasonsRewardData()
    {
        // The tasks window marks the task rows, so they are this object's own.
        tasksInfoRewardDataList = Content.Read<List<TaskInfoAndRewardInfo>>("data/tasks/daily.json");
        taskChestRewardDataList = Content.Data<List<TaskChestRewardInfo>>("data/tasks/chests.json");
        seasonsDataList = Content.Data<List<SeasonsInfoAndRewardInfo>>("data/tasks/season-free.json");
        seasonsGoldDataList = Content.Data<List<SeasonsInfoAndRewardInfo>>("data/tasks/season-gold.json");
    }

    /// <summary>Unix seconds of the last daily refresh.</summary>
    public long GetTaskRefreshTime => CaughtUp().taskRefreshTime;

    public int GetDailyTaskPoint => CaughtUp().dailyTaskPoint;

    /// <summary>Whether point chest 1 to 5 has been claimed today.</summary>
    public static bool GetIsRecievedTaskBox(int boxIndex) => IsFlagSet(TaskBoxKey(boxIndex));

    public static void SetIsRecievedTaskBox(int boxIndex) => SetFlag(TaskBoxKey(boxIndex));

    /// <summary>Stores the day's points, leaving the cached total alone.</summary>
    public static void SetDailyTaskPoint(int target) => Store.SetInt(TASK_POINTS, target);

    /// <summary>A time stored as decimal text; text that is no time is kept as damaged and reads as 0.</summary>
    public static long GetLong(string key, long defaultValue)
    {
        if (!Store.Has(key))
            return defaultValue;

        string text = Store.TextOf(key);
        if (!TasksAndSeasons.TryParseUnixSeconds(text, out long seconds))
            StoredRecord.KeepDamaged(key, text);

        return seconds;
    }

    public static void DeleteSavedTaskPrefs()
    {
        Store.Delete(TASK_POINTS);
        for (int box = 1; box <= TASK_CHESTS; box++)
            Store.Delete(TaskBoxKey(box));

        foreach (var (done, claimed) in taskKeys.Values)
        {
            Store.Delete(claimed);
            if (done is not null)
                Store.Delete(done);
        }
    }

    /// <summary>Adds to the day's points and to the season's.</summary>
    public void AddTaskPoint(int addNum)
    {
        CaughtUp();
        dailyTaskPoint += addNum;
        SetDailyTaskPoint(dailyTaskPoint);
        seasonsPoint += addNum;
        SetSeasonPoint_Monthly(seasonsPoint);
    }

    public bool IsTaskBoxReached(int boxIndex) => GetDailyTaskPoint >= POINTS_PER_TASK_CHEST * boxIndex;

    /// <summary>Whether a task or a point chest waits to be claimed.</summary>
    public bool IsTipsTaskInMainInterface() =>
        taskKeys.Keys.Any(task => IsTaskDone(task) && !IsTaskClaimed(task))
            || Enumerable.Range(1, TASK_CHESTS).Any(box => IsTaskBoxReached(box) && !GetIsRecievedTaskBox(box));

    /// <summary>Starts the day's tasks afresh on the first call of each local date.</summary>
    public void UpdateTasksData()
    {
        TurnDayIfDue();
        ReadDay();
    }

    /// <summary>Turns the day and the month, each if it has begun since it last turned.</summary>
    static void CatchUpWithCalendar()
    {
        TurnDayIfDue();
        TurnMonthIfDue();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        UpdateTasksData();
        UpdateSeasonsData();
    }

    static string TaskBoxKey(int boxIndex) => $"RecievedTaskBox_{boxIndex}";

    /// <summary>A flag of the current day or month.</summary>
    static bool IsFlagSet(string key)
    {
        CatchUpWithCalendar();
        return StoredValue.IsSet(key);
    }

    static void SetFlag(string key)
    {
        CatchUpWithCalendar();
        StoredValue.SetFlag(key);
    }

    static void TurnDayIfDue()
    {
        if (!TasksAndSeasons.IsBeforeToday(GetLong(TASK_REFRESH_TIME, 0)))
            return;

        DeleteSavedTaskPrefs();
        StampNow(TASK_REFRESH_TIME);
        SetDailyTaskPoint(0);
    }

    /// <summary>This record with the day and the month of now, whoever turned them.</summary>
    TasksAndSeasonsRewardData CaughtUp()
    {
        CatchUpWithCalendar();
        if (GetLong(TASK_REFRESH_TIME, 0) != taskRefreshTime || GetLong(SEASON_REFRESH_TIME, 0) != seasonsRefreshTime)
            ReadTotals();
        return this;
    }

    void ReadTotals()
    {
        ReadDay();
        ReadMonth();
    }

    void ReadDay()
    {
        taskRefreshTime = GetLong(TASK_REFRESH_TIME, 0);
        dailyTaskPoint = StoredValue.Count(TASK_POINTS);
    }

    static void StampNow(string key) =>
        // Rounded up, the last half second of a day would pass for the next day and cost the player its tasks.
        Store.SetString(key, WallClock.UnixSeconds.ToString(CultureInfo.InvariantCulture));
}
