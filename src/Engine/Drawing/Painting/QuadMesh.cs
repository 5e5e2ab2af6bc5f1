/*
 * Holds the vertices of one batch, four to a quad, with indices that are set once for the full
 * capacity. Build overwrites the front of the arrays and flattens the rest, so one mesh serves any
 * batch of one quad up to its capacity.
 */
using SkiaSharp;

namespace Vividezi.Engine.Drawing.Painting;

/// <summary>
/// Reusable arrays for one batch of quads. Skia takes whole arrays, so meshes come in powers of two and the rest is left flat.
/// </summary>
sealed class QuadMesh
{
    readonly SKPoint[] positions;
    readonly SKPoint[] texels;
    readonly SKColor[] colors;
    readonly ushort[] indices;

    public QuadMesh(int capacity)
    {
        positions = new SKPoint[4 * capacity];
        texels = new SKPoint[4 * capacity];
        colors = new SKColor[4 * capacity];
        indices = new ushort[6 * capacity];
        // Two triangles share the corners 0 and 2, so the second quad gets 4, 5, 6, 4, 6, 7.
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + twoTriangles[i % 6]);
    }

    public SKVertices Build(ReadOnlySpan<Quad> quads, ReadOnlySpan<AtlasEntry?> entries, float screenHeight)
    {
        var vertex = 0;
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            for (var corner = 0; corner < 4; corner++, vertex++)
            {
                positions[vertex] = new SKPoint(quad.Positions[corner].X, screenHeight - quad.Positions[corner].Y);
                texels[vertex] = entries[i]?.TexelAt(quad.Uvs[corner]) ?? default;
                colors[vertex] = quad.Colors[corner];
            }
        }
        // Corners left from a larger batch would be drawn again; on a single point their triangles
        // have no area.
        positions.AsSpan(vertex).Fill(positions[0]);
        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, entries[0] is null ? null : texels, colors, indices);
    }
}
