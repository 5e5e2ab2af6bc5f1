using Vividezi.Units;

namespace Vividezi.Battle;

// Running, drag, and the limits of the field.
public partial class Unit
{
    /// <summary>How far from its centre a barricade stops units.</summary>
    public const float BarricadeHalfWidth = 1.5f;

    const float USER_CONTROLLED_EXTRA_SPEED = 1.3f;
    const float VerticalRunDivisor = 1.5f;
    const float OwnWallZone = 0.6f;
    const float EnemyWallClearance = 1.2f;
    const float FallSlideSeconds = 0.8f;
    const float FallStopDrag = 4;

    /// <summary>Keeps the drag of a frozen unit finite.</summary>
    const float LeastTimeScale = 0.00001f;

    // The age of the last run command at which the unit brakes, counts as no longer running, and is at rest.
    const float BrakeAfterSeconds = 0.1f;
    const float RunCommandSeconds = 0.5f;
    const float RestAfterSeconds = 1;

    /// <summary>The largest force along each axis.</summary>
    public float runPower;

    protected float runningDrag;

    float lastRunCommand;

    /// <summary>Zero for a structure.</summary>
    public Vector2 Velocity
    {
        get => rigidbody2d?.Velocity ?? Vector2.Zero;
        set => rigidbody2d?.Velocity = value;
    }

    protected float Drag
    {
        set => rigidbody2d?.Drag = value;
    }

    /// <summary>Whether a run command came just now.</summary>
    protected bool IsToldToRun => Time.Now - lastRunCommand < BrakeAfterSeconds;

    /// <summary>The drag without a run command.</summary>
    protected float RestingDrag => Time.Now - lastRunCommand > RestAfterSeconds ? stats.staticDrag : stats.stoppingDrag;

    /// <summary>The drag under a run command.</summary>
    protected float MovingDrag => stats.blockingDrag != 0 && IsBlocking() ? stats.blockingDrag : runningDrag;

    /// <summary>The drag of a falling unit, which slides and then stops.</summary>
    protected float FallingDrag => Track()?.AnimationTime < FallSlideSeconds ? 0 : FallStopDrag;

    /// <summary>Moves the unit at once.</summary>
    public void SetPosition(Vector2 position)
    {
        Owner.Position = position;
        if (figure is not null)
            PlaceFigure();
    }

    /// <summary>Adds a force for the next physics step; a structure does not notice.</summary>
    public void Push(Vector2 force) => rigidbody2d?.AddForce(force);

    public virtual bool CanBePushed() => true;

    public virtual bool CanRun() => !IsStunned() && !hasBeenFrozen && !IsDead() && !IsAttacking(false);

    /// <summary>Runs with a force that is limited to the unit's run power.</summary>
    public virtual void Run(float x, float y, bool shouldFaceDirection)
    {
        if (!isBeingReaped)
            BaseRun(x, y, shouldFaceDirection);
    }

    protected bool IsRunningFasterThan(float speed) => Time.Now - lastRunCommand < RunCommandSeconds && Velocity.Length() > speed;

    protected override void OnPhysicsStep()
    {
        if (team is null)
            return;

        UpdateStatusClocks();
        if (hasBeenFrozen || IsDead())
            return;

        if (isBeingReaped && Game.instance.winningTeam is null)
            BaseRun(team.direction * float.MaxValue, 0, shouldFaceDirection: true);

        LeaveOwnWall();
        StopAtObstacles();
        Regenerate();
        SufferPoison();
    }

    protected virtual void UpdateDrag()
    {
        float drag;
        if (IsFalling())
        {
            AnimationTimeScale = 1;
            drag = FallingDrag;
        }
        else
        {
            drag = IsStunned() ? runningDrag : IsToldToRun ? MovingDrag : RestingDrag;
        }

        Drag = drag / Math.Clamp(AnimationTimeScale, LeastTimeScale, 1);
    }

    /// <summary>Keeps the unit between the edges of the field, where it slides along them, and chooses its drag.</summary>
    protected void PhysicsDragAndBounds()
    {
        float y = Math.Clamp(Y, Game.BATTLEFIELD_BOTTOM, Game.BATTLEFIELD_TOP);
        if (y != Y)
        {
            Owner.Y = y;
            Velocity = new Vector2(Maths.Sign(Velocity.X) * Velocity.Length(), 0);
        }

        UpdateDrag();
    }

    void BaseRun(float x, float y, bool shouldFaceDirection)
    {
        if ((x == 0 && y == 0) || !CanRun())
            return;

        float limit = runPower;
        if (IsSteeredByPlayer
            && GetCurrentSkin() is { hasUserControlledExtraSpeed: true } or { hasUserControlledSpeedAndAttackSpeed: true })
            limit *= USER_CONTROLLED_EXTRA_SPEED;
        if (shouldFaceDirection)
            intendedRunDirection = Maths.Sign(x);

        Push(new Vector2(Math.Clamp(x, -limit, limit), Math.Clamp(y, -limit, limit) / VerticalRunDivisor));
        lastRunCommand = Time.Now;
    }

    void LeaveOwnWall()
    {
        if (!team.IsBehindWall(X - OwnWallZone * team.direction) || Level.instance.ShouldRunHome(this))
            return;

        if (IsSteeredByPlayer || (!isGarrisoned && Maths.Sign(Velocity.X) != team.direction))
            Run(runPower * team.direction, 0, shouldFaceDirection: true);
    }

    void StopAtObstacles()
    {
        float furthestX = team.enemyTeam.wall.X - team.direction * EnemyWallClearance;
        if ((X - furthestX) * team.direction > 0)
            StopAt(furthestX);

        foreach (var barricade in Game.instance.barricades)
        {
            if (MathF.Abs(X - barricade.X) < BarricadeHalfWidth)
                StopAt(barricade.X + barricade.DirectionTo(this) * BarricadeHalfWidth);
        }
    }

    void StopAt(float x)
    {
        Owner.X = x;
        Velocity = Vector2.Zero;
    }
}
