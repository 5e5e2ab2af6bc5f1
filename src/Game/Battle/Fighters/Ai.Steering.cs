using System.Diagnostics.CodeAnalysis;

namespace Vividezi.Battle;

// Getting the unit to its target, its place in the formation or its waypoint.
public partial class Ai
{
    /// <summary>The seconds a unit waits between two turns, which keeps it from dithering.</summary>
    const float DIRECTION_CHANGE_FREQUENCY = 1;

    const float ArrivalDistance = 0.1f;
    const float BrakingDistance = 0.5f;
    const float RowChangeDistance = 7;
    const float WallClearance = 0.1f;
    const float FaceSpotDistance = 1;
    const float LeaderLeadSeconds = 0.5f;
    const float StragglerDistance = 4;
    const float HoldTheLineDistance = 0.7f;
    const float HoldTheLineSeconds = 5;
    const float MaxSecondsInOneLane = 7;

    /// <summary>Cleared by a new waypoint; a kind that walks there only once sets it on arrival.</summary>
    public bool reachedWaypoint = true;

    float lastDirectionChangeTime;
    float lastFollowUpdate;
    float personalityControlledY;
    float personalityNextYControlShift;

    /// <summary>Where the unit goes when it neither fights nor follows.</summary>
    public Vector2 waypoint { get; private set; }

    public void SetWaypoint(Vector2 point)
    {
        waypoint = point;
        reachedWaypoint = false;
    }

    public static bool AtWaypoint(Unit unit, Vector2 point) => Vector2.Distance(unit.Position, point) < ArrivalDistance;

    /// <summary>Turns the unit, unless it has only just turned.</summary>
    public void FaceDirection(int direction)
    {
        if (Time.Now - lastDirectionChangeTime <= DIRECTION_CHANGE_FREQUENCY)
            return;

        unit.FaceDirection(direction);
        lastDirectionChangeTime = Time.Now;
    }

    /// <summary>Runs towards a point; <paramref name="adjustYEarly"/> changes row at once instead of on the approach.</summary>
    public virtual void RunToTarget(Vector2 point, bool adjustYEarly)
    {
        var force = ForceTowards(point, adjustYEarly);
        bool facesAway = unit.directionFacing != Maths.Sign(point.X - unit.X);
        if (facesAway && Time.Now - lastDirectionChangeTime < DIRECTION_CHANGE_FREQUENCY && !Team.IsBehindWall(unit.X))
        {
            unit.Run(0, force.Y, shouldFaceDirection: false);
            return;
        }

        unit.Run(force.X, force.Y, shouldFaceDirection: true);
        if (facesAway)
            lastDirectionChangeTime = Time.Now;
    }

    /// <summary>The run command that heads for a point at full power and eases off on arrival.</summary>
    protected Vector2 ForceTowards(Vector2 point, bool adjustYEarly)
    {
        var way = point - unit.Position;
        float x = MathF.Abs(way.X) > BrakingDistance ? Maths.Sign(way.X) : way.X;
        float y = adjustYEarly || MathF.Abs(way.X) < RowChangeDistance ? way.Y : 0;
        return new Vector2(x, y) * unit.runPower;
    }

    /// <summary>The point itself, or the nearest one in front of the unit's own wall.</summary>
    protected Vector2 InFrontOfWall(Vector2 point) =>
        Team.IsBehindWall(point.X) ? point with { X = Team.wall.X + Team.direction * WallClearance } : point;

    void Chase(Unit enemy)
    {
        var spot = InFrontOfWall(GetTargetAttackSpot(enemy));
        RunToTarget(spot, adjustYEarly: false);
        if (Vector2.Distance(unit.Position, spot) < FaceSpotDistance)
            FaceDirection(Maths.Sign(spot.X - unit.X));
    }

    /// <summary>Heads for the unit's place; true when it is as good as there.</summary>
    bool TakePlaceInFormation()
    {
        if (CanFollow(unitToFollowInFormation) && !unitToFollowInFormation.isBeingReaped)
            return Follow(unitToFollowInFormation);
        if (CanFollow(unitToStayBehind))
            return Follow(unitToStayBehind);

        if (AtWaypoint(unit, waypoint))
        {
            FaceDirection(Team.direction);
            return true;
        }

        bool raidsAlone = IsBeingUserControlledByPro() && Game.instance.barricades.Count == 0;
        RunToTarget(raidsAlone ? RaidGoal() : waypoint, adjustYEarly: true);
        return false;
    }

    bool CanFollow([NotNullWhen(true)] Unit? leader) =>
        Team.stance != Team.Stance.GARRISON && leader is { IsSteeredByPlayer: false } && leader.ai.IsInTheFormation();

    bool Follow(Unit leader)
    {
        float y = Team.GetYPositionFromRow(rowInFormation, unitsInColumn);
        float x = leader.X - Formation.ROW_GAP * Team.direction + LeaderLeadSeconds * leader.Velocity.X
            - Team.GetXOffsetFromY(leader.Y) + Team.GetXOffsetFromY(y);
        var slot = new Vector2(x, y);
        if (target is not null && AtWaypoint(unit, slot))
            FaceDirection(unit.type == Unit.Type.RADEZ ? Team.direction : unit.DirectionTo(target));

        float gap = MathF.Abs(x - unit.X);
        bool isNear = gap < StragglerDistance;
        bool holdsTheLine =
            gap < HoldTheLineDistance && leader.IsBeingDamaged() && Time.Now - lastFollowUpdate <= HoldTheLineSeconds;
        if (isNear && (leader.IsStunned() || holdsTheLine))
            return true;

        RunToTarget(slot, adjustYEarly: false);
        lastFollowUpdate = Time.Now;
        return isNear;
    }

    /// <summary>A skilled opponent makes for the statue and weaves between the rows as it goes.</summary>
    Vector2 RaidGoal()
    {
        if (Time.Now > personalityNextYControlShift)
        {
            personalityControlledY = Game.FieldY(Rng.Value);
            personalityNextYControlShift = Time.Now + Rng.Range(0, MaxSecondsInOneLane);
        }

        return new Vector2(Team.enemyTeam.statue.X, personalityControlledY);
    }
}
