/*
 * Answers whether a daily task is done and whether its reward has been claimed, using up to two
 * flags per task. The named getters and setters each fix one task id and pass it to IsTaskDone,
 * SetTaskDone, IsTaskClaimed or SetTaskClaimed, which find the key in taskKeys and hand it to
 * IsFlagSet or SetFlag. The two states are independent here: claiming neither checks nor sets the
 * done flag, so keeping that order is up to the caller.
 */
namespace Vividezi.PlayerData;

public sealed partial class TasksAndSeasonsRewardData
{
    /// <summary>
    /// The ids run from 1 to 11 without 8 and serve as the keys of taskKeys. A new id needs an
    /// entry there, because looking up an absent one, such as 8, throws KeyNotFoundException.
    /// </summary>
    public const int ENTER_GAME = 1;
    public const int PLAY_CAMPAIGN = 2;
    public const int KILL_AS_RIRODODADA = 3;
    public const int KILL_AS_VEZOZIZE = 4;
    public const int OPEN_CHEST = 5;
    public const int PLAY_TOURNAMENT = 6;
    public const int PLAY_ZOMBIE_NIGHT = 7;
    public const int SPEND_TEN_GEMS = 9;
    public const int BUY_UPGRADE = 10;
    public const int USE_POWER = 11;

    /// <summary>The stored flags of each daily task by its id; a task without a done key is always done.</summary>
    static readonly Dictionary<int, (string? Done, string Claimed)> taskKeys = new()
    {
        [ENTER_GAME] = (null, "RecievedLoginGame_Task"),
        [PLAY_CAMPAIGN] = ("JoinedClassicModeGame_Task", "RecievedClassicModeGame_Task"),
        [KILL_AS_RIRODODADA] = ("FirstKillBySword_Task", "RecievedFirstKillBySword_Task"),
        [KILL_AS_VEZOZIZE] = ("FirstKillByVezozize_Task", "RecievedFirstKillByVezozize_Task"),
        [OPEN_CHEST] = ("OpenedOneChest_Task", "RecievedOpenedOneChest_Task"),
        [PLAY_TOURNAMENT] = ("JoinedTournamentModeGame_Task", "RecievedTournamentModeGame_Task"),
        [PLAY_ZOMBIE_NIGHT] = ("JoinedZombieModeGame_Task", "RecievedZombieModeGame_Task"),
        [SPEND_TEN_GEMS] = ("CostTenDiamonds_Task", "RecievedCostTenDiamonds_Task"),
        [BUY_UPGRADE] = ("UpgradeRoleOnce_Task", "RecievedUpgradeRoleOnce_Task"),
        [USE_POWER] = ("UseSkillCardOnce_Task", "RecievedUseSkillCardOnce_Task"),
    };

    /// <summary>
    /// For PLAY_CAMPAIGN the pattern binds "JoinedClassicModeGame_Task" and that flag decides. For
    /// ENTER_GAME the done key is null, so the left side is already true and no flag is read.
    /// </summary>
    public static bool IsTaskDone(int taskId) => taskKeys[taskId].Done is not { } key || IsFlagSet(key);

    public static bool IsTaskClaimed(int taskId) => IsFlagSet(taskKeys[taskId].Claimed);

    /// <summary>
    /// Unlike the done key, the claimed key is present for each task in the table, so no null check
    /// is needed.
    /// </summary>
    public static void SetTaskClaimed(int taskId) => SetFlag(taskKeys[taskId].Claimed);

    /// <summary>
    /// Entering the game has accessors for the claimed flag only, since its done state is constant.
    /// </summary>
    public static bool GetIsRecievedLoginedGame() => IsTaskClaimed(ENTER_GAME);
    public static void SetIsRecievedLoginedGame() => SetTaskClaimed(ENTER_GAME);

    public static bool GetIsJoinedClassicMode() => IsTaskDone(PLAY_CAMPAIGN);
    public static void SetIsJoinedClassicMode() => SetTaskDone(PLAY_CAMPAIGN);
    public static bool GetIsRecievedClassicMode() => IsTaskClaimed(PLAY_CAMPAIGN);
    public static void SetIsRecievedClassicMode() => SetTaskClaimed(PLAY_CAMPAIGN);

    /// <summary>
    /// Despite the name, the flag read is the one of KILL_AS_RIRODODADA, id 3.
    /// </summary>
    public static bool GetIsFirstKillBySword() => IsTaskDone(KILL_AS_RIRODODADA);
    public static void SetIsFirstKillBySword() => SetTaskDone(KILL_AS_RIRODODADA);
    public static bool GetIsRecievedFirstKillBySword() => IsTaskClaimed(KILL_AS_RIRODODADA);
    public static void SetIsRecievedFirstKillBySword() => SetTaskClaimed(KILL_AS_RIRODODADA);

    public static bool GetIsFirstKillByVezozize() => IsTaskDone(KILL_AS_VEZOZIZE);
    public static void SetIsFirstKillByVezozize() => SetTaskDone(KILL_AS_VEZOZIZE);
    public static bool GetIsRecievedFirstKillByVezozize() => IsTaskClaimed(KILL_AS_VEZOZIZE);
    public static void SetIsRecievedFirstKillByVezozize() => SetTaskClaimed(KILL_AS_VEZOZIZE);

    public static bool GetIsOpenedOneChest() => IsTaskDone(OPEN_CHEST);
    public static void SetIsOpenedOneChest() => SetTaskDone(OPEN_CHEST);
    public static bool GetIsRecievedOpenedOneChest() => IsTaskClaimed(OPEN_CHEST);
    public static void SetIsRecievedOpenedOneChest() => SetTaskClaimed(OPEN_CHEST);

    public static bool GetIsJoinedTournamentMode() => IsTaskDone(PLAY_TOURNAMENT);
    public static void SetIsJoinedTournamentMode() => SetTaskDone(PLAY_TOURNAMENT);
    public static bool GetIsRecievedTournamentMode() => IsTaskClaimed(PLAY_TOURNAMENT);
    public static void SetIsRecievedTournamentMode() => SetTaskClaimed(PLAY_TOURNAMENT);

    public static bool GetIsJoinedZombieMode() => IsTaskDone(PLAY_ZOMBIE_NIGHT);
    public static void SetIsJoinedZombieMode() => SetTaskDone(PLAY_ZOMBIE_NIGHT);
    public static bool GetIsRecievedZombieMode() => IsTaskClaimed(PLAY_ZOMBIE_NIGHT);
    public static void SetIsRecievedZombieMode() => SetTaskClaimed(PLAY_ZOMBIE_NIGHT);

    public static bool GetIsCostTenDiamonds() => IsTaskDone(SPEND_TEN_GEMS);
    /// <summary>
    /// ShopData.Charge calls this when a single charge is 10 gems or more. One charge of 10 counts,
    /// while two of 5 do not, as nothing adds them up.
    /// </summary>
    public static void SetIsCostTenDiamonds() => SetTaskDone(SPEND_TEN_GEMS);
    public static bool GetIsRecievedCostTenDiamonds() => IsTaskClaimed(SPEND_TEN_GEMS);
    public static void SetIsRecievedCostTenDiamonds() => SetTaskClaimed(SPEND_TEN_GEMS);

    public static bool GetIsUpgradeRoleOnce() => IsTaskDone(BUY_UPGRADE);
    public static void SetIsUpgradeRoleOnce() => SetTaskDone(BUY_UPGRADE);
    public static bool GetIsRecievedUpgradeRoleOnce() => IsTaskClaimed(BUY_UPGRADE);
    public static void SetIsRecievedUpgradeRoleOnce() => SetTaskClaimed(BUY_UPGRADE);

    public static bool GetIsUseSkillCardOnce() => IsTaskDone(USE_POWER);
    public static void SetIsUseSkillCardOnce() => SetTaskDone(USE_POWER);
    public static bool GetIsRecievedUseSkillCardOnce() => IsTaskClaimed(USE_POWER);
    public static void SetIsRecievedUseSkillCardOnce() => SetTaskClaimed(USE_POWER);

    static void SetTaskDone(int taskId)
    {
        // A task without a done key, such as ENTER_GAME, is skipped: it already counts as done,
        // and there is no key to pass to SetFlag.
        if (taskKeys[taskId].Done is { } key)
            SetFlag(key);
    }
}
