using System.Runtime.CompilerServices;

namespace Vividezi.Engine.Drawing;

/// <summary>One entry of a <see cref="DrawList"/>, in screen pixels.</summary>
public struct Quad
{
    /// <summary>Null for plain colour.</summary>
    public Sprite? Sprite;

    /// <summary>Screen pixels to one art pixel.</summary>
    public float Magnification;

    public DrawMode Mode;
    public Rect Clip;
    public Four<Vector2> Positions;
    public Four<Vector2> Uvs;
    public Four<uint> Colors;

    internal readonly Rect Bounds => Rect.Between(
        Vector2.MinNative(Vector2.MinNative(Positions[0], Positions[1]), Vector2.MinNative(Positions[2], Positions[3])),
        Vector2.MaxNative(Vector2.MaxNative(Positions[0], Positions[1]), Vector2.MaxNative(Positions[2], Positions[3])));

    /// <summary>A value for each corner.</summary>
    [InlineArray(4)]
    public struct Four<T>
    {
        T first;
    }
}
