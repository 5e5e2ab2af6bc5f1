using Vividezi.PlayerData;
using static Vividezi.PlayerData.CampaignData;

namespace Vividezi.Playtest.Bots;

/// <summary>What the armory has on offer.</summary>
static class Upgrades
{
    const int MostLevels = 4;

    static readonly Dictionary<string, int> firstLevels = new()
    {
        [U_RIRODODADA_SWORD] = 1,
        [U_MINER_BAG] = 1,
        [U_RIVAZEVA_ARROW] = 2,
        [U_RIRODODADA_SPEED] = 1,
        [U_MINER_PICKAXE] = 1,
        [U_VEZOZIZE_SPEAR] = 5,
        [U_STATUE_HEALTH] = 1,
        [U_VEZOZIZE_HELMET] = 5,
        [U_STATUE_INCOME] = 1,
        [U_CASTLE_ARCHER] = 1,
        [U_VEZOZIZE_SHIELD] = 5,
        [U_ZEVIROVE_STUN] = 7,
        [U_ZEVIROVE_SUMMON] = 7,
        [U_GIANT_HEALTH] = 10,
    };

    /// <summary>A level of everything, then a second level of everything, and so on.</summary>
    public static IEnumerable<string> Evenly => Enumerable.Repeat(firstLevels.Keys, MostLevels).SelectMany(round => round);

    public static bool IsOffered(string id) => CampaignData.level >= firstLevels[id];
}
