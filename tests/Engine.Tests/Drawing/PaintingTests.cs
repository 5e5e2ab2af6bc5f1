/*
 * Checks what reaches the screen: that the game's art loads, which renderer ends up on top, which
 * camera is used, and how sprites are placed and clipped. Most tests spawn a camera and coloured
 * patches into the fresh scene that EngineTest provides, then read pixels back from a snapshot.
 * Patch is a renderer made for this, a plain rectangle around its owner that can also switch its
 * owner off in the middle of drawing.
 */
using SkiaSharp;
using Vividezi.Engine.Drawing.Painting;

namespace Vividezi.Engine.Tests.Drawing;

public class PaintingTests : EngineTest
{
    [Fact]
    public void Every_picture_of_the_game_can_be_read_and_shows_something()
    {
        var pictures = Art.Sheets.SelectMany(Art.PiecesOf).Select(Art.Get).ToList();

        // Needed because the check after it would pass on an empty list.
        Assert.NotEmpty(pictures);
        Assert.DoesNotContain(pictures, picture => picture.Box.IsEmpty || picture.Picture.ApproximateOperationCount == 0);
    }

    /// <summary>
    /// Each step lets a stronger rule overturn the last: red wins by the smaller Z, green by its
    /// higher order, then red again by its layer, though its order is still lower.
    /// </summary>
    [Fact]
    public void The_world_is_drawn_by_layer_then_order_then_depth()
    {
        Screen.Resize(64, 64);
        Spawn(new Camera());
        var near = Spawn(new Patch { Tint = new Color(1, 0, 0) });
        var far = Spawn(new Patch { Tint = new Color(0, 1, 0) });
        far.Owner.Z = 1;
        Assert.Equal(SKColors.Red, CentrePixel());

        far.Order = 1;
        Assert.Equal(SKColors.Lime, CentrePixel());

        near.Layer = SortingLayer.Foreground;
        Assert.Equal(SKColors.Red, CentrePixel());
    }

    [Fact]
    public void The_world_shows_through_the_camera_enabled_last_and_then_through_the_one_before()
    {
        var (first, second) = (Spawn(new Camera()), Spawn(new Camera()));
        Assert.Same(second, Camera.Main);

        second.Enabled = false;
        Assert.Same(first, Camera.Main);
    }

    [Fact]
    public void A_renderer_that_hides_itself_while_it_draws_leaves_the_others_to_be_drawn()
    {
        Screen.Resize(64, 64);
        Spawn(new Camera());
        // This patch has the lower order, so it is drawn first and changes the set of active
        // renderers while the green one is still waiting its turn.
        Spawn(new Patch { Tint = new Color(1, 0, 0), HidesWhenDrawn = true });
        Spawn(new Patch { Tint = new Color(0, 1, 0), Order = 1 });

        Assert.Equal(SKColors.Lime, CentrePixel());
    }

    [Fact]
    public void A_sprite_lands_the_right_way_up_and_stays_inside_the_clip()
    {
        var list = new DrawList();
        list.Begin(new Vector2(100));
        list.PushClip(new Rect(0, 0, 70, 100));
        list.Sprite(Glyphs.Get(Font.Display, 'T').Fill!, Matrix3x2.CreateScale(2) * Matrix3x2.CreateTranslation(10, 5),
            Color.White);

        using var frame = list.ToBitmap();

        // The first point lies on the bar of the T and the second low down beside its stem, where
        // the bar would be if the letter were upside down. The third is just past the clip's right
        // edge at 70.
        Assert.Equal(SKColors.White, frame.GetPixel(22, 15));
        Assert.Equal(SKColors.Black, frame.GetPixel(22, 85));
        Assert.Equal(SKColors.Black, frame.GetPixel(72, 15));
    }

    /// <summary>
    /// Reads the middle of a 64 by 64 screen, so a test must set that size first.
    /// </summary>
    static SKColor CentrePixel()
    {
        using var frame = Snapshot.OfScreen().ToBitmap();
        return frame.GetPixel(32, 32);
    }

    sealed class Patch : Renderer
    {
        public bool HidesWhenDrawn { get; init; }

        public override void Draw(DrawList list)
        {
            list.Fill(Rect.Around(Owner.Position, new Vector2(4)), Tint);
            if (HidesWhenDrawn)
                Owner.SetActive(false);
        }
    }
}
