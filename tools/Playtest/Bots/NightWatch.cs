using Vividezi.Battle;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.PlayerData.CampaignData;

namespace Vividezi.Playtest.Bots;

/// <summary>The skilled player's ways in a zombie night, where every soldier saved is one more for tomorrow.</summary>
static class NightWatch
{
    /// <summary>Own strength as a multiple of the horde's, at which it pays to go after those who fight from afar.</summary>
    const float SallyOdds = 0.7f;

    /// <summary>From the castle: with the dead farther off than this, there is time to tend the wounded.</summary>
    const float QuietDistance = 38;

    /// <summary>The places at the last mine, which lies ahead of the line: no miner is bought for them.</summary>
    const int ExposedSpots = 2;

    // The share of its health below which the army goes in to heal, and at which it comes out again.
    const float WornShare = 0.75f;
    const float RestedShare = 0.95f;

    /// <summary>The army, in the order it is built up and repaired: a few miners, then bows behind a sturdy front.</summary>
    static readonly (Unit.Type Kind, int Count)[] roster =
    [
        (MINER, 3), (ARCHER, 3), (MINER, 4), (VEZOZIZE, 1), (ARCHER, 6), (VEZOZIZE, 2), (ARCHER, 8), (VEZOZIZE, 4),
        (ARCHER, 20), (RIRODODADA, 1),
    ];

    public static readonly string[] UpgradeWishes =
    [
        U_RIVAZEVA_ARROW, U_RIVAZEVA_ARROW, U_RIVAZEVA_ARROW, U_CASTLE_ARCHER, U_VEZOZIZE_HELMET, U_VEZOZIZE_SPEAR,
        U_VEZOZIZE_SHIELD, U_CASTLE_ARCHER, U_VEZOZIZE_HELMET, U_VEZOZIZE_SPEAR, U_STATUE_HEALTH, U_CASTLE_ARCHER,
        U_VEZOZIZE_HELMET, U_VEZOZIZE_SPEAR, U_STATUE_INCOME,
    ];

    public static Unit.Type? NextPurchase(FieldView view) => roster
        .Where(line => view.Count(line.Kind) < line.Count && view.HasRoomFor(line.Kind))
        .Where(line => line.Kind != MINER || view.MiningSpots > ExposedSpots)
        .Select(line => (Unit.Type?)line.Kind)
        .FirstOrDefault();

    public static Team.Stance ChooseStance(FieldView view)
    {
        if (view.Raiders.Any(raider => raider.type is ZOMBIE_THROWER or ZOMBIE_LEADER or ZOMBIE_VORN)
            && FieldView.Strength(view.Soldiers) > SallyOdds * FieldView.Strength(view.Raiders))
            return Team.Stance.ATTACK;

        var isQuiet = view.Enemies.All(zombie => view.DistanceFromCastle(zombie) > QuietDistance);
        return isQuiet && NeedsRest(view) ? Team.Stance.GARRISON : Team.Stance.DEFEND;
    }

    static bool NeedsRest(FieldView view)
    {
        if (view.Soldiers.Any(soldier => soldier.IsPoisoned()))
            return true;

        // Miners go in with the rest, so mere wounds wait until the night's gold is dug.
        var enough = view.Stance == Team.Stance.GARRISON ? RestedShare : WornShare;
        return view.MiningSpots <= ExposedSpots && view.Soldiers.Any(soldier => soldier.HealthShare < enough);
    }
}
