using Vividezi.Battle;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Playtest.Bots;

/// <summary>
/// Builds miners, then a bit of everything, and attacks when the army looks big enough. It never shelters or steers.
/// </summary>
public sealed class CasualBot : Bot
{
    const float QuickestLook = 2;
    const float SlowestLook = 4;
    const int FewestMiners = 5;
    const int MostMiners = 7;
    const int LongestQueue = 4;

    // Strengths, and the odds that look good.
    const float BoldestAttack = 1800;
    const float MostTimidAttack = 3200;
    const float BeatenArmy = 500;
    const float GoodOdds = 1.2f;
    const float SallyOdds = 3;

    static readonly Unit.Type[] shoppingList =
        [RIRODODADA, RIRODODADA, ARCHER, VEZOZIZE, RIRODODADA, ARCHER, VEZOZIZE, RIRODODADA, ZEVIROVE, RIRODODADA, ARCHER, GIANT];

    int nextOnList;

    // No two players are alike: each makes up its mind on these as the battle begins.
    int? wantedMiners;
    float? bigArmy;

    protected override IEnumerable<string> UpgradeWishes => Upgrades.Evenly;

    public override void TakeTurn(FieldView view, Hands hands)
    {
        while (view.QueueLength < LongestQueue && NextPurchase(view) is { } kind && view.CanBuy(kind) && hands.Build(kind))
        {
            if (kind == shoppingList[nextOnList])
                TickOffList();
        }

        hands.Order(ShouldAttack(view) ? Team.Stance.ATTACK : Team.Stance.DEFEND);
        hands.Rest(Rng.Range(QuickestLook, SlowestLook));
    }

    bool ShouldAttack(FieldView view)
    {
        var own = FieldView.Strength(view.Soldiers);
        var theirs = FieldView.Strength(view.Enemies);
        if (view.IsSiege)
            return view.Raiders.Any() && own > SallyOdds * theirs;

        bigArmy ??= Rng.Range(BoldestAttack, MostTimidAttack);
        return view.IsSpent
            || own > (view.Stance == Team.Stance.ATTACK ? BeatenArmy : MathF.Max(bigArmy.Value, GoodOdds * theirs));
    }

    Unit.Type? NextPurchase(FieldView view)
    {
        wantedMiners ??= Rng.Range(FewestMiners, MostMiners + 1);
        var isOverrun = FieldView.Strength(view.Raiders) > FieldView.Strength(view.Soldiers);
        if (!isOverrun && view.HasRoomFor(MINER) && view.Count(MINER) < Math.Min(wantedMiners.Value, view.MiningSpots))
            return MINER;

        // Saving up takes a quiet moment and gold still to come.
        var canSaveUp = !isOverrun && view.MiningSpots > 0;
        for (var skipped = 0; skipped < shoppingList.Length; skipped++)
        {
            var kind = shoppingList[nextOnList];
            if (canSaveUp ? view.HasRoomFor(kind) : view.CanBuy(kind))
                return kind;
            TickOffList();
        }

        return null;
    }

    void TickOffList() => nextOnList = (nextOnList + 1) % shoppingList.Length;
}
