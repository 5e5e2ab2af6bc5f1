namespace Vividezi.Engine.Drawing;

/// <summary>
/// A frame as a list of quads from back to front. Positions pass through the current transform: world units in the
/// world, screen pixels at the root of an overlay. What lies outside the clip is dropped here.
/// </summary>
public sealed class DrawList
{
    static readonly Rect wholeSprite = new(0, 0, 1, 1);

    readonly Stack<Matrix3x2> transforms = [];
    readonly Stack<Color> tints = [];
    readonly Stack<Rect> clips = [];
    Quad[] quads = new Quad[4096];
    int count;

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);
    public Color Backdrop { get; set; }
    public Vector2 Size { get; private set; }
    public DrawMode Mode { get; set; }
    public Matrix3x2 Transform { get; private set; }
    public Color Tint { get; private set; }

    /// <summary>In screen pixels.</summary>
    public Rect Clip { get; private set; }

    /// <summary>The clip in the current space.</summary>
    public Rect VisibleArea => Matrix3x2.Invert(Transform, out var inverse) ? Clip.Transformed(inverse) : default;

    public void Begin(Vector2 size)
    {
        (count, Size, Backdrop) = (0, size, Color.Black);
        ResetState();
    }

    /// <summary>Forgets whatever was pushed, which a drawer that failed may have left behind.</summary>
    public void ResetState()
    {
        transforms.Clear();
        tints.Clear();
        clips.Clear();
        (Transform, Tint, Clip, Mode) = (Matrix3x2.Identity, Color.White, Rect.Between(Vector2.Zero, Size), DrawMode.Normal);
    }

    public void PushTransform(in Matrix3x2 inner)
    {
        transforms.Push(Transform);
        Transform = inner * Transform;
    }

    public void PopTransform() => Transform = transforms.Pop();

    public void PushTint(Color tint)
    {
        tints.Push(Tint);
        Tint *= tint;
    }

    public void PopTint() => Tint = tints.Pop();

    public void PushClip(in Rect area)
    {
        clips.Push(Clip);
        Clip = Clip.Intersect(area.Transformed(Transform));
    }

    public void PopClip() => Clip = clips.Pop();

    /// <summary>Lets a drawer skip all its work when an area is out of sight.</summary>
    public bool IsVisible(in Rect area) => Clip.Overlaps(area.Transformed(Transform));

    /// <summary>Draws a sprite; the matrix places its art pixels, pivot at the origin.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 placement, Color tint) => Sprite(sprite, placement, tint, wholeSprite);

    /// <summary>Draws only a part of a sprite, given in fractions of its box, where that part belongs.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 placement, Color tint, in Rect part)
    {
        var matrix = placement * Transform;
        var area = Rect.Between(sprite.Box.PointAt(part.Min), sprite.Box.PointAt(part.Max));
        AddBox(sprite, area, part, matrix, ScaleOf(matrix), tint, tint);
    }

    /// <summary>Draws a sprite whose tint changes from bottom to top.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 placement, Color bottom, Color top)
    {
        var matrix = placement * Transform;
        AddBox(sprite, sprite.Box, wholeSprite, matrix, ScaleOf(matrix), bottom, top);
    }

    /// <summary>
    /// Stretches a sprite over an area. Its borders, if it has any, keep their size times <paramref name="borderScale"/>.
    /// </summary>
    public void Sliced(Sprite sprite, in Rect area, Color tint, float borderScale = 1)
    {
        var (size, slice) = (sprite.Box.Size, sprite.Slice);
        if (!sprite.IsSliced)
        {
            var stretch = area.Size / size;
            AddBox(sprite, area, wholeSprite, Transform, ScaleOf(Transform) * MathF.Max(stretch.X, stretch.Y), tint, tint);
            return;
        }

        var (low, high) = (new Vector2(slice.Left, slice.Bottom), new Vector2(slice.Right, slice.Top));
        var fit = Vector2.Min(new Vector2(borderScale), area.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * fit, area.Max - high * fit, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        var magnification = ScaleOf(Transform) * borderScale;
        for (var cell = 0; cell < 9; cell++)
            AddBox(sprite, Cell(at, cell), Cell(uv, cell), Transform, magnification, tint, tint);
    }

    public void Fill(in Rect area, Color color) => Fill(area, color, color);

    public void Fill(in Rect area, Color bottom, Color top) => AddBox(null, area, default, Transform, 0, bottom, top);

    /// <summary>
    /// Draws any four corners in order round the edge; give the last twice for a triangle.
    /// <paramref name="artScale"/> is about how large one art pixel of the sprite comes out in the current space.
    /// </summary>
    public void Quad(Sprite? sprite, in Vertex a, in Vertex b, in Vertex c, in Vertex d, float artScale = 1)
    {
        ref var quad = ref Next(sprite, ScaleOf(Transform) * artScale);
        ReadOnlySpan<Vertex> corners = [a, b, c, d];
        for (var i = 0; i < corners.Length; i++)
        {
            quad.Positions[i] = Vector2.Transform(corners[i].Position, Transform);
            quad.Uvs[i] = corners[i].Uv;
            quad.Colors[i] = (corners[i].Color * Tint).ToArgb();
        }
        KeepIfSeen(quad);
    }

    void AddBox(Sprite? sprite, in Rect area, in Rect uv, in Matrix3x2 matrix, float magnification, Color bottom, Color top)
    {
        if (area.IsEmpty)
            return;

        ref var quad = ref Next(sprite, magnification);
        var corner = Vector2.Transform(area.Min, matrix);
        var across = new Vector2(matrix.M11, matrix.M12) * area.Width;
        var up = new Vector2(matrix.M21, matrix.M22) * area.Height;
        quad.Positions[0] = corner;
        quad.Positions[1] = corner + across;
        quad.Positions[2] = corner + across + up;
        quad.Positions[3] = corner + up;
        quad.Uvs[0] = uv.Min;
        quad.Uvs[1] = new Vector2(uv.Right, uv.Bottom);
        quad.Uvs[2] = uv.Max;
        quad.Uvs[3] = new Vector2(uv.Left, uv.Top);
        quad.Colors[0] = quad.Colors[1] = (bottom * Tint).ToArgb();
        quad.Colors[2] = quad.Colors[3] = top == bottom ? quad.Colors[0] : (top * Tint).ToArgb();
        KeepIfSeen(quad);
    }

    ref Quad Next(Sprite? sprite, float magnification)
    {
        if (count == quads.Length)
            Array.Resize(ref quads, count * 2);

        ref var quad = ref quads[count];
        (quad.Sprite, quad.Magnification, quad.Mode, quad.Clip) = (sprite, magnification, Mode, Clip);
        return ref quad;
    }

    void KeepIfSeen(in Quad quad)
    {
        var hasAlpha = (quad.Colors[0] | quad.Colors[1] | quad.Colors[2] | quad.Colors[3]) >> 24 != 0;
        var bounds = quad.Bounds;
        if (hasAlpha && !bounds.IsEmpty && !Clip.IsEmpty && Clip.Overlaps(bounds))
            count++;
    }

    static Rect Cell(ReadOnlySpan<Vector2> lines, int cell)
    {
        var (row, column) = Math.DivRem(cell, 3);
        return Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(MathF.Max(
        matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12, matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22));
}
