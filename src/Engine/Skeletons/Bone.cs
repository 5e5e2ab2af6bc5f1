namespace Vividezi.Engine.Skeletons;

/// <summary>A bone of one figure.</summary>
public sealed class Bone
{
    internal Bone(BoneData data) => Data = data;

    public string Name => Data.Name;

    /// <summary>An angle set from code, which replaces the animated one until it is set to null.</summary>
    public float? PosedRotation { get; set; }

    /// <summary>The place in the last evaluated pose: pixels from the feet of a figure that faces right.</summary>
    internal Vector2 Position { get; set; }

    internal float Angle { get; private set; }

    /// <summary>The cosine and sine of <see cref="Angle"/>.</summary>
    internal Vector2 Axis { get; private set; } = Vector2.UnitX;

    internal BoneData Data { get; }

    internal void TurnTo(float angle)
    {
        if (angle == Angle)
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        Angle = angle;
        Axis = new Vector2(cos, sin);
    }

    internal Vector2 Carry(Vector2 offset) =>
        Position + new Vector2(offset.X * Axis.X - offset.Y * Axis.Y, offset.X * Axis.Y + offset.Y * Axis.X);
}
