using SkiaSharp;

namespace Vividezi.Engine.Drawing.Painting;

/// <summary>
/// A texture that rasterised sprites are packed into, on shelves in columns. Shelves as wide as a large page would
/// mostly stand half empty, as few sprites have any one height.
/// </summary>
sealed class AtlasPage(SKSurface surface, SKSizeI size, int columns) : IDisposable
{
    /// <summary>Shelf heights come in steps, so that sprites of about one size share a shelf.</summary>
    const int ShelfStep = 16;

    readonly List<Shelf> shelves = [];
    readonly int[] columnHeights = new int[columns];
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

        var place = new SKPointI(shelf.Left + shelf.UsedWidth, shelf.Top);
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
        var columnWidth = size.Width / columnHeights.Length;
        var shelfHeight = Math.Min(size.Height, (height + ShelfStep - 1) / ShelfStep * ShelfStep);
        var shelf = shelves.Find(each => each.Height == shelfHeight && each.UsedWidth + width <= columnWidth);
        var column = Array.IndexOf(columnHeights, columnHeights.Min());
        if (shelf is not null || width > columnWidth || columnHeights[column] + shelfHeight > size.Height)
            return shelf;

        shelves.Add(shelf = new Shelf(column * columnWidth, columnHeights[column], shelfHeight));
        columnHeights[column] += shelfHeight;
        return shelf;
    }

    void ReleaseSnapshot()
    {
        shader?.Dispose();
        snapshot?.Dispose();
        (shader, snapshot) = (null, null);
    }

    /// <summary>A strip across one column of the page, filled from the left with bitmaps up to its height.</summary>
    sealed record Shelf(int Left, int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
