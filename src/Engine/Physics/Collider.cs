namespace Vividezi.Engine.Physics;

/// <summary>A box around its object. A trigger reports each plain collider that it comes to touch.</summary>
public sealed class Collider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }
    public bool IsTrigger { get; init; }

    /// <summary>The upright box in the world, also while the collider is disabled.</summary>
    public Rect Bounds => Rect.Around(Offset, Size).Transformed(Owner.WorldMatrix);

    /// <summary>What a trigger touched in the last step.</summary>
    internal List<Collider> Touching => field ??= [];

    List<Collider> Registry => IsTrigger ? PhysicsWorld.Triggers : PhysicsWorld.Solids;

    protected override void OnEnabled() => Registry.Add(this);

    protected override void OnDisabled()
    {
        Registry.Remove(this);
        if (IsTrigger)
            Touching.Clear();
    }
}
