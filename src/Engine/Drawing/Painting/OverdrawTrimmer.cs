/*
 * Walks a frame's quads from front to back and keeps a grid of screen cells that something solid
 * already fills. A quad whose cells are all hidden is dropped, a large upright one is cut into
 * strips of the cells where it shows, and others are kept whole. Only the large upright ones mark
 * cells as hidden, through Claim. The kept quads and their entries are parallel lists, valid until
 * the next Trim.
 */
using System.Runtime.InteropServices;

namespace Vividezi.Engine.Drawing.Painting;

/// <summary>
/// Cuts out of a frame's large upright quads the cells of the screen in which they are clear, or hidden by something solid.
/// Without a graphics card, filling stacked backdrops is most of what a frame costs.
/// </summary>
sealed class OverdrawTrimmer
{
    const int CellSide = 32;
    /// <summary>
    /// The area of 32 cells, or 32768 pixels; smaller quads are neither cut nor used to hide
    /// others.
    /// </summary>
    const float SmallestTrimmedArea = 32 * CellSide * CellSide;

    readonly List<Quad> keptQuads = [];
    readonly List<AtlasEntry?> keptEntries = [];
    bool[,] isHidden = new bool[0, 0];
    Rect screen;

    /// <summary>What is left to paint, from back to front.</summary>
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(keptQuads);

    public ReadOnlySpan<AtlasEntry?> Entries => CollectionsMarshal.AsSpan(keptEntries);

    public void Trim(ReadOnlySpan<Quad> quads, ReadOnlySpan<AtlasEntry?> entries, Vector2 screenSize)
    {
        Begin(screenSize);
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            ref readonly var quad = ref quads[i];
            var seen = quad.Bounds.Intersect(quad.Clip).Intersect(screen);
            if (seen.IsEmpty || IsHidden(seen))
                continue;

            if (seen.Width * seen.Height >= SmallestTrimmedArea && quad.IsUprightBox())
                KeepVisibleStrips(quad, entries[i], seen);
            else
                Keep(quad, entries[i]);
        }
        // They were gathered from front to back, but painting needs the back first.
        keptQuads.Reverse();
        keptEntries.Reverse();
    }

    void Begin(Vector2 screenSize)
    {
        // The extra row and column take in a cell cut off by the screen's edge: a height of 1080
        // gives 33 + 1 rows.
        if (screen.Size != screenSize)
            isHidden = new bool[CellAt(screenSize.Y) + 1, CellAt(screenSize.X) + 1];
        screen = Rect.Between(Vector2.Zero, screenSize);
        Array.Clear(isHidden);
        keptQuads.Clear();
        keptEntries.Clear();
    }

    bool IsHidden(in Rect area)
    {
        for (var row = CellAt(area.Bottom); row * CellSide < area.Top; row++)
        {
            for (var column = CellAt(area.Left); column * CellSide < area.Right; column++)
            {
                if (!isHidden[row, column])
                    return false;
            }
        }
        return true;
    }

    void KeepVisibleStrips(in Quad quad, AtlasEntry? entry, in Rect seen)
    {
        for (var row = CellAt(seen.Bottom); row * CellSide < seen.Top; row++)
        {
            for (var column = CellAt(seen.Left); column * CellSide < seen.Right; column++)
            {
                var first = column;
                // Claim also marks cells, so it is asked once for each. If cells 3 to 5 show and 6
                // doesn't, one strip of three is kept and the outer loop goes on at 7.
                while (column * CellSide < seen.Right && Claim(row, column, quad, entry, seen))
                    column++;
                if (column > first)
                    Keep(quad.Cropped(Cells(row, first, column - first).Intersect(seen)), entry);
            }
        }
    }

    /// <summary>Whether a quad shows in a cell. One that fills the cell hides it from those behind.</summary>
    bool Claim(int row, int column, in Quad quad, AtlasEntry? entry, in Rect seen)
    {
        if (isHidden[row, column])
            return false;

        var cell = Cells(row, column, 1).Intersect(screen);
        var part = cell.Intersect(seen);
        var cover = entry?.CoverBetween(quad.UvAt(part.Min), quad.UvAt(part.Max)) ?? Cover.Solid;
        // The quad must fill the cell as far as the screen reaches, as a cell counts as hidden
        // only as a whole. A quad without a sprite has solid cover, so its tint and mode decide.
        isHidden[row, column] = cover == Cover.Solid && part == cell && quad.HasSolidTint();
        return cover != Cover.Clear;
    }

    void Keep(in Quad quad, AtlasEntry? entry)
    {
        keptQuads.Add(quad);
        keptEntries.Add(entry);
    }

    static int CellAt(float pixels) => (int)(pixels / CellSide);

    static Rect Cells(int row, int column, int count) => new(column * CellSide, row * CellSide, count * CellSide, CellSide);
}
