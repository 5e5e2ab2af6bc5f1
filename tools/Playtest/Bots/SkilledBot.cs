using Vividezi.Battle;
using static Vividezi.PlayerData.CampaignData;

namespace Vividezi.Playtest.Bots;

/// <summary>Counters what it sees, fights only at good odds, shelters from what it cannot beat, and steers a soldier.</summary>
public sealed class SkilledBot : Bot
{
    const int GlancesPerTurn = 5;
    const float SecondsBetweenGlances = 0.15f;

    /// <summary>A short queue keeps the gold free for whatever turns up.</summary>
    const int LongestQueue = 2;

    const float SmallestAttack = 3600;
    const float SpentAttack = 2400;

    // Own strength as a multiple of the enemy's.
    const float AttackOdds = 2;
    const float RetreatOdds = 0.9f;
    const float ShelterOdds = 0.4f;
    const float LeaveShelterOdds = 0.65f;
    const float SallyOdds = 1.5f;

    /// <summary>The share of its health at which a statue is worth any fight: to save it, or to finish it.</summary>
    const float TotteringStatue = 0.35f;

    /// <summary>From the castle: the wall's archers reach this far.</summary>
    const float WithinWallShot = 22;

    const float MeleeDistance = 3;

    protected override IEnumerable<string> UpgradeWishes =>
    [
        .. IsInDododezOrizoMode() ? NightWatch.UpgradeWishes : [],
        U_MINER_BAG, U_RIRODODADA_SWORD, U_RIRODODADA_SPEED, U_RIRODODADA_SWORD, U_MINER_BAG,
        U_VEZOZIZE_SHIELD, U_VEZOZIZE_SHIELD, U_VEZOZIZE_SHIELD, U_RIVAZEVA_ARROW, U_VEZOZIZE_SPEAR, U_RIVAZEVA_ARROW,
        U_VEZOZIZE_SPEAR, U_RIVAZEVA_ARROW, U_VEZOZIZE_SPEAR, U_MINER_BAG, U_VEZOZIZE_HELMET, U_VEZOZIZE_HELMET,
        U_VEZOZIZE_HELMET, U_ZEVIROVE_SUMMON, U_ZEVIROVE_SUMMON, U_MINER_PICKAXE, U_RIRODODADA_SWORD, U_RIRODODADA_SPEED,
        .. Upgrades.Evenly,
    ];

    public override void TakeTurn(FieldView view, Hands hands)
    {
        if (view.QueueLength < LongestQueue && NextPurchase(view) is { } kind && view.CanBuy(kind))
            hands.Build(kind);

        hands.Order(ChooseStance(view));
        Champion.Choose(view, hands);
        for (var glance = 0; glance < GlancesPerTurn; glance++)
        {
            Champion.Steer(view, hands);
            hands.Rest(SecondsBetweenGlances);
        }
    }

    static Unit.Type? NextPurchase(FieldView view) =>
        IsInDododezOrizoMode() ? NightWatch.NextPurchase(view) : Quartermaster.NextPurchase(view);

    static Team.Stance ChooseStance(FieldView view)
    {
        if (IsInDododezOrizoMode())
            return NightWatch.ChooseStance(view);

        var own = FieldView.Strength(view.Soldiers);
        return ShouldShelter(view, own) ? Team.Stance.GARRISON
            : ShouldAttack(view, own) ? Team.Stance.ATTACK
            : Team.Stance.DEFEND;
    }

    static bool ShouldShelter(FieldView view, float own)
    {
        if (!view.Statue.Owner.IsActive || view.Statue.HealthShare < TotteringStatue)
            return false;

        var odds = view.Stance == Team.Stance.GARRISON ? LeaveShelterOdds : ShelterOdds;
        return view.Raiders.Any(raider => view.DistanceFromCastle(raider) < WithinWallShot)
            && own < odds * FieldView.Strength(view.Raiders);
    }

    static bool ShouldAttack(FieldView view, float own)
    {
        var theirs = FieldView.Strength(view.Enemies);
        var isUnderFire = view.Raiders.Any(raider => raider.formationGroup == Formation.Group.ARCHERS);
        if (view.EnemyStatue is null)
            return isUnderFire && own > (view.IsSiege ? SallyOdds : ShelterOdds) * theirs;
        if (view.IsSpent || (isUnderFire && own > SallyOdds * theirs))
            return true;
        if (view.Stance != Team.Stance.ATTACK)
            return own > MathF.Max(SmallestAttack, AttackOdds * theirs);

        // Soldiers who turn their backs in a melee take double damage, so a fight that has begun is seen through.
        var isInMelee = view.Soldiers.Any(soldier => view.Enemies.Any(enemy => MathF.Abs(enemy.X - soldier.X) < MeleeDistance));
        return (isInMelee && own > ShelterOdds * theirs)
            || own > MathF.Max(RetreatOdds * theirs, view.EnemyStatue.HealthShare < TotteringStatue ? 0 : SpentAttack);
    }
}
