using Vividezi.PlayerData;
using Vividezi.Shell;
using static Vividezi.PlayerData.AchievementsData;
using static Vividezi.PlayerData.CampaignData;

namespace Vividezi.Menus.Main;

/// <summary>What upgrade points buy, whichever screen sells it.</summary>
public static class ArmoryRules
{
    const int GoldWithBarricade = 500;

    [ProcessWide]
    static readonly (AchievementType Achievement, string[] Upgrades)[] fullSets =
    [
        (AchievementType.FULL_MINER, [U_MINER_BAG, U_MINER_PICKAXE]),
        (AchievementType.FULL_RIVAZEVA, [U_RIVAZEVA_ARROW]),
        (AchievementType.FULL_RIRODODADA, [U_RIRODODADA_SPEED, U_RIRODODADA_SWORD]),
        (AchievementType.FULL_VEZOZIZE, [U_VEZOZIZE_SHIELD, U_VEZOZIZE_SPEAR, U_VEZOZIZE_HELMET]),
        (AchievementType.FULL_GIANT, [U_GIANT_HEALTH]),
        (AchievementType.FULL_ZEVIROVE, [U_ZEVIROVE_STUN, U_ZEVIROVE_SUMMON]),
        (AchievementType.FULL_STATUE, [U_CASTLE_ARCHER, U_STATUE_HEALTH, U_STATUE_INCOME]),
    ];

    /// <summary>An upgrade's level in the current slot; the barricade, which belongs to the zombie run, has 0 or 1.</summary>
    public static int LevelOf(string upgrade) =>
        upgrade == U_ENDLESS_BARRICADE ? (DododezOrizoData._hasBarricade ? 1 : 0) : GetUpgradeLevel(upgrade);

    public static int MaxLevelOf(string upgrade) => upgrade == U_ENDLESS_BARRICADE ? 1 : GetUpgradeMaxLevel(upgrade);

    /// <summary>The level that a slot must be past before the upgrade is sold: its kind of soldier joins after it.</summary>
    public static int MinLevelToShowUpgrade(string upgrade) => upgrade switch
    {
        U_RIVAZEVA_ARROW => 1,
        U_VEZOZIZE_SPEAR or U_VEZOZIZE_HELMET or U_VEZOZIZE_SHIELD => 4,
        U_ZEVIROVE_STUN or U_ZEVIROVE_SUMMON => 6,
        U_GIANT_HEALTH => 9,
        _ => 0,
    };

    /// <summary>Whether the current slot has come far enough to buy the upgrade.</summary>
    public static bool IsOffered(string upgrade) => MinLevelToShowUpgrade(upgrade) < CampaignData.level;

    public static bool IsFullyUpgraded(string upgrade) => LevelOf(upgrade) == MaxLevelOf(upgrade);

    /// <summary>Spends a point on an upgrade or on the barricade, with the sound of success or refusal.</summary>
    public static void Buy(string upgrade)
    {
        if (upgrade != U_ENDLESS_BARRICADE)
        {
            Upgrade(upgrade, isPlayEffect: true);
        }
        else if (BuyBarricade())
        {
            AudioManager.Play(SoundType.Sound_UpgradeSuccessful);
            TasksAndSeasonsRewardData.SetIsUpgradeRoleOnce();
        }
        else
        {
            AudioManager.Play(SoundType.Sound_Error);
        }
    }

    /// <summary>Silently buys the barricade with its gold; false with no point, or when it stands already.</summary>
    public static bool BuyBarricade()
    {
        if (DododezOrizoData._hasBarricade || !SpendUpgradePoint())
            return false;

        DododezOrizoData._hasBarricade = true;
        DododezOrizoData._gold += GoldWithBarricade;
        Log.Info("Just upgraded barricade");
        Unlock(AchievementType.DODODEZ_ORIZO_BARRICADE);
        return true;
    }

    public static void UnlockFullUpgradeAchievements()
    {
        foreach (var (achievement, set) in fullSets)
        {
            if (set.All(IsFullyUpgraded))
                Unlock(achievement);
        }
    }
}
