/*
 * Holds the table of achievements with their working names and conditions.
 * InitAchievementDescriptions passes one row after another to Describe, which stores it under the
 * name of its enum member. Load runs this when the table is empty, before it opens the player's
 * record, so the table is filled even for a player who has no record yet. The rows only describe:
 * nothing here tests a condition or unlocks anything.
 */
using static Vividezi.PlayerData.AchievementsData.AchievementType;

namespace Vividezi.PlayerData;

public static partial class AchievementsData
{
    /// <summary>An achievement's working name and condition; the player reads TYPE_TITLE and TYPE_DESCRIPTION.</summary>
    public sealed record Achievement(AchievementType type, string name, string description);

    /// <summary>Every achievement by the name of its type; filled by <see cref="Load"/>.</summary>
    public static readonly Dictionary<string, Achievement> achievements = [];

    /// <summary>
    /// Running this again does no harm, since Describe replaces the row under the same key instead
    /// of adding a second one. A new achievement needs both an enum member and a row here; without
    /// the row it can still be unlocked, but it is missing from the table.
    /// </summary>
    public static void InitAchievementDescriptions()
    {
        Describe(FINISH_NORMAL, "Finish on Normal", "Finish the game on normal difficulty");
        Describe(FINISH_HARD, "Finish on Hard", "Finish the game on hard difficulty");
        Describe(FINISH_INSANE, "Finish on Insane", "Finish the game on insane difficulty");
        Describe(FIRST_KILL_AS_RIRODODADA, "First Kill As Rirododada", "Kill an enemy unit while controlling a Rirododada");
        // The member says ARCHER while the text says Rivazeva. The key follows the member, so look
        // this row up as "FIRST_KILL_AS_ARCHER".
        Describe(FIRST_KILL_AS_ARCHER, "First Kill As Rivazeva", "Kill an enemy unit while controlling a Rivazeva");
        Describe(FIRST_KILL_AS_VEZOZIZE, "First Kill As Vezozize", "Kill an enemy unit while controlling a Vezozize");
        Describe(FIRST_KILL_AS_ZEVIROVE, "First Kill As Zevirove", "Kill an enemy unit while controlling a Zevirove");
        Describe(FIRST_KILL_AS_GIANT, "First Kill As Giant", "Kill an enemy unit while controlling a Giant");
        Describe(DAMAGE_FROM_BEHIND, "Damage From Behind", "Damage a unit from behind");
        Describe(THROW_A_SPEAR, "Throw A Spear", "Throw a spear while controlling the Vezozize");
        Describe(SWORD_JUMP, "Sword Jump", "Perform a Rirododada jump attack");
        Describe(DROP_OFF_GOLD, "Drop Off Gold", "Drop off full bag of gold as the Miner");
        Describe(MAX_POPULATION, "Max Population", "Build units to reach the max population limit within the game");
        // The 8 here, like the 12 for archers and the night and kill counts below, is only
        // wording. Changing it alters the text and not the condition under which Unlock is called.
        Describe(EIGHT_MINERS, "Full Economy", "Build 8 miners to have a full working economy");
        Describe(PHALANX, "Phalanx", "Have 8 Vezozizes stand together in a formation");
        Describe(ARCHER_CLAN, "Archer Clan", "Build 12 archers");
        Describe(FULL_MINER, "Max Miner", "Unlock all Miner upgrades");
        Describe(FULL_RIVAZEVA, "Max Rivazeva", "Unlock all Rivazeva upgrades");
        Describe(FULL_RIRODODADA, "Max Rirododada", "Unlock all Rirododada upgrades");
        Describe(FULL_VEZOZIZE, "Max Vezozize", "Unlock all Vezozize upgrades");
        Describe(FULL_ZEVIROVE, "Max Zevirove", "Unlock all Zevirove upgrades");
        Describe(FULL_STATUE, "Max Statue", "Unlock all Statue upgrades");
        Describe(FULL_GIANT, "Max Giant", "Unlock all Giant upgrades");
        // This depends on how the campaign was played, not on a single event: reaching the end is
        // not enough if a point was spent on the way.
        Describe(DONT_NEED_NO_UPGRADES, "Don't Need No Upgrades", "Finish campaign without spending a single upgrade point");
        Describe(WIN_NORMAL_CROWN, "Win Normal Crown", "Win Crown Of Vividezi on Normal Difficulty");
        Describe(WIN_HARD_CROWN, "Win Hard Crown", "Win Crown Of Vividezi on Hard Difficulty");
        Describe(WIN_INSANE_CROWN, "Win Insane Crown", "Win Crown Of Vividezi on Insane Difficulty");
        Describe(UNLOCK_ALL_AVATARS, "Unlock All Avatars", "Unlock All Avatars");
        Describe(UNLOCK_RIVAZEVA_AVATAR, "Unlock Rivazeva Avatar", "Unlock Rivazeva avatar within the Crown Of Vividezi.");
        Describe(UNLOCK_VEZOZIZE_AVATAR, "Unlock Vezozize Avatar", "Unlock Vezozize avatar within the Crown Of Vividezi.");
        Describe(UNLOCK_ZEVIROVE_AVATAR, "Unlock Zevirove Avatar", "Unlock Zevirove avatar within the Crown Of Vividezi.");
        Describe(UNLOCK_GIANT_AVATAR, "Unlock Giant Avatar", "Unlock Giant avatar within the Crown Of Vividezi.");
        // The members count days and the texts count nights, with the same number in both:
        // DODODEZ_ORIZO_5_DAY is described as 5 nights.
        Describe(DODODEZ_ORIZO_1_DAY, "Survived 1 Night", "Survived 1 Night");
        Describe(DODODEZ_ORIZO_5_DAY, "Survived 5 Nights", "Survived 5 Nights");
        Describe(DODODEZ_ORIZO_10_DAY, "Survived 10 Nights", "Survived 10 Nights");
        Describe(DODODEZ_ORIZO_20_DAY, "Survived 20 Nights", "Survived 20 Nights");
        Describe(DODODEZ_ORIZO_KILL_100, "100 Zombies Killed", "100 Zombies Killed");
        Describe(DODODEZ_ORIZO_KILL_1000, "1000 Zombies Killed", "1000 Zombies Killed");
        Describe(DODODEZ_ORIZO_KILL_VORN_WITH_USER, "Killing the Vorn", "While controlling a unit kill the Vorn.");
        Describe(DODODEZ_ORIZO_BARRICADE, "Barricade", "Construct a barricade in Dododez Orizo mode.");
        Describe(DODODEZ_ORIZO_VEVODID_LIVES, "Vevodid Lives!", "Vevodid the Vezozize survives 10 nights.");
    }

    /// <summary>
    /// The key is the member's name, the same string that Unlock puts into the saved record, so a
    /// key of this table can be passed straight to IsUnlocked. For example, FINISH_HARD is stored
    /// under "FINISH_HARD". Renaming a member therefore also cuts it off from records saved under
    /// the old name.
    /// </summary>
    static void Describe(AchievementType type, string name, string description) =>
        achievements[type.ToString()] = new Achievement(type, name, description);
}
