namespace Vividezi.Engine.Ui;

/// <summary>Equal cells in rows, filled from the top left; each item keeps its size and sits in the middle of its cell.</summary>
public sealed class GridLayout : ItemLayout
{
    public int Columns { get; set; } = 1;

    public Vector2 Cell { get; set; }

    public Vector2 Gap { get; set; }

    protected override Vector2 SizeItems(List<Widget> items, Vector2 room)
    {
        foreach (var item in items)
            item.RefreshLayout();

        var cells = new Vector2(Math.Min(Columns, items.Count), (items.Count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, (cells * (Cell + Gap)) - Gap);
    }

    protected override void PlaceItems(List<Widget> items, Rect block)
    {
        var step = Cell + Gap;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var cellCorner = new Vector2(block.Min.X + (column * step.X), block.Max.Y - Cell.Y - (row * step.Y));
            items[i].PlaceCorner(cellCorner + ((Cell - items[i].Size) / 2));
        }
    }
}
