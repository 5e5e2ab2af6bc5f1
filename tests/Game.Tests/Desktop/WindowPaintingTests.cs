/*
 * Compares a frame painted in a real window with the same frame painted without one, for a gallery
 * of widgets and for a battle. Both tests set up a game and leave the comparison to
 * AssertSameInTheWindow.
 */
using SkiaSharp;
using Vividezi.Engine.Drawing.Painting;
using Vividezi.Playtest.Sheets;

namespace Vividezi.Tests.Desktop;

[Trait("Needs", "X11")]
public class WindowPaintingTests
{
    /// <summary>
    /// Applies to a single colour byte, from 0 to 255.
    /// </summary>
    const int NoticeableDifference = 24;

    [Fact]
    public void The_window_and_the_windowless_renderer_paint_the_same_widgets()
    {
        using var game = new TestGame(new TestGameOptions { Size = (1280, 720) });
        new KitGallery().Make(game, (_, _) => { });

        AssertSameInTheWindow(game);
    }

    [Fact]
    public void The_window_and_the_windowless_renderer_paint_the_same_battle()
    {
        using var game = Playtest.Bench.EndlessMelee.Start(new TestGameOptions { Size = (1280, 720) }, armies: 1);

        AssertSameInTheWindow(game);
    }

    static void AssertSameInTheWindow(TestGame game)
    {
        using var real = new RealWindow(game);
        var frame = game.Draw();
        using var expected = frame.ToBitmap();
        // Sharing the size and colour format of the expected picture lets the bytes be compared
        // pair by pair.
        using var shown = new SKBitmap(expected.Info);
        real.Window.Show(canvas =>
        {
            real.Window.Painter.Paint(frame, canvas);
            Assert.True(canvas.Surface!.ReadPixels(shown.Info, shown.GetPixels(), shown.RowBytes, 0, 0));
        });

        var differing = expected.Bytes.Zip(shown.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > NoticeableDifference);
        // Half a percent may differ: at 1280x720 and four bytes a pixel, 18,432 of 3,686,400
        // bytes.
        Assert.InRange((double)differing / expected.ByteCount, 0, 0.005);
    }
}
