/*
 * Collects captioned figures in one draw list, which the constructor begins and paints with a
 * strip of ground for each row. Callers then name cells by column and row, and CornerOf turns
 * these into sheet coordinates, whose y grows upwards. A highlight belongs before the figure and
 * caption of its cell, or it would tint them.
 */
using Vividezi.Shell;

namespace Vividezi.Playtest.Sheets;

/// <summary>A sheet of captioned cells with figures standing in them; row 0 is at the top.</summary>
sealed class FigureGrid
{
    const float GroundHeight = 34;
    const float CaptionSize = 17;

    readonly Vector2 cell;

    public FigureGrid(int columns, int rows, Vector2 cell)
    {
        this.cell = cell;
        Sheet.Begin(new Vector2(columns, rows) * cell);
        Sheet.Backdrop = Color.Hex(0xE8DFB8);
        for (var row = 0; row < rows; row++)
            Sheet.Fill(new Rect(0, row * cell.Y, Sheet.Size.X, GroundHeight), Color.Hex(0xD5CB98));
    }

    public DrawList Sheet { get; } = new();

    /// <summary>A figure held at a moment of a clip.</summary>
    public static Skeleton Posed(string rig, string skin, string clip = "Stand", float time = 0)
    {
        var figure = new Skeleton(SkeletonData.Load(rig), skin);
        figure.State.SetAnimation(0, clip, loop: false).TrackTime = time;
        return figure;
    }

    /// <summary>Stands a figure in a cell, <paramref name="shift"/> of its own pixels from the middle.</summary>
    public void Put(int column, int row, Skeleton figure, float zoom, float shift = 0)
    {
        var feet = CornerOf(column, row) + new Vector2(cell.X / 2 + shift * zoom, GroundHeight);
        // The clip starts at the cell's bottom edge but spans the sheet's width and reaches far
        // up. A wide or tall pose may therefore spill sideways and upwards, while nothing hangs
        // into the row below.
        Sheet.PushClip(new Rect(0, feet.Y - GroundHeight, Sheet.Size.X, Sheet.Size.Y));
        figure.Draw(Sheet, Maths.Placement(feet, 0, new Vector2(zoom)), Color.White);
        Sheet.PopClip();
    }

    public void Highlight(int column, int row) =>
        Sheet.Fill(Rect.Around(CornerOf(column, row) + cell / 2, cell), Palette.Gold.Faded(0.4f));

    public void Caption(int column, int row, string text)
    {
        var style = TextStyles.InkBody.Sized(CaptionSize);
        var layout = new TextLayout();
        // Unlimited width keeps the caption on one line.
        layout.Update(new TextLayout.Request(text, style, new Vector2(float.PositiveInfinity), AlignX: 0));
        // Centres the caption, but starts one that is wider than the cell at its left edge: 150
        // wide in a cell of 210 begins at 30, 250 wide at 0.
        var topLeft = CornerOf(column, row) + new Vector2(MathF.Max(0, cell.X - layout.Size.X) / 2, layout.Size.Y);
        TextPainter.Draw(Sheet, layout, style, Matrix3x2.CreateTranslation(topLeft), Color.White);
    }

    /// <summary>
    /// With two rows of 280 the sheet is 560 high, so row 0 starts at y = 280 and row 1 at 0.
    /// </summary>
    Vector2 CornerOf(int column, int row) => new(column * cell.X, Sheet.Size.Y - (row + 1) * cell.Y);
}
