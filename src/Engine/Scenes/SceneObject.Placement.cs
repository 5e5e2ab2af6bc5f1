/*
 * Places an object relative to its parent and works out its place in the world. The local values
 * are what is stored; the world properties are computed from them on reading, and writing one
 * converts it back to a local value. Position, scale and rotation are stored through Change, which
 * marks the cached matrices of the object and its descendants as stale, and WorldMatrix rebuilds
 * one when it is next read.
 */
namespace Vividezi.Engine.Scenes;

public sealed partial class SceneObject
{
    Vector2 localPosition;
    Vector2 localScale = Vector2.One;
    float localRotation;
    Matrix3x2 worldMatrix;
    bool isMatrixValid;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    /// <summary>
    /// Depth is no part of the matrix, so a change to it invalidates nothing.
    /// </summary>
    public float LocalZ { get; set; }

    public Vector2 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float X
    {
        get => Position.X;
        set => Position = new Vector2(value, Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new Vector2(X, value);
    }

    /// <summary>Depth in the world: of two things on one layer and order, the smaller covers the larger.</summary>
    public float Z
    {
        get => LocalZ + (Parent?.Z ?? 0);
        set => LocalZ = value - (Parent?.Z ?? 0);
    }

    /// <summary>
    /// A mirrored parent reverses the sense of rotation. Under a parent at 30 degrees with scale
    /// (-1, 1), a local 20 reads as 30 - 20 = 10, and writing 10 stores (10 - 30) * -1 = 20.
    /// </summary>
    public float Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation + Parent.Handedness * localRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The object's own scale times its parents'.</summary>
    public Vector2 Scale
    {
        get => localScale * (Parent?.Scale ?? Vector2.One);
        // Under a parent scaled (2, 4), a world scale of (6, 4) is stored as (3, 1). A zero in the
        // parent's scale cannot be divided out, so the value is then stored as given.
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0 } inherited ? value / inherited : value;
    }

    /// <summary>Takes a point from the object's own space to the world.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!isMatrixValid)
            {
                worldMatrix = Maths.Placement(localPosition, localRotation, localScale);
                // The object's own placement stands on the left because vectors are transformed as
                // rows, so it applies before the parent's.
                if (Parent is not null)
                    worldMatrix *= Parent.WorldMatrix;
                isMatrixValid = true;
            }
            return worldMatrix;
        }
    }

    int Handedness => Maths.Sign(Scale.X * Scale.Y);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in the object's own space; everything is at the origin of an object scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        InvalidateMatrix();
    }

    void InvalidateMatrix()
    {
        // Building a matrix builds those of its ancestors too, so an object without a valid one
        // has no valid ones below it and the walk can stop.
        if (!isMatrixValid)
            return;

        isMatrixValid = false;
        foreach (var child in children)
            child.InvalidateMatrix();
    }
}
