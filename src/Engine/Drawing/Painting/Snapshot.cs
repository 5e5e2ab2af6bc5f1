/*
 * Composes the game's current draw list and renders it into a bitmap or a PNG file, using one
 * shared painter without a graphics card, whose atlas is kept between calls.
 */
using SkiaSharp;

namespace Vividezi.Engine.Drawing.Painting;

/// <summary>Paints frames without a window, by the same code that paints them in one.</summary>
[ProcessWide]
public static class Snapshot
{
    static readonly Painter painter = new();

    /// <summary>What the game shows now.</summary>
    public static DrawList OfScreen()
    {
        var list = new DrawList();
        FrameComposer.Compose(list);
        return list;
    }

    /// <summary>
    /// The caller owns the bitmap and disposes it. Fractions of a pixel in the list's size are cut
    /// off.
    /// </summary>
    public static SKBitmap ToBitmap(this DrawList list)
    {
        var bitmap = new SKBitmap((int)list.Size.X, (int)list.Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        painter.Paint(list, canvas);
        return bitmap;
    }

    /// <summary>
    /// Creates missing folders and replaces a file of the same name.
    /// </summary>
    public static void SavePng(this DrawList list, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var bitmap = list.ToBitmap();
        using var pixels = bitmap.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
