/*
 * Numbers the kinds explicitly, so the order of the lines carries no meaning. Unit ranks kinds by
 * their place in formationOrder and buyOrder instead, where a kind that is not listed, such as
 * BARRICADE, gets -1 and sorts before the rest.
 */
namespace Vividezi.Battle;

public partial class Unit
{
    /// <summary>The kinds of unit. Saves hold both the names and the numbers, so neither may change.</summary>
    public enum Type
    {
        MINION = 0,
        RIRODODADA = 1,
        ARCHER = 2,
        VEZOZIZE = 3,
        ZEVIROVE = 4,
        GIANT = 5,
        MINER = 6,
        STATUE = 7,
        RIRODODADA_GENERAL = 8,
        GIANT_BOSS = 9,
        GIANT_LEADER = 10,
        VEZOZIZE_GOLD = 11,
        VEZOZIZE_ELITE = 12,
        ARCHER_ELITE = 13,
        BARRICADE = 14,
        ZOMBIE = 15,
        ZOMBIE_RISER = 16,
        ZOMBIE_TANK = 17,
        ZOMBIE_THROWER = 18,
        ZOMBIE_RUNNER = 19,
        ZOMBIE_RISER_CRAWLER = 20,
        ZOMBIE_VORN = 21,
        RADEZ = 22,
        ZOMBIE_LEADER = 23,
        ZOMBIE_TANK_LEADER = 24,
        VEZOZIZE_VEVODID = 25,
        RIRODODADA_DODODEZ_ORIZO = 26,
    }
}
