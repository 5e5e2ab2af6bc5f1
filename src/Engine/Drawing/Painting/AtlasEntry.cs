using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vividezi.Engine.Drawing.Painting;

/// <summary>A sprite rasterised at one size, and where it lies in the atlas.</summary>
sealed class AtlasEntry
{
    /// <summary>Texels around the box, so that filtering never reads a neighbour.</summary>
    const int Gutter = 1;
    const int LongestSide = 4096 - 2 * Gutter;

    readonly Sprite sprite;
    readonly float scale;
    readonly Vector2 texels;
    Vector2 origin;
    CoverMap cover = null!;

    public AtlasEntry(Sprite sprite, float scale)
    {
        (this.sprite, this.scale) = (sprite, scale);
        var wanted = sprite.Box.Size * scale;
        texels = Vector2.Clamp(Vector2.Round(wanted), Vector2.One, new Vector2(LongestSide));
    }

    public AtlasPage Page { get; private set; } = null!;

    public bool Shows(Sprite other, float otherScale) => sprite == other && scale == otherScale;

    /// <summary>The point on the page for a fraction of the sprite's box.</summary>
    public SKPoint TexelAt(Vector2 uv) => new(origin.X + uv.X * texels.X, origin.Y + (1 - uv.Y) * texels.Y);

    /// <summary>The cover between two opposite corners, given in fractions of the sprite's box.</summary>
    public Cover CoverBetween(Vector2 uv, Vector2 oppositeUv) => cover.Between(OnBitmap(uv), OnBitmap(oppositeUv));

    public SKBitmap Rasterise()
    {
        var bitmap =
            new SKBitmap((int)texels.X + 2 * Gutter, (int)texels.Y + 2 * Gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        canvas.Scale(texels.X / sprite.Box.Width, texels.Y / sprite.Box.Height);
        canvas.Translate(-sprite.Box.Left, sprite.Box.Top);
        canvas.DrawPicture(sprite.Picture);
        ExtendEdges(bitmap);
        cover = new CoverMap(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width);
        bitmap.SetImmutable();
        return bitmap;
    }

    public void Settle(AtlasPage page, SKPointI place) =>
        (Page, origin) = (page, new Vector2(place.X + Gutter, place.Y + Gutter));

    Vector2 OnBitmap(Vector2 uv) => new Vector2(uv.X, 1 - uv.Y) * texels + new Vector2(Gutter);

    // A picture that is cut off at its box, such as a tile or a stretched band, must not fade there, or seams show.
    static void ExtendEdges(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var width = bitmap.Width;
        for (var row = 0; row < pixels.Length; row += width)
            (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }
}
