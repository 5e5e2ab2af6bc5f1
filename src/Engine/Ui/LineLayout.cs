/*
 * Lays items out along one axis. SizeItems first measures the items that keep their size, then
 * splits what is left of the room among those with a positive Grow; PlaceItems sets corners from
 * the sizes the items then have. Vectors are indexed by Along and Across, so rows and columns
 * share the code.
 */
namespace Vividezi.Engine.Ui;

/// <summary>A row, from left to right, or a column, from top to bottom.</summary>
public sealed class LineLayout : ItemLayout
{
    public bool IsVertical { get; set; }

    public float Gap { get; set; }

    int Along => IsVertical ? 1 : 0;

    int Across => 1 - Along;

    protected override Vector2 SizeItems(List<Widget> items, Vector2 room)
    {
        var block = Vector2.Zero;
        block[Along] = Gap * Math.Max(0, items.Count - 1);
        var shares = 0f;
        foreach (var item in items)
        {
            if (item.Grow > 0)
                shares += item.Grow;
            else
                Include(item, ref block);
        }

        // A room of 300 with gaps of 10, one fixed item of 80 and Grow values 1 and 3 leaves 200,
        // split into 50 and 150.
        var spare = Math.Max(0, room[Along] - block[Along]);
        foreach (var item in items)
        {
            if (item.Grow <= 0)
                continue;

            Resize(item, Along, spare * item.Grow / shares);
            Include(item, ref block);
        }

        return block;
    }

    protected override void PlaceItems(List<Widget> items, Rect block)
    {
        var used = 0f;
        foreach (var item in items)
        {
            var size = item.Size;
            var corner = block.Min + ((block.Size - size) * Align);
            // Y points up, so a column counts down from the top. This replaces what Align gave
            // along the line.
            corner[Along] = IsVertical ? block.Max.Y - used - size.Y : block.Min.X + used;
            item.PlaceCorner(corner);
            used += size[Along] + Gap;
        }
    }

    static void Resize(Widget item, int axis, float length)
    {
        var size = item.Size;
        size[axis] = length;
        item.Size = size;
    }

    void Include(Widget item, ref Vector2 block)
    {
        item.RefreshLayout();
        var size = item.Size;
        block[Along] += size[Along];
        block[Across] = Math.Max(block[Across], size[Across]);
    }
}
