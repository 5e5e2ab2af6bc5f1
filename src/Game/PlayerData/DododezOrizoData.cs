using Vividezi.Battle;
using static Vividezi.PlayerData.AchievementsData;

namespace Vividezi.PlayerData;

/// <summary>The saved run of zombie nights. Every property reads and writes its own key; nothing is cached.</summary>
public static partial class DododezOrizoData
{
    const string CURRENT_DAY = "dododezOrizo_currentDay";
    const string BEST_DAYS_SURVIVED = "dododezOrizo_bestDaysSurvived";
    const string ZOMBIES_KILLED = "dododezOrizo_zombiesKilled";
    const string TOTAL_ZOMBIES_KILLED = "dododezOrizo_totalZombiesKilled";
    const string GOLD = "dododezOrizo_gold";
    const string STATUE_HEALTH_LOST = "dododezOrizo_statueHealthLost";
    const string DIFFICULTY = "dododezOrizo_difficulty";
    const string HAS_BARRICADE = "dododezOrizo_hasBarricade";

    const int STARTING_GOLD = 500;
    const float DEFAULT_STATUE_HEALTH_LOST = 500;

    /// <summary>The night on which the last run ended; not saved.</summary>
    public static int daysSurvivedInLastRun;

    static readonly (int Count, AchievementType Achievement)[] nightMilestones =
    [
        (20, AchievementType.DODODEZ_ORIZO_20_DAY),
        (10, AchievementType.DODODEZ_ORIZO_10_DAY),
        (5, AchievementType.DODODEZ_ORIZO_5_DAY),
        (1, AchievementType.DODODEZ_ORIZO_1_DAY),
    ];

    static readonly (int Count, AchievementType Achievement)[] killMilestones =
    [
        (1000, AchievementType.DODODEZ_ORIZO_KILL_1000),
        (100, AchievementType.DODODEZ_ORIZO_KILL_100),
    ];

    /// <summary>The nights won in this run, which is the index of the next one.</summary>
    public static int _currentDay
    {
        get => StoredValue.Count(CURRENT_DAY);
        set => SetCounter(CURRENT_DAY, value, nightMilestones);
    }

    /// <summary>A run has won a night, and so has an army to carry into the next.</summary>
    public static bool IsRunInProgress => _currentDay != 0;

    public static int _bestDaysSurvived
    {
        get => StoredValue.Count(BEST_DAYS_SURVIVED);
        set => Store.SetInt(BEST_DAYS_SURVIVED, value);
    }

    /// <summary>Kills in this run.</summary>
    public static int _zombiesKilled
    {
        get => StoredValue.Count(ZOMBIES_KILLED);
        set => Store.SetInt(ZOMBIES_KILLED, value);
    }

    public static int _totalZombiesKilled
    {
        get => StoredValue.Count(TOTAL_ZOMBIES_KILLED);
        set => SetCounter(TOTAL_ZOMBIES_KILLED, value, killMilestones);
    }

    public static int _gold
    {
        get => StoredValue.Count(GOLD, STARTING_GOLD);
        set => Store.SetInt(GOLD, value);
    }

    public static float _statueHealthLost
    {
        get => StoredValue.Amount(STATUE_HEALTH_LOST, DEFAULT_STATUE_HEALTH_LOST);
        set => Store.SetFloat(STATUE_HEALTH_LOST, value);
    }

    public static int zombieDifficulty
    {
        get => StoredValue.Count(DIFFICULTY, max: CampaignData.HIGHEST_DIFFICULTY);
        set => Store.SetInt(DIFFICULTY, value);
    }

    /// <summary>Whether a barricade is bought for the next night.</summary>
    public static bool _hasBarricade
    {
        get => StoredValue.IsSet(HAS_BARRICADE);
        set => StoredValue.SetFlag(HAS_BARRICADE, value);
    }

    public static void CheckForBestSurviveDay() => RecordNight(_currentDay);

    /// <summary>Makes upgrades and upgrade points refer to the run.</summary>
    public static void SwitchToDododezOrizoMode()
    {
        Log.Info("Switch to Dododez Orizo Mode");
        CampaignData.SetSaveSlot(CampaignData.DODODEZ_ORIZO_SAVE_SLOT);
        CampaignData.Load();
    }

    /// <summary>Selects the run's slot and saves the run's difficulty in it, where every reload of the slot finds it.</summary>
    public static void ApplyDifficulty()
    {
        SwitchToDododezOrizoMode();
        CampaignData.difficulty = zombieDifficulty;
        CampaignData.Save();
    }

    /// <summary>Closes the old run, recording the night it reached, and prepares a fresh one.</summary>
    public static void StartNewDododezOrizoCampaign()
    {
        Log.Info("Starting new Dododez Orizo Campaign");
        SwitchToDododezOrizoMode();
        daysSurvivedInLastRun = _currentDay + 1;
        RecordNight(daysSurvivedInLastRun);
        foreach (string key in (string[])[UNITS, CURRENT_DAY, GOLD, ZOMBIES_KILLED, UNITS_SEEN, DIFFICULTY])
            Store.Delete(key);

        foreach (var kind in discoverableKinds)
            SetDiscovered(kind, false);

        CampaignData.ResetSlot(CampaignData.DODODEZ_ORIZO_SAVE_SLOT);
        CampaignData.level = CampaignData.levels.Length;
        CampaignData.Save();
    }

    /// <summary>Marks the end of a run. The record stays as it is until the next run starts.</summary>
    public static void Finish() => Log.Info("Finished the Dododez Orizo run");

    static void RecordNight(int night)
    {
        if (_bestDaysSurvived < night)
            _bestDaysSurvived = night;
    }

    static void SetCounter(string key, int value, (int Count, AchievementType Achievement)[] milestones)
    {
        Store.SetInt(key, value);
        foreach (var (count, achievement) in milestones)
        {
            if (value >= count)
                Unlock(achievement);
        }
    }
}
