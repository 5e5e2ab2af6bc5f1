namespace Vividezi.Engine.Drawing.Painting;

/// <summary>What the overdraw trimmer asks of a quad: whether it can be cut up, and the pieces it is cut into.</summary>
static class QuadCutting
{
    /// <summary>Whether it lies along the axes, and its colour changes from bottom to top if at all.</summary>
    public static bool IsUprightBox(this in Quad quad) =>
        IsBox(quad.Positions) && IsBox(quad.Uvs) && quad.Colors[0] == quad.Colors[1] && quad.Colors[2] == quad.Colors[3];

    /// <summary>Whether it hides what is behind it wherever its sprite is solid.</summary>
    public static bool HasSolidTint(this in Quad quad) =>
        quad.Mode != DrawMode.Additive
        && (quad.Colors[0] & quad.Colors[1] & quad.Colors[2] & quad.Colors[3]) >> 24 == byte.MaxValue;

    /// <summary>The place on the sprite that an upright box shows at a point of the screen.</summary>
    public static Vector2 UvAt(this in Quad quad, Vector2 point) =>
        Vector2.Lerp(quad.Uvs[0], quad.Uvs[2], FractionAt(quad, point));

    /// <summary>The part of an upright box that lies in an area within it.</summary>
    public static Quad Cropped(this in Quad quad, in Rect area)
    {
        var part = quad;
        ReadOnlySpan<Vector2> corners = [area.Min, new(area.Right, area.Bottom), area.Max, new(area.Left, area.Top)];
        for (var i = 0; i < corners.Length; i++)
        {
            part.Positions[i] = corners[i];
            part.Uvs[i] = quad.UvAt(corners[i]);
            part.Colors[i] = Blend(quad.Colors[0], quad.Colors[2], FractionAt(quad, corners[i]).Y);
        }
        return part;
    }

    static Vector2 FractionAt(in Quad quad, Vector2 point) =>
        (point - quad.Positions[0]) / (quad.Positions[2] - quad.Positions[0]);

    static bool IsBox(in Quad.Four<Vector2> at) =>
        at[1] == new Vector2(at[2].X, at[0].Y) && at[3] == new Vector2(at[0].X, at[2].Y);

    static uint Blend(uint from, uint to, float fraction)
    {
        var blend = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            blend |= (uint)MathF.Round(float.Lerp((byte)(from >> shift), (byte)(to >> shift), fraction)) << shift;
        return blend;
    }
}
