/*
 * Turns a draw list into Skia calls. Each frame first finds an atlas entry for every quad with a
 * sprite, then trims what can't be seen, then joins neighbouring quads into batches and draws each
 * as one mesh. Only neighbours are joined, because the order from back to front must hold. The
 * entries, meshes and paint are reused from frame to frame.
 */
using SkiaSharp;

namespace Vividezi.Engine.Drawing.Painting;

/// <summary>
/// Paints draw lists in as few calls as their textures, modes and clips allow: on a graphics card, or without one.
/// </summary>
public sealed class Painter(GRContext? gpu = null) : IDisposable
{
    /// <summary>
    /// Up to 8192 quads, whose 32768 vertices fit the mesh's ushort indices.
    /// </summary>
    const int LargestBatchPower = 13;

    readonly Atlas atlas = new(gpu);
    readonly OverdrawTrimmer trimmer = new();
    readonly QuadMesh?[] meshes = new QuadMesh?[LargestBatchPower + 1];
    /// <summary>
    /// White leaves the vertex colours as they are when they are modulated without a shader.
    /// </summary>
    readonly SKPaint paint = new() { Color = SKColors.White };
    readonly SKColorFilter grey = SKColorFilter.CreateColorMatrix(
    [
        0.30f, 0.59f, 0.11f, 0, 0,
        0.30f, 0.59f, 0.11f, 0, 0,
        0.30f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    AtlasEntry?[] entries = [];

    /// <summary>How many draw calls the last frame took.</summary>
    public int Batches { get; private set; }

    public void Paint(DrawList list, SKCanvas canvas)
    {
        // This comes before trimming, which reads each entry's cover, and before batching, which
        // compares pages; an entry has neither until it is rasterised and settled.
        FindEntries(list.Quads, list.Size);
        trimmer.Trim(list.Quads, entries, list.Size);
        var quads = trimmer.Quads;

        canvas.Clear(list.Backdrop.ToArgb());
        Batches = 0;
        for (int start = 0, end; start < quads.Length; start = end, Batches++)
        {
            end = start + 1;
            while (end < quads.Length && end - start < 1 << LargestBatchPower && CanJoin(quads, start, end))
                end++;
            PaintBatch(canvas, quads[start..end], trimmer.Entries[start..end], list.Size.Y);
        }
        // The shader belongs to an atlas page, which disposes it when a sprite is added.
        paint.Shader = null;
    }

    /// <summary>Frees the rasterised sprites, as when a scene ends; those still needed come back by themselves.</summary>
    public void ForgetSprites() => atlas.Clear();

    public void Dispose()
    {
        atlas.Dispose();
        paint.Dispose();
        grey.Dispose();
    }

    void FindEntries(ReadOnlySpan<Quad> quads, Vector2 screenSize)
    {
        // The array may be longer than the list and end in entries of earlier frames, so it is
        // read only by the index of a quad.
        if (entries.Length < quads.Length)
            entries = new AtlasEntry?[2 * quads.Length];

        atlas.BeginFrame(screenSize);
        for (var i = 0; i < quads.Length; i++)
            entries[i] = quads[i].Sprite is { } sprite ? atlas.Find(sprite, quads[i].Magnification) : null;
        atlas.RasteriseMissing();
    }

    /// <summary>
    /// Plain quads have a null page, so they join one another but not sprites.
    /// </summary>
    bool CanJoin(ReadOnlySpan<Quad> quads, int first, int next) =>
        trimmer.Entries[first]?.Page == trimmer.Entries[next]?.Page
        && quads[first].Mode == quads[next].Mode && quads[first].Clip == quads[next].Clip;

    void PaintBatch(SKCanvas canvas, ReadOnlySpan<Quad> quads, ReadOnlySpan<AtlasEntry?> batchEntries, float screenHeight)
    {
        var (mode, clip) = (quads[0].Mode, quads[0].Clip);
        paint.Shader = batchEntries[0]?.Page.Shader;
        paint.BlendMode = mode == DrawMode.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.ColorFilter = mode == DrawMode.Grey ? grey : null;

        // Five quads take the mesh for eight, which is power 3; a single quad takes power 0.
        var power = BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)quads.Length));
        using var vertices = (meshes[power] ??= new QuadMesh(1 << power)).Build(quads, batchEntries, screenHeight);
        canvas.Save();
        // The list's y axis points up and the canvas's down, so top and bottom are subtracted from
        // the height.
        canvas.ClipRect(new SKRect(clip.Left, screenHeight - clip.Top, clip.Right, screenHeight - clip.Bottom));
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }
}
