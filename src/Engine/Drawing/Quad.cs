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

    /// <summary>Whether it lies along the axes, and its colour changes from bottom to top if at all.</summary>
    internal readonly bool IsUprightBox => IsBox(Positions) && IsBox(Uvs) && Colors[0] == Colors[1] && Colors[2] == Colors[3];

    /// <summary>Whether it hides what is behind it wherever its sprite is solid.</summary>
    internal readonly bool HasSolidTint =>
        Mode != DrawMode.Additive && (Colors[0] & Colors[1] & Colors[2] & Colors[3]) >> 24 == byte.MaxValue;

    /// <summary>The place on the sprite that an upright box shows at a point of the screen.</summary>
    internal readonly Vector2 UvAt(Vector2 point) => Vector2.Lerp(Uvs[0], Uvs[2], FractionAt(point));

    /// <summary>The part of an upright box that lies in an area within it.</summary>
    internal readonly Quad Cropped(in Rect area)
    {
        var part = this;
        ReadOnlySpan<Vector2> corners = [area.Min, new(area.Right, area.Bottom), area.Max, new(area.Left, area.Top)];
        for (var i = 0; i < corners.Length; i++)
        {
            part.Positions[i] = corners[i];
            part.Uvs[i] = UvAt(corners[i]);
            part.Colors[i] = Blend(Colors[0], Colors[2], FractionAt(corners[i]).Y);
        }
        return part;
    }

    readonly Vector2 FractionAt(Vector2 point) => (point - Positions[0]) / (Positions[2] - Positions[0]);

    static bool IsBox(in Four<Vector2> at) => at[1] == new Vector2(at[2].X, at[0].Y) && at[3] == new Vector2(at[0].X, at[2].Y);

    static uint Blend(uint from, uint to, float fraction)
    {
        var blend = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            blend |= (uint)MathF.Round(float.Lerp((byte)(from >> shift), (byte)(to >> shift), fraction)) << shift;
        return blend;
    }

    /// <summary>A value for each corner.</summary>
    [InlineArray(4)]
    public struct Four<T>
    {
        T first;
    }
}
