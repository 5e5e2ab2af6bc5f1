namespace Vividezi.Engine.Physics;

/// <summary>Moves its object by forces, gravity and drag. Bodies pass through one another.</summary>
public sealed class Body : Component
{
    /// <summary>A longer move between two steps is a jump to somewhere else, and is not smoothed.</summary>
    const float LongestSmoothMove = 1;

    Vector2 force;
    Vector2? positionBeforeStep;
    Vector2 trueLocalPosition;

    public float Mass { get; set; } = 1;
    public float Drag { get; set; }
    public float GravityScale { get; set; } = 1;
    public Vector2 Velocity { get; set; }

    /// <summary>A kinematic body keeps its velocity: forces, gravity and drag leave it alone.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>How far the last physics step moved it.</summary>
    internal Vector2 LastMove { get; private set; }

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    protected override void OnEnabled()
    {
        positionBeforeStep = null;
        PhysicsWorld.Bodies.Add(this);
    }

    protected override void OnDisabled()
    {
        (force, Velocity) = (Vector2.Zero, Vector2.Zero);
        PhysicsWorld.Bodies.Remove(this);
    }

    internal void Integrate()
    {
        if (!IsKinematic)
        {
            var acceleration = force / Mass + new Vector2(0, PhysicsWorld.Gravity * GravityScale);
            Velocity = (Velocity + acceleration * Time.PhysicsStep) / (1 + Drag * Time.PhysicsStep);
        }

        force = Vector2.Zero;
        LastMove = Velocity * Time.PhysicsStep;
        positionBeforeStep = LastMove == Vector2.Zero ? null : Owner.Position;
        if (positionBeforeStep is { } start)
            Owner.Position = start + LastMove;
    }

    /// <summary>Puts the object between its last two steps for drawing, as steps and frames do not keep the same beat.</summary>
    internal void BeginSmoothing(float stepFraction)
    {
        trueLocalPosition = Owner.LocalPosition;
        if (positionBeforeStep is { } start && Vector2.Distance(start, Owner.Position) < LongestSmoothMove)
            Owner.Position = Vector2.Lerp(start, Owner.Position, stepFraction);
    }

    internal void EndSmoothing() => Owner.LocalPosition = trueLocalPosition;
}
