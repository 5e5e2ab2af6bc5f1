using SkiaSharp;

namespace Vividezi.Engine.Drawing.Painting;

/// <summary>A texture that rasterised sprites are packed into, on shelves.</summary>
sealed class AtlasPage(SKSurface surface, SKSizeI size) : IDisposable
{
    /// <summary>Shelf heights come in steps, so that sprites of about one size share a shelf.</summary>
    const int ShelfStep = 16;

    readonly List<Shelf> shelves = [];
    int usedHeight;
    SKImage? snapshot;
    SKShader? shader;

    public long Bytes => 4L * size.Width * size.Height;

    public SKShader Shader =>
        shader ??= (snapshot = surface.Snapshot())
            .ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

    /// <summary>Copies a bitmap in and says where, or nothing when there is no room.</summary>
    public SKPointI? TryAdd(SKBitmap bitmap)
    {
        if (ShelfFor(bitmap.Width, bitmap.Height) is not { } shelf)
            return null;

        var place = new SKPointI(shelf.UsedWidth, shelf.Top);
        shelf.UsedWidth += bitmap.Width;

        // While a snapshot lives, drawing would copy the whole page first.
        ReleaseSnapshot();
        using var image = SKImage.FromBitmap(bitmap);
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(image, place.X, place.Y, SKSamplingOptions.Default, copy);
        return place;
    }

    public void Dispose()
    {
        ReleaseSnapshot();
        surface.Dispose();
    }

    Shelf? ShelfFor(int width, int height)
    {
        var shelfHeight = Math.Min(size.Height, (height + ShelfStep - 1) / ShelfStep * ShelfStep);
        var shelf = shelves.Find(each => each.Height == shelfHeight && each.UsedWidth + width <= size.Width);
        if (shelf is not null || usedHeight + shelfHeight > size.Height)
            return shelf;

        shelves.Add(shelf = new Shelf(usedHeight, shelfHeight));
        usedHeight += shelfHeight;
        return shelf;
    }

    void ReleaseSnapshot()
    {
        shader?.Dispose();
        snapshot?.Dispose();
        (shader, snapshot) = (null, null);
    }

    /// <summary>A strip across the page, filled from the left with bitmaps up to its height.</summary>
    sealed record Shelf(int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
