/*
 * Decides in each Update what the archer does with its bow and its feet. The aim comes first, then
 * the target is renewed, and then one course is taken: shoot or back off, line up with the target,
 * rest at the waypoint, or walk there. Archer holds the state of the draw, and this class only
 * asks it to aim, draw, lower or release. Posted wall archers follow the same path but keep to
 * their post's X and never withdraw. FinishShot is a separate entry, for a steered archer.
 */
using System.Diagnostics.CodeAnalysis;
using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>Keeps an archer at a distance, aims its bow, and looses once the bow is drawn and on target.</summary>
public sealed class ArcherAi(Archer archer) : Ai(archer)
{
    const float MinAimSeconds = 2;
    /// <summary>
    /// The bow is raised this much before the target comes within range, so that it can be drawn by
    /// then.
    /// </summary>
    const float AimRangeMargin = 2;
    const float DrawHeightTolerance = 1;
    const float PostTolerance = 0.2f;
    const float MinShotDistance = 0.8f;
    const float HeightTolerance = 0.1f;
    const float DodgerHeightTolerance = 0.6f;
    const float DodgerSpeed = 1;
    const float CrowdedDistance = 0.9f;
    const float StandOffDistance = 3;
    const float KiteRangeShare = 0.9f;
    const float KiteAlwaysDistance = 4;
    const float KiteWallClearance = 3;

    readonly Archer archer = archer;

    bool isAiming;
    /// <summary>
    /// Renewed in each frame without aiming, so during an aim it holds the moment just before the
    /// aim began.
    /// </summary>
    float lastNotAimingTime;

    /// <summary>The flatter of the two angles that carry a shot over a level distance; negative, like gravity.</summary>
    public static float AimAngle(float distance, out bool isAbleToHitTarget, float speed)
    {
        float fall = PhysicsWorld.Gravity * distance;
        float speedSquared = speed * speed;
        // Negative when the target lies beyond the reach of that speed. At speed 15 the limit is a
        // fall of -225, where the discriminant is 0 and the angle is -45 degrees.
        float discriminant = speedSquared * speedSquared - fall * fall;
        isAbleToHitTarget = discriminant >= 0;
        return isAbleToHitTarget ? float.RadiansToDegrees(MathF.Atan2(fall, speedSquared + MathF.Sqrt(discriminant))) : 0;
    }

    /// <summary>A shooter stays put if its target is in range and not on top of it, else stands a few paces off.</summary>
    public static float ShootingX(Unit shooter, Unit target, float range)
    {
        float distance = MathF.Abs(target.X - shooter.X);
        // With a target at 10 and a range of 8, a shooter at 5 stays there, while one at 9.5 is
        // too close and is sent to 7.
        bool isWellPlaced = distance < range && distance > CrowdedDistance && !shooter.team.IsBehindWall(shooter.X);
        return isWellPlaced ? shooter.X : target.X + StandOffDistance * Maths.Sign(shooter.X - target.X);
    }

    public override void Update()
    {
        // Works with the target as it stood before UpdateTarget, and its result also keeps the
        // archer from turning round on its way to the waypoint.
        bool isDrawing = UpdateAim();
        UpdateTarget();

        if (CanAttack(target))
        {
            // Backing off goes before loosing, so a skilled opponent's archer gives up a ready
            // shot when someone is too near.
            if (ShouldKite())
                RunToTarget(GetTargetAttackSpot(target), adjustYEarly: false);
            else if (isDrawing && archer.IsAttacking(false) && archer.IsBowDrawn() && archer.IsAimed())
                archer.ReleaseAttack();
        }
        else if (InAgroRange(target) && (!archer.isCastleArcher || archer.isCastleArcherActivated))
        {
            LineUpWith(target);
        }
        else if (AtWaypoint(archer, waypoint))
        {
            if (target is not null)
                archer.FaceDirection(archer.DirectionTo(target));
            hasMadeItToFormationAfterSpawn = true;
        }
        else
        {
            // It does not turn round between two draws, nor for a mere change of row.
            bool turns = !isDrawing && MathF.Abs(waypoint.X - archer.X) > PostTolerance;
            Steer(waypoint, adjustYEarly: true, turns);
        }
    }

    /// <summary>Draws, aims and looses the arrow that a steered archer has nocked, for a panel that cannot aim.</summary>
    public void FinishShot()
    {
        if (!archer.IsDrawingBowBack())
        {
            archer.Aim(0);
            return;
        }

        target = NearestAhead();
        // With nobody ahead the arrow is aimed to carry the full range. A distance out of reach
        // gives an angle of 0, a level shot.
        float distance = target is null ? archer.Range : DistanceTo(target);
        archer.Aim(-archer.directionFacing * AimAngle(distance, out _, Arrow.DefaultSpeed));
        archer.DrawBowGradually(1);
        if (archer.IsBowDrawn() && archer.IsAimed())
            archer.ReleaseAttack();
    }

    public override bool InAgroRange([NotNullWhen(true)] Unit? target) =>
        target is not null && !IsWithdrawing() && DistanceTo(target) < archer.Range;

    public override bool CanAttack([NotNullWhen(true)] Unit? target)
    {
        // A target nearer than the least distance fails here but is still in agro range, so Update
        // moves the archer to a better spot instead.
        if (!InAgroRange(target) || !IsAtShootingPost() || DistanceTo(target) < MinShotDistance)
            return false;

        // A target that changes rows quickly is seldom exactly level, so it may be up to 0.6 off
        // instead of 0.1.
        float tolerance = MathF.Abs(target.Velocity.Y) > DodgerSpeed ? DodgerHeightTolerance : HeightTolerance;
        return target.type == Unit.Type.BARRICADE || MathF.Abs(target.Y - archer.Y) < tolerance;
    }

    public override Vector2 GetTargetAttackSpot(Unit target)
    {
        if (archer.isCastleArcher)
            return new Vector2(WallPositionX(), target.Y);

        // When backing off with a range of 10, the spot lies 9 from the target, on the archer's
        // own side of it.
        float x = ShouldKite()
            ? target.X + Maths.Sign(archer.X - target.X) * KiteRangeShare * archer.Range
            : ShootingX(archer, target, archer.Range);
        return new Vector2(x, target.type == Unit.Type.BARRICADE ? archer.Y : target.Y);
    }

    public override float AiDistance(Unit target) =>
        WeightedDistance(target, 1, Team.GetYPositionFromRow(rowInFormation, unitsInColumn));

    public override void RunToTarget(Vector2 point, bool adjustYEarly) => Steer(point, adjustYEarly, shouldFaceDirection: true);

    /// <summary>Points and draws the bow, or lowers it; true while it is being drawn.</summary>
    bool UpdateAim()
    {
        isAiming = ShouldAim(target);
        if (target is null || !isAiming)
        {
            lastNotAimingTime = Time.Now;
            archer.Aim(0);
            archer.UnDrawBow();
            return false;
        }

        // The target's movement during the flight, taken as if the arrow flew level: at a distance
        // of 7.5 the flight lasts 0.5 seconds, so a target moving at 2 is led by 1.
        float lead = DistanceTo(target) / Arrow.DefaultSpeed * target.Velocity.X;
        float angle = AimAngle(MathF.Abs(lead + target.X - archer.X), out bool isInReach, Arrow.DefaultSpeed);
        int side = archer.DirectionTo(target);
        // AimAngle is negative and Aim multiplies by the facing, so for an archer that faces its
        // target the signs cancel and the bow rises.
        archer.Aim(-side * angle);
        archer.FaceDirection(side);

        // A barricade spans every row, so any row has a shot at it.
        bool isInLine = target.type == Unit.Type.BARRICADE || MathF.Abs(target.Y - archer.Y) < DrawHeightTolerance;
        if (isInReach && isInLine)
            archer.DrawBowGradually(1);
        else
            archer.UnDrawBow();
        return isInReach && isInLine;
    }

    Unit? NearestAhead()
    {
        Unit? nearest = null;
        foreach (var enemy in Team.enemyTeam.units)
        {
            bool isInLine = archer.Faces(enemy) && MathF.Abs(enemy.Y - archer.Y) < DrawHeightTolerance;
            // The first candidate must be within range, and each later one nearer than the best so
            // far; on a tie the earlier one stays.
            if (isInLine && DistanceTo(enemy) < (nearest is null ? archer.Range : DistanceTo(nearest)))
                nearest = enemy;
        }

        return nearest;
    }

    bool ShouldAim(Unit? enemy)
    {
        if (enemy is null)
            return false;
        // Once begun, an aim lasts about two seconds even if the target leaves the range or the
        // army withdraws, so the bow does not bob up and down at the edge. Only losing the target
        // ends it sooner.
        if (isAiming && Time.Now - lastNotAimingTime < MinAimSeconds)
            return true;

        return !IsWithdrawing() && DistanceTo(enemy) < archer.Range + AimRangeMargin;
    }

    /// <summary>A skilled opponent's archer backs away after each shot, and from anyone who comes close.</summary>
    bool ShouldKite()
    {
        // Close to its own wall the archer has no room to back into, so it stands and shoots.
        if (target is null || !IsBeingUserControlledByPro() || MathF.Abs(archer.X - Team.wall.X) < KiteWallClearance)
            return false;

        float distance = DistanceTo(target);
        // A released bow whose attack clip still plays means that a shot has just been made. With
        // a range of 10 the archer then retreats from a target nearer than 9, at other times only
        // from one nearer than 4.
        return distance < KiteAlwaysDistance
            || (archer.hasReleased && archer.IsAttacking(false) && distance < KiteRangeShare * archer.Range);
    }

    void LineUpWith(Unit enemy)
    {
        var spot = GetTargetAttackSpot(enemy);
        if (archer.isCastleArcher)
        {
            RunToTargetCastleArcher(spot);
            FaceDirection(Team.direction);
        }
        else
        {
            // Wall archers skip this step, because their spot is on the wall itself.
            spot = InFrontOfWall(spot);
            RunToTarget(spot, adjustYEarly: false);
        }

        if (MathF.Abs(spot.X - archer.X) < PostTolerance)
            archer.FaceDirection(archer.DirectionTo(enemy));
    }

    void RunToTargetCastleArcher(Vector2 point) => Steer(point, adjustYEarly: false, shouldFaceDirection: false);

    void Steer(Vector2 point, bool adjustYEarly, bool shouldFaceDirection)
    {
        var force = ForceTowards(point, adjustYEarly);
        archer.Run(force.X, force.Y, shouldFaceDirection);
    }

    /// <summary>
    /// The exemption covers both reasons, so neither a garrison order nor danger takes a wall
    /// archer off its post.
    /// </summary>
    bool IsWithdrawing() => !archer.isCastleArcher && (Team.stance == Team.Stance.GARRISON || NeedsToRunAway());

    bool IsAtShootingPost() => archer.isCastleArcher
        ? archer.isCastleArcherActivated && MathF.Abs(archer.X - WallPositionX()) <= PostTolerance
        : !Team.IsBehindWall(archer.X);

    float WallPositionX() => Team.castleArchers.Post(rowInFormation).X;

    /// <summary>
    /// Along the field only; callers that care about the row compare Y themselves.
    /// </summary>
    float DistanceTo(Unit other) => MathF.Abs(other.X - archer.X);
}
