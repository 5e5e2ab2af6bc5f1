using SkiaSharp;

namespace Vividezi.Engine.Drawing;

/// <summary>
/// A vector picture, rasterised on demand at the size it is seen. Its unit is the art pixel, its origin its pivot.
/// </summary>
[ProcessWide]
public sealed class Sprite(string name, SKPicture picture, Rect box, Insets slice = default)
{
    public const float PixelsPerUnit = 108;

    /// <summary>Parts are cut on a grid this coarse, so that a window dragged wider makes a new part only now and then.</summary>
    const float PartGrid = 64;

    Dictionary<Rect, Sprite>? parts;

    public string Name => name;

    /// <summary>The extent around the pivot, with y up.</summary>
    public Rect Box => box;

    /// <summary>The borders that keep their size when the picture is stretched.</summary>
    public Insets Slice => slice;

    public bool IsSliced => slice != default;

    /// <summary>The drawing itself, with y down.</summary>
    public SKPicture Picture => picture;

    /// <summary>
    /// The piece of the picture that lies within a box, widened to the grid, which is rasterised by itself: a backdrop
    /// that the screen's edges cut short then costs only the pixels that are seen.
    /// </summary>
    public Sprite Part(in Rect within)
    {
        var min = Vector2.Max(box.Min, OnGrid(within.Min, MathF.Floor));
        var max = Vector2.Min(box.Max, OnGrid(within.Max, MathF.Ceiling));
        if (min == box.Min && max == box.Max)
            return this;

        var part = Rect.Between(min, max);
        parts ??= [];
        if (!parts.TryGetValue(part, out var sprite))
            parts[part] = sprite = new Sprite($"{name} part {part.Left},{part.Bottom} {part.Width}x{part.Height}", picture, part);
        return sprite;
    }

    public override string ToString() => name;

    static Vector2 OnGrid(Vector2 point, Func<float, float> round) =>
        new Vector2(round(point.X / PartGrid), round(point.Y / PartGrid)) * PartGrid;
}
