/*
 * Defines the campaign's upgrades and spends upgrade points on them. The ids key the level, limit,
 * title and description tables. Levels and unspent points are static state that belongs to the
 * selected slot, so the queries call Load before they answer. Upgrade and SpendUpgradePoint both
 * check for a point with HasSavedPoint, change the state in memory and save it at once, because a
 * later Load would otherwise bring back the old values.
 */
using Vividezi.Shell;

namespace Vividezi.PlayerData;

public sealed partial class CampaignData
{
    /// <summary>
    /// A new id needs an entry in both the title and the description table, or its texts come out
    /// empty. It needs one in upgradeMaxLevels only if its limit is not the usual one.
    /// </summary>
    public const string U_MINER_BAG = "miner_bag";
    public const string U_MINER_PICKAXE = "miner_pickaxe";
    public const string U_STATUE_INCOME = "statue_income";
    public const string U_STATUE_HEALTH = "statue_health";
    public const string U_CASTLE_ARCHER = "castle_archer";
    public const string U_RIRODODADA_SWORD = "rirododada_sword";
    public const string U_RIRODODADA_SPEED = "rirododada_speed";
    public const string U_RIVAZEVA_ARROW = "rivazeva_arrow";
    public const string U_VEZOZIZE_HELMET = "vezozize_helmet";
    public const string U_VEZOZIZE_SPEAR = "vezozize_spear";
    public const string U_VEZOZIZE_SHIELD = "vezozize_shield";
    public const string U_ZEVIROVE_SUMMON = "zevirove_summon";
    public const string U_ZEVIROVE_STUN = "zevirove_stun";
    public const string U_GIANT_HEALTH = "giant_health";
    public const string U_ENDLESS_BARRICADE = "endless_barricade";

    const int USUAL_MAX_LEVEL = 3;

    /// <summary>The level of each bought upgrade, by id.</summary>
    public static readonly Dictionary<string, int> upgrades = [];

    /// <summary>
    /// Holds only the exceptions: the sword goes up to 4, and ids not listed here stop at
    /// USUAL_MAX_LEVEL.
    /// </summary>
    static readonly Dictionary<string, int> upgradeMaxLevels = new() { [U_RIRODODADA_SWORD] = 4 };

    /// <summary>
    /// Titles need not echo the id: U_RIRODODADA_SPEED is titled "Rirododada Helmet" and
    /// U_STATUE_INCOME "Statue Crown". Go by the constant when looking for an upgrade.
    /// </summary>
    static readonly Dictionary<string, string> upgradeTitles = new()
    {
        [U_MINER_BAG] = "Miner Bag",
        [U_MINER_PICKAXE] = "Miner Pick Axe",
        [U_STATUE_INCOME] = "Statue Crown",
        [U_STATUE_HEALTH] = "Statue Size",
        [U_CASTLE_ARCHER] = "Castle Archer",
        [U_RIRODODADA_SWORD] = "Rirododada Sword",
        [U_RIRODODADA_SPEED] = "Rirododada Helmet",
        [U_RIVAZEVA_ARROW] = "Rivazeva Quiver",
        [U_VEZOZIZE_HELMET] = "Vezozize Helmet",
        [U_VEZOZIZE_SPEAR] = "Vezozize Spear",
        [U_VEZOZIZE_SHIELD] = "Vezozize Shield",
        [U_ZEVIROVE_SUMMON] = "Zevirove Hat",
        [U_ZEVIROVE_STUN] = "Zevirove Staff",
        [U_GIANT_HEALTH] = "Giant Growth",
        [U_ENDLESS_BARRICADE] = "Endless Barricade Title",
    };

    static readonly Dictionary<string, string> upgradeDescriptions = new()
    {
        [U_MINER_BAG] = "Miner Bag Description",
        [U_MINER_PICKAXE] = "Miner Pickaxe Description",
        [U_STATUE_INCOME] = "Statue Income Description",
        [U_STATUE_HEALTH] = "Statue Health Description",
        [U_CASTLE_ARCHER] = "Castle Archer Description",
        [U_RIRODODADA_SWORD] = "Rirododada Sword Description",
        [U_RIRODODADA_SPEED] = "Rirododada Speed Description",
        [U_RIVAZEVA_ARROW] = "Rivazeva Arrow Description",
        [U_VEZOZIZE_HELMET] = "Vezozize Helmet Description",
        [U_VEZOZIZE_SPEAR] = "Vezozize Spear Description",
        [U_VEZOZIZE_SHIELD] = "Vezozize Shield Description",
        [U_ZEVIROVE_SUMMON] = "Zevirove Summon Description",
        [U_ZEVIROVE_STUN] = "Zevirove Stun Description",
        [U_GIANT_HEALTH] = "Giant Health Description",
        [U_ENDLESS_BARRICADE] = "Endless Barricade Description",
    };

    /// <summary>Raised with the id of an upgrade that has just gained a level.</summary>
    public static event Action<string>? Upgraded;

    public static int GetUpgradeLevel(string upgrade)
    {
        Load();
        // An upgrade that was never bought has no entry and counts as level 0.
        return upgrades.GetValueOrDefault(upgrade);
    }

    public static int GetUpgradeMaxLevel(string upgrade)
    {
        Load();
        return MaxLevelOf(upgrade);
    }

    /// <summary>The term of an upgrade's title; empty for an unknown id.</summary>
    public static string GetUpgradeTitle(string upgrade)
    {
        Load();
        return upgradeTitles.GetValueOrDefault(upgrade, "");
    }

    /// <summary>The term of an upgrade's description; empty for an unknown id.</summary>
    public static string GetUpgradeDescription(string upgrade)
    {
        Load();
        return upgradeDescriptions.GetValueOrDefault(upgrade, "");
    }

    /// <summary>Buys one step for one point. Answers the level reached, or 0 when there is no point to spend.</summary>
    public static int Upgrade(string upgrade, bool isPlayEffect)
    {
        // This check also loads the slot when there seems to be a point, so the level read below
        // is the stored one.
        if (!HasSavedPoint())
        {
            AudioManager.Play(SoundType.Sound_Error);
            return 0;
        }

        int current = upgrades.GetValueOrDefault(upgrade);
        // At the limit no point is taken and the unchanged level is returned, so a caller cannot
        // tell this from a purchase by a non-zero answer alone.
        if (current >= MaxLevelOf(upgrade))
        {
            AudioManager.Play(SoundType.Sound_Error);
            Save();
            return current;
        }

        // Level and points change together: with 2 points and the sword at level 1, the sword
        // becomes 2, one point is left and the answer is 2.
        upgrades[upgrade] = current + 1;
        up--;

        // Saved before anyone hears of it: a listener that asks for an upgrade level reloads the slot.
        Save();
        // The flag governs more than the sound: without it, the upgrade is not reported to
        // TasksAndSeasonsRewardData either. Upgraded is raised in both cases.
        if (isPlayEffect)
        {
            TasksAndSeasonsRewardData.SetIsUpgradeRoleOnce();
            AudioManager.Play(SoundType.Sound_UpgradeSuccessful);
        }

        Upgraded?.Invoke(upgrade);
        return current + 1;
    }

    /// <summary>Takes one point for something that has no levels; false when there is none.</summary>
    public static bool SpendUpgradePoint()
    {
        if (!HasSavedPoint())
            return false;

        up--;
        Save();
        return true;
    }

    /// <summary>
    /// Does not load the slot, since the limits are the same for all slots. An unknown id gets 3.
    /// </summary>
    internal static int MaxLevelOf(string upgrade) => upgradeMaxLevels.GetValueOrDefault(upgrade, USUAL_MAX_LEVEL);

    /// <summary>
    /// With no point in memory this answers false without loading. Otherwise it loads the slot and
    /// tests again, because Load can change the count and only the loaded one decides.
    /// </summary>
    static bool HasSavedPoint()
    {
        if (up > 0)
            Load();

        return up > 0;
    }
}
