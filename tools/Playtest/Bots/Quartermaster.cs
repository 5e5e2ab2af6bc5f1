using Vividezi.Battle;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Playtest.Bots;

/// <summary>The skilled player's purchases: a full crew of miners, and the army that answers the enemy's.</summary>
static class Quartermaster
{
    const int WantedMiners = 8;

    /// <summary>Miners come first until there are this many; after that the army keeps pace with the enemy's.</summary>
    const int FirstMiners = 4;

    // The army that the miners wait for, as a multiple of the enemy's.
    const float GuardOdds = 0.7f;
    const float ContestedGuardOdds = 1.3f;

    /// <summary>The strength of army behind which it is safe to save up for a wizard or a giant.</summary>
    const float ArmyBeforeLuxuries = 2000;

    public static Unit.Type? NextPurchase(FieldView view)
    {
        var own = FieldView.Strength(view.Soldiers);
        var isOverrun = FieldView.Strength(view.Raiders) > own;
        var miners = view.Count(MINER);
        var guard = (view.IsGoldContested ? ContestedGuardOdds : GuardOdds) * FieldView.Strength(view.Enemies);
        var isGuarded = miners < FirstMiners || view.IsSiege || own >= guard;
        if (!isOverrun && isGuarded && view.HasRoomFor(MINER) && miners < Math.Min(WantedMiners, view.MiningSpots))
            return MINER;

        var canSaveUp = !isOverrun && view.MiningSpots > 0;
        return view.Fighters
            .Where(kind => view.CanBuy(kind) || (canSaveUp && view.HasRoomFor(kind)))
            .Where(kind => kind is not (ZEVIROVE or GIANT) || own > ArmyBeforeLuxuries)
            .OrderBy(kind => (view.Count(kind) + 0.5f) * FieldView.PopulationOf(kind) / Demand(kind, view))
            .Cast<Unit.Type?>()
            .FirstOrDefault();
    }

    /// <summary>The weight of a kind in the army: what it is always worth, and more for the enemies that it beats.</summary>
    static float Demand(Unit.Type kind, FieldView view)
    {
        var all = MathF.Max(1, FieldView.Strength(view.Enemies));
        float Share(Func<Unit, bool> isBeaten) => FieldView.Strength(view.Enemies.Where(isBeaten)) / all;

        return kind switch
        {
            RIRODODADA when !view.Offers(VEZOZIZE) => 12,
            RIRODODADA => 1 + 2 * Share(enemy => enemy.formationGroup is Formation.Group.ARCHERS or Formation.Group.CASTERS),
            ARCHER => 3 + 5 * Share(enemy => enemy.formationGroup == Formation.Group.GIANTS),
            VEZOZIZE => 6 + 3 * Share(enemy => enemy.type is RIRODODADA or ARCHER),
            ZEVIROVE => 2 + Share(enemy => enemy.formationGroup == Formation.Group.MEELEE),
            _ => 2,
        };
    }
}
