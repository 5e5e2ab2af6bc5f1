/*
 * Lays out boxes of known size and compares their rectangles on the screen with sums done by hand.
 * Show puts them on a canvas and runs a frame. After a later change a test must run Frames itself
 * before it looks again, because the layout is worked out during a frame. Rectangles are given as
 * x, y, width and height, with y counted upwards from the bottom left.
 */
namespace Vividezi.Engine.Tests;

public class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(960, 720, 0.5f)]
    [InlineData(5040, 2160, 2f)]
    public void The_design_area_stays_whole_and_docked_parts_follow_the_corners(int width, int height, float scale)
    {
        var (design, corner) = (Box(1920, 1080), Docked(Box(200, 100), Anchor.TopRight));
        corner.Require<Widget>().Offset = new Vector2(-20, -10);
        Show(design, corner);

        Screen.Resize(width, height);
        Frames();

        // The scale is the smaller of the two ratios: 960 / 1920 = 0.5 wins over 720 / 1080 =
        // 0.67. The corner box then starts at 960 - 220 * 0.5 = 850, where 220 is its width of 200
        // and the offset of 20.
        Assert.Equal(Rect.Around(Screen.Size / 2, Canvas.DesignSize * scale), RectOf(design));
        Assert.Equal(new Rect(width - 220 * scale, height - 110 * scale, 200 * scale, 100 * scale), RectOf(corner));
    }

    [Fact]
    public void An_object_moved_by_code_stays_where_it_was_put_relative_to_its_anchor()
    {
        var corner = Docked(Box(100, 100), Anchor.BottomLeft);
        Show(corner);

        corner.Position = new Vector2(300, 40);
        Screen.Resize(2520, 1080);
        // The layout runs again at the new size, and must not put the box back to where its old
        // offset had it.
        Frames(2);

        Assert.Equal(new Vector2(300, 40), corner.Position);
    }

    [Fact]
    public void A_column_fits_its_items_and_closes_the_gap_of_a_hidden_one()
    {
        var (first, hidden, last) = (Box(100, 50), Box(300, 50), Box(60, 20));
        var layout = new LineLayout { IsVertical = true, Gap = 10, Padding = 5, FitWidth = true, FitHeight = true };
        var column = Docked(Box(0, 0, first, hidden, last), Anchor.BottomLeft).With(layout);
        Show(column);
        // The widest item and the padding give 300 + 2 * 5 = 310. The height is 50 + 50 + 20 with
        // two gaps of 10 and the padding, 150 in all.
        Assert.Equal(new Rect(0, 0, 310, 150), RectOf(column));

        hidden.SetActive(false);
        Frames();

        // Without the hidden item one gap goes too: 50 + 20 + 10 + 10 = 90. The column fills from
        // the top, so the first item is at 90 - 5 - 50 = 35, and the narrow one is centred at (110
        // - 60) / 2 = 25.
        Assert.Equal(new Rect(0, 0, 110, 90), RectOf(column));
        Assert.Equal(new Rect(5, 35, 100, 50), RectOf(first));
        Assert.Equal(new Rect(25, 5, 60, 20), RectOf(last));
    }

    [Fact]
    public void Growing_items_share_what_a_row_leaves_and_their_text_wraps_to_it()
    {
        var label = new Label(new TextStyle(Font.Body, 40, Color.White)) { Text = "three little words", FitHeight = true };
        var (narrow, wide) = (Box(0, 0).With(label), Box(0, 40));
        (narrow.Require<Widget>().Grow, wide.Require<Widget>().Grow) = (1, 3);
        var row = Docked(Box(720, 0, Box(100, 40), narrow, wide), Anchor.BottomLeft)
            .With(new LineLayout { Gap = 10, FitHeight = true });
        Show(row);

        // The fixed box and two gaps leave 720 - 100 - 20 = 600, shared 1 to 3 as 150 and 450. The
        // wide one starts at 110 + 150 + 10 = 270.
        Assert.Equal((110, 150, 270, 450), (RectOf(narrow).X, RectOf(narrow).Width, RectOf(wide).X, RectOf(wide).Width));
        // At a width of 150 each word takes a line of its own, and the row grows to those three
        // lines. The width must therefore be settled before the height.
        Assert.Equal(3 * 40 * label.Style.LineSpacing, RectOf(row).Height, tolerance: 0.01f);
    }

    [Fact]
    public void A_grid_fills_its_rows_from_the_top_left()
    {
        SceneObject[] cells = [Box(100, 50), Box(100, 50), Box(80, 30)];
        var layout = new GridLayout { Columns = 2, Cell = new(100, 50), Gap = new(10), FitWidth = true, FitHeight = true };
        Show(Docked(Box(0, 0, cells), Anchor.BottomLeft).With(layout));

        // Two rows of 50 and a gap of 10 put the upper row at 60. The smaller third box is centred
        // in its cell, 10 in from the left and from the bottom.
        Assert.Equal([new Vector2(0, 60), new Vector2(110, 60), new Vector2(10, 10)], cells.Select(cell => RectOf(cell).Min));
    }

    [Fact]
    public void A_screen_at_rest_allocates_nothing()
    {
        var style = new TextStyle(Font.Display, 40, Color.White) { Outline = Color.Black };
        var label = new Label(style) { FitWidth = true, FitHeight = true };
        var button = Box(50, 50).With(new Image { IsPlain = true }).With(new Button());
        Show(Box(400, 100, Box(0, 0).With(label), button).With(new LineLayout()));
        Pointer(PointerAction.Move, Screen.Size / 2);
        var list = new DrawList();
        void Frame()
        {
            label.SetNumber(1500);
            Frames();
            FrameComposer.Compose(list);
        }
        // The first frame may fill caches and grow buffers; only the second one is measured.
        Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The count makes sure that the measured frame really drew the label and the button.
        Assert.Equal(9, list.Quads.Length);
    }
}
