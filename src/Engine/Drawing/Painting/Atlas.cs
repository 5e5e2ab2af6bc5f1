using SkiaSharp;

namespace Vividezi.Engine.Drawing.Painting;

/// <summary>
/// Rasterises sprites as they are first seen, in sizes half an octave apart, so that they are sharp in any window
/// and one that grows or shrinks is not drawn anew every frame.
/// </summary>
sealed class Atlas(GRContext? gpu) : IDisposable
{
    const int PageSide = 2048;
    const int LargestSharedSide = 512;
    const int SmallestLevel = -6;
    const int LargestLevel = 6;
    const float DesignHeight = 1080;

    /// <summary>How far, in levels, a sprite may be enlarged before it is rasterised at the next size.</summary>
    const float Leeway = 0.2f;

    /// <summary>The atlas starts afresh once it has grown past this many full screens of pixels.</summary>
    const int BudgetInScreens = 13;
    const long SmallestBudget = 96L << 20;

    /// <summary>
    /// A scene that needs most of the budget at once may outgrow it by this much, or it would start afresh for ever.
    /// </summary>
    const long RoomToGrow = 32L << 20;

    /// <summary>No sprite is enlarged to more pixels than this many full screens have; beyond that it is stretched.</summary>
    const float LargestInScreens = 2.5f;

    /// <summary>The most that the copies of uploaded bitmaps may take before they are flushed.</summary>
    const long UnflushedBytes = 16L << 20;

    /// <summary>While a window's edge is being dragged its sprites are stretched, until it has rested this long.</summary>
    const int FramesToSettle = 12;

    readonly Dictionary<Sprite, AtlasEntry?[]> entries = [];
    readonly List<AtlasPage> sharedPages = [];
    readonly List<AtlasEntry> large = [];

    /// <summary>Large entries from before a fresh start. They are slow to make, so the next frame may take them back.</summary>
    readonly List<AtlasEntry> spare = [];

    readonly List<AtlasEntry> missing = [];
    float baseScale;
    Vector2 screenSize;
    int framesAtHeight;
    long bytes;
    long firstFrameBytes;

    float ScreenPixels => screenSize.X * screenSize.Y;

    float Budget => Math.Max(SmallestBudget, 4 * ScreenPixels * BudgetInScreens);

    /// <summary>Call before the frame's lookups; all earlier entries may be void afterwards.</summary>
    public void BeginFrame(Vector2 size)
    {
        framesAtHeight = size.Y == screenSize.Y ? framesAtHeight + 1 : 0;
        screenSize = size;
        if (firstFrameBytes == 0)
            firstFrameBytes = bytes;

        var isSettled = gpu is null || entries.Count == 0 || framesAtHeight >= FramesToSettle;
        var scale = isSettled ? size.Y / DesignHeight : baseScale;
        if (scale != baseScale || bytes > Math.Max(Budget, firstFrameBytes + RoomToGrow))
            Clear();
        baseScale = scale;
    }

    /// <summary>The entry to draw a sprite from; a new one is ready after <see cref="RasteriseMissing"/>.</summary>
    public AtlasEntry Find(Sprite sprite, float magnification)
    {
        var level =
            (int)Maths.Clamp(MathF.Ceiling(2 * MathF.Log2(magnification / baseScale) - Leeway), SmallestLevel, LargestLevel);
        if (level > 0)
            level = Math.Min(level, LargestLevelFor(sprite));
        if (!entries.TryGetValue(sprite, out var sizes))
            entries[sprite] = sizes = new AtlasEntry?[LargestLevel - SmallestLevel + 2];

        var index = level - SmallestLevel;
        return sizes[index] ?? sizes[index + 1] ?? (sizes[index] = Provide(sprite, baseScale * float.Exp2(level / 2f)));
    }

    public void RasteriseMissing()
    {
        DropSpare();
        if (missing.Count == 0)
            return;

        // Streamed in order, so that only the bitmaps still being made or waiting their turn are held at once.
        var bitmaps = missing.AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(entry => entry.Rasterise());
        var (next, unflushed) = (0, 0L);
        foreach (var bitmap in bitmaps)
        {
            // Each bitmap goes up through a copy of its own, which is only let go when the work is flushed.
            unflushed += bitmap.ByteCount;
            using (bitmap)
                Pack(missing[next++], bitmap);
            if (unflushed < UnflushedBytes)
                continue;

            gpu?.Flush(submit: true, synchronous: true);
            unflushed = 0;
        }
        missing.Clear();
    }

    public void Clear()
    {
        foreach (var page in sharedPages)
            page.Dispose();
        sharedPages.Clear();
        spare.AddRange(large);
        large.Clear();
        entries.Clear();
        bytes = firstFrameBytes = 0;
    }

    public void Dispose()
    {
        Clear();
        DropSpare();
    }

    // Each level doubles the number of pixels.
    int LargestLevelFor(Sprite sprite)
    {
        var size = sprite.Box.Size * baseScale;
        return (int)Maths.Clamp(MathF.Log2(LargestInScreens * ScreenPixels / (size.X * size.Y)), 0, LargestLevel);
    }

    AtlasEntry Provide(Sprite sprite, float scale)
    {
        if (spare.Find(each => each.Shows(sprite, scale)) is { } kept)
        {
            spare.Remove(kept);
            large.Add(kept);
            bytes += kept.Page.Bytes;
            return kept;
        }

        var entry = new AtlasEntry(sprite, scale);
        missing.Add(entry);
        return entry;
    }

    void DropSpare()
    {
        foreach (var entry in spare)
            entry.Page.Dispose();
        spare.Clear();
    }

    void Pack(AtlasEntry entry, SKBitmap bitmap)
    {
        var isShared = Math.Max(bitmap.Width, bitmap.Height) <= LargestSharedSide;
        foreach (var page in isShared ? sharedPages : [])
        {
            if (page.TryAdd(bitmap) is { } place)
            {
                entry.Settle(page, place);
                return;
            }
        }

        var fresh = isShared ? NewPage(new SKSizeI(PageSide, PageSide), PageSide / LargestSharedSide) : NewPage(bitmap.Info.Size, 1);
        if (isShared)
            sharedPages.Add(fresh);
        else
            large.Add(entry);
        entry.Settle(fresh, fresh.TryAdd(bitmap)!.Value);

        // Otherwise the copies that large sprites are uploaded through would all be held until the frame ends.
        gpu?.Flush(submit: true, synchronous: true);
    }

    AtlasPage NewPage(SKSizeI size, int columns)
    {
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = gpu is null ? SKSurface.Create(format) : SKSurface.Create(gpu, false, format, 0, GRSurfaceOrigin.TopLeft);
        var page = new AtlasPage(surface, size, columns);
        bytes += page.Bytes;
        return page;
    }
}
