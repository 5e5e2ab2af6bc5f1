/*
 * Sums up a sprite's pixels as one Cover per block of 16 by 16, so that asking about a rectangle
 * need not read its pixels again. The constructor fills the grid once, and Between joins the flags
 * of the blocks it touches. As flags are joined by or, a clear and a solid block together give
 * Mixed.
 */
namespace Vividezi.Engine.Drawing.Painting;

/// <summary>Which blocks of a rasterised sprite are wholly clear, and which wholly solid.</summary>
sealed class CoverMap
{
    const int BlockSide = 16;

    readonly Cover[,] blocks;

    /// <summary>Reads premultiplied RGBA pixels.</summary>
    public CoverMap(ReadOnlySpan<uint> pixels, int width)
    {
        var height = pixels.Length / width;
        blocks = new Cover[(height - 1) / BlockSide + 1, (width - 1) / BlockSide + 1];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x += BlockSide)
            {
                ref var block = ref blocks[y / BlockSide, x / BlockSide];
                // A mixed block can't change any more, so its remaining rows are skipped.
                if (block != Cover.Mixed)
                    block |= CoverOf(pixels.Slice(y * width + x, Math.Min(BlockSide, width - x)));
            }
        }
    }

    /// <summary>The cover between two opposite corners, in texels, with the neighbours that filtering reads.</summary>
    public Cover Between(Vector2 corner, Vector2 opposite)
    {
        // One texel is added on each side: 17 to 30 stays in block 1, but 16 to 30 reads block 0
        // too.
        var first = Vector2.Max((Vector2.Min(corner, opposite) - Vector2.One) / BlockSide, Vector2.Zero);
        var last = (Vector2.Max(corner, opposite) + Vector2.One) / BlockSide;
        var (lastRow, lastColumn) =
            (Math.Min((int)last.Y, blocks.GetUpperBound(0)), Math.Min((int)last.X, blocks.GetUpperBound(1)));
        Cover cover = default;
        for (var row = (int)first.Y; row <= lastRow; row++)
        {
            for (var column = (int)first.X; column <= lastColumn; column++)
                cover |= blocks[row, column];
        }
        return cover;
    }

    /// <summary>
    /// Alpha is the top byte, so a value up to 0xFEFFFFFF is a pixel that is not fully opaque.
    /// </summary>
    static Cover CoverOf(ReadOnlySpan<uint> pixels) =>
        !pixels.ContainsAnyExcept(0u) ? Cover.Clear
        : pixels.ContainsAnyInRange(0u, 0xFEFFFFFF) ? Cover.Mixed
        : Cover.Solid;
}
