using SkiaSharp;

namespace Vividezi.Engine.Drawing;

/// <summary>
/// A vector picture, rasterised on demand at the size it is seen. Its unit is the art pixel, its origin its pivot.
/// </summary>
[ProcessWide]
public sealed class Sprite(string name, SKPicture picture, Rect box, Insets slice = default)
{
    public const float PixelsPerUnit = 108;

    public string Name => name;

    /// <summary>The extent around the pivot, with y up.</summary>
    public Rect Box => box;

    /// <summary>The borders that keep their size when the picture is stretched.</summary>
    public Insets Slice => slice;

    public bool IsSliced => slice != default;

    /// <summary>The drawing itself, with y down.</summary>
    public SKPicture Picture => picture;

    public override string ToString() => name;
}
