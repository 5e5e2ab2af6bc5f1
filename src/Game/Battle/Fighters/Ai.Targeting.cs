using System.Diagnostics.CodeAnalysis;
using Vividezi.Units;

namespace Vividezi.Battle;

// Whom to fight, and from where.
public partial class Ai
{
    public const float AGRO_RANGE = 5;

    protected const float StatueDistanceWeight = 15;
    protected const float MinerDistanceWeight = 3;
    const float HeightDistanceWeight = 10;

    /// <summary>A blow lands only on a target within this much of the unit's own height.</summary>
    protected const float StrikeHeightTolerance = 0.2f;

    /// <summary>How many times nearer a rival must be to replace a target that is already in range.</summary>
    protected const float TargetLoyalty = 1.2f;

    const float SteeredZeviroveAppeal = 0.4f;
    const float SteeredArcherAppeal = 0.5f;
    const float StandingReachShare = 0.8f;
    const float FleeingReachShare = 0.25f;
    const float FleeingSpeed = 1;
    const float ProReachShare = 0.15f;
    const float ProHeightTolerance = 0.1f;
    const float AttackSpotReachShare = 0.7f;
    const float AttackSpotLeadSeconds = 0.8f;

    /// <summary>Drops a target that is out of the fight and weighs one random enemy against the current one.</summary>
    public virtual void UpdateTarget()
    {
        if (target is not null && (target.IsDead() || target.IsGarrisoned() || target.team != Team.enemyTeam))
            target = null;

        // One sample a step finds the best target within moments and keeps a step's cost independent of the army's size.
        var enemies = Team.enemyTeam.units;
        if (enemies.Count > 0)
            Consider(enemies[Rng.Range(0, enemies.Count)]);

        if (Team.stance != Team.Stance.ATTACK)
            return;

        foreach (var barricade in Game.instance.barricades)
        {
            if (target is null || StandsBefore(barricade, target))
                target = barricade;
        }
    }

    /// <summary>Where the unit stands to strike.</summary>
    public virtual Vector2 GetTargetAttackSpot(Unit target)
    {
        float x = target.X + (SpeedAway(target) > 0 ? AttackSpotLeadSeconds * target.Velocity.X : 0);
        float standOff = AttackSpotReachShare * unit.attackRange * unit.attackRangeMultiplier;
        return new Vector2(x + Maths.Sign(unit.X - x) * standOff, target.type == Unit.Type.BARRICADE ? unit.Y : target.Y);
    }

    /// <summary>Whether the target is near enough to chase.</summary>
    public virtual bool InAgroRange([NotNullWhen(true)] Unit? target) =>
        target is not null && !NeedsToRunAway() && (target.X - unit.X) * Team.direction < AGRO_RANGE;

    /// <summary>Whether a blow started now would reach the target.</summary>
    public virtual bool CanAttack([NotNullWhen(true)] Unit? target)
    {
        if (target is null || NeedsToRunAway() || Team.IsBehindWall(unit.X))
            return false;

        float reach = colInFormation == 1 ? unit.stats.attackRangeSecondLine : unit.attackRange * unit.attackRangeMultiplier;
        if (IsBeingUserControlledByPro())
        {
            Vector2 miss = Vector2.Abs(GetTargetAttackSpot(target) - unit.Position);
            return miss.X < reach * ProReachShare && miss.Y < ProHeightTolerance;
        }

        return IsWithinReach(target, reach)
            && (target.type == Unit.Type.BARRICADE || MathF.Abs(target.Y - unit.Y) < StrikeHeightTolerance);
    }

    /// <summary>The distance by which targets are compared: soldiers in the unit's own row come first.</summary>
    public virtual float AiDistance(Unit target)
    {
        float weight = target.type == Unit.Type.STATUE ? StatueDistanceWeight : target.IsMilitaryUnit() ? 1 : MinerDistanceWeight;
        float distance = WeightedDistance(target, weight, formationY);
        if (Team.IsFriendly || !unit.IsSteered)
            return distance;

        return target.type switch
        {
            Unit.Type.ZEVIROVE => distance * MathF.Sqrt(SteeredZeviroveAppeal),
            Unit.Type.ARCHER => distance * MathF.Sqrt(SteeredArcherAppeal),
            _ => distance,
        };
    }

    protected float WeightedDistance(Unit target, float xWeight, float rowY) =>
        new Vector2((target.X - unit.X) * xWeight, (target.Y - rowY) * HeightDistanceWeight).Length();

    /// <summary>Whether the target will still be within the reach, along x, when the blow lands.</summary>
    protected bool IsWithinReach(Unit target, float reach)
    {
        float x = target.type == Unit.Type.BARRICADE ? target.X - Unit.BarricadeHalfWidth * Team.direction : target.X;
        float share = SpeedAway(target) > FleeingSpeed ? FleeingReachShare : StandingReachShare;
        return MathF.Abs(x - unit.X) < reach * share;
    }

    float SpeedAway(Unit target) => target.Velocity.X * unit.DirectionTo(target);

    void Consider(Unit candidate)
    {
        if (candidate.IsDead() || candidate.IsGarrisoned())
            return;

        if (target is null || AiDistance(target) > (InAgroRange(target) ? TargetLoyalty : 1) * AiDistance(candidate))
            target = candidate;
    }

    bool StandsBefore(Unit obstacle, Unit other) =>
        MathF.Abs(obstacle.X - unit.X) < MathF.Abs(other.X - unit.X) && unit.DirectionTo(obstacle) == unit.DirectionTo(other);
}
