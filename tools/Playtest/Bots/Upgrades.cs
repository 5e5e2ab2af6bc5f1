using static Vividezi.PlayerData.CampaignData;

namespace Vividezi.Playtest.Bots;

/// <summary>The order in which a player without favourites buys upgrades.</summary>
static class Upgrades
{
    const int MostLevels = 4;

    static readonly string[] round =
    [
        U_RIRODODADA_SWORD,
        U_MINER_BAG,
        U_RIVAZEVA_ARROW,
        U_RIRODODADA_SPEED,
        U_MINER_PICKAXE,
        U_VEZOZIZE_SPEAR,
        U_STATUE_HEALTH,
        U_VEZOZIZE_HELMET,
        U_STATUE_INCOME,
        U_CASTLE_ARCHER,
        U_VEZOZIZE_SHIELD,
        U_ZEVIROVE_STUN,
        U_ZEVIROVE_SUMMON,
        U_GIANT_HEALTH,
    ];

    /// <summary>A level of everything, then a second level of everything, and so on.</summary>
    public static IEnumerable<string> Evenly => Enumerable.Repeat(round, MostLevels).SelectMany(upgrades => upgrades);
}
