/*
 * Decides for one zombie on each update whether to pounce, strike, approach or march. Update
 * refreshes the target first and then takes the first branch that applies: attack within reach,
 * close in within the agro range, or else head for the enemy statue along its own row. AiDistance
 * weighs candidates as targets, and Ignores keeps a chosen one from being attacked or approached.
 */
using System.Diagnostics.CodeAnalysis;
using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>A zombie's decisions: it marches on the statue, keeps no formation and never retreats.</summary>
public sealed class ZombieAi(Zombie zombie) : Ai(zombie)
{
    const float PounceDistance = 3;
    const float PounceTolerance = 0.5f;
    const float PounceHeightTolerance = 0.3f;
    const float PounceLeadSeconds = 1.2f;
    const float PouncePowerPerUnit = 40;
    const float FaceTargetDistance = 1;
    const float RangedAgroShare = 0.7f;

    /// <summary>How much further away a soldier seems to the kinds that hunt archers.</summary>
    const float IgnoredPreyWeight = 20;

    readonly Zombie zombie = zombie;

    public override void Update()
    {
        UpdateTarget();
        if (target is not null && zombie.CanPounce)
            TryPounce(target);

        if (CanAttack(target))
        {
            zombie.Attack();
        }
        else if (InAgroRange(target))
        {
            var spot = InFrontOfWall(GetTargetAttackSpot(target));
            if (zombie.IsRanged || Vector2.Distance(spot, zombie.Position) < FaceTargetDistance)
                FaceDirection(zombie.DirectionTo(target));

            // A thrower that only changes row must not turn its back on its target.
            if (spot.X == zombie.X)
                zombie.Run(0, ForceTowards(spot, adjustYEarly: false).Y, shouldFaceDirection: false);
            else
                RunToTarget(spot, adjustYEarly: false);
        }
        else
        {
            FaceDirection(Team.direction);
            RunToTarget(new Vector2(Team.enemyTeam.statue.X, zombie.Y), adjustYEarly: false);
        }
    }

    public override bool NeedsToRunAway() => false;

    public override bool CanAttack([NotNullWhen(true)] Unit? target)
    {
        if (target is null || Team.IsBehindWall(zombie.X) || Ignores(target))
            return false;

        // A summoner, or a zombie facing a barricade, is excused from standing on the target's
        // row; the others must line up first.
        bool isInLine = zombie.IsSummoner
            || target.type == Unit.Type.BARRICADE
            || MathF.Abs(target.Y - zombie.Y) < StrikeHeightTolerance;
        return isInLine && IsWithinReach(target, zombie.attackRange * zombie.attackRangeMultiplier);
    }

    public override bool InAgroRange([NotNullWhen(true)] Unit? target)
    {
        float range = zombie.IsRanged ? RangedAgroShare * zombie.attackRange : AGRO_RANGE;
        // The distance is signed along the marching direction. For a team moving left, a zombie at
        // 10 sees a target at 4 as 6 ahead, and one at 12 as -2, which is within range however far
        // behind it lies.
        return target is not null && !Ignores(target) && (target.X - zombie.X) * Team.direction < range;
    }

    public override Vector2 GetTargetAttackSpot(Unit target) => zombie.IsRanged
        ? new Vector2(ArcherAi.ShootingX(zombie, target, zombie.attackRange), target.Y)
        : base.GetTargetAttackSpot(target);

    public override float AiDistance(Unit target)
    {
        bool huntsArchers = zombie.prefabType is Unit.Type.ZOMBIE_RUNNER or Unit.Type.ZOMBIE_VORN;
        // The order of the cases counts: statues and miners keep their own weights even for the
        // archer hunters, and the heavy weight falls on what remains.
        float weight = target.type switch
        {
            Unit.Type.STATUE => StatueDistanceWeight,
            Unit.Type.MINER => MinerDistanceWeight,
            not Unit.Type.ARCHER when huntsArchers => IgnoredPreyWeight,
            _ => 1,
        };
        return WeightedDistance(target, weight, formationY);
    }

    /// <summary>
    /// Both range checks ask this, so with a barricade as target the zombie takes the last branch
    /// of Update and marches on.
    /// </summary>
    bool Ignores(Unit other) => zombie.type == Unit.Type.ZOMBIE_VORN && other.type == Unit.Type.BARRICADE;

    void TryPounce(Unit prey)
    {
        // Aims at where the prey will be after the lead time. A spot 2 ahead and prey leaving at 1
        // per second give a gap of 3.2, which is within 0.5 of the pounce distance of 3, so the
        // leap gets a power of 128.
        float gap = GetTargetAttackSpot(prey).X + PounceLeadSeconds * prey.Velocity.X - zombie.X;
        if (MathF.Abs(gap - PounceDistance * zombie.directionFacing) < PounceTolerance
            && MathF.Abs(zombie.Y - prey.Y) < PounceHeightTolerance)
        {
            zombie.PounceAttack(PouncePowerPerUnit * MathF.Abs(gap));
        }
    }
}
