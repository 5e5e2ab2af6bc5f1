/*
 * Renders a full-screen image that is larger than the screen and checks two things: the box of the
 * one quad in the draw list, and the pixels of the finished bitmap. Quarters records a picture
 * whose coloured areas show which part of it landed where, so a picture that is cropped but also
 * shifted or stretched would fail.
 */
using SkiaSharp;
using Vividezi.Engine.Drawing.Painting;

namespace Vividezi.Engine.Tests;

public class ImageTests : UiTest
{
    /// <summary>The picture is too short for the screen, so it is enlarged, and its sides are cut off.</summary>
    [Fact]
    public void A_backdrop_that_overflows_the_screen_is_drawn_from_the_part_that_shows_and_in_its_place()
    {
        Screen.Resize(192, 108);
        var backdrop = new SceneObject("Backdrop")
            .With(new Widget { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One })
            .With(new Image { Sprite = Quarters(new Rect(-1280, -450, 2560, 900)), Fit = ImageFit.Cover });
        Show(backdrop);

        var list = Snapshot.OfScreen();
        using var frame = list.ToBitmap();

        // Covering takes 108 / 900 = 0.12 pixels per unit, so 192 pixels show 1600 of the 2560
        // units. The box of 1664 keeps 32 more on each side.
        Assert.Equal(new Rect(-832, -450, 1664, 900), Assert.Single(list.Quads.ToArray()).Sprite!.Box);
        Assert.Equal(SKColors.Red, frame.GetPixel(40, 20));
        Assert.Equal(SKColors.Lime, frame.GetPixel(140, 20));
        Assert.Equal(SKColors.Blue, frame.GetPixel(40, 90));
        // The bar from 600 to 640 lands at 96 + 600 * 0.12 = 168 up to 172.8, so pixel 170 is
        // white and 160 still yellow.
        Assert.Equal(SKColors.White, frame.GetPixel(170, 90));
        Assert.Equal(SKColors.Yellow, frame.GetPixel(160, 90));
    }

    /// <summary>Red, lime, blue and yellow quarters from the top left, with a white bar down the yellow one.</summary>
    static Sprite Quarters(Rect box)
    {
        using var recorder = new SKPictureRecorder();
        // Skia counts y downwards and the box upwards, so top and bottom change their sign.
        var canvas = recorder.BeginRecording(new SKRect(box.Left, -box.Top, box.Right, -box.Bottom));
        using var paint = new SKPaint();
        foreach (var (color, area) in (ReadOnlySpan<(SKColor, SKRect)>)[
            (SKColors.Red, new SKRect(box.Left, -box.Top, 0, 0)), (SKColors.Lime, new SKRect(0, -box.Top, box.Right, 0)),
            (SKColors.Blue, new SKRect(box.Left, 0, 0, -box.Bottom)), (SKColors.Yellow, new SKRect(0, 0, box.Right, -box.Bottom)),
            (SKColors.White, new SKRect(600, 0, 640, -box.Bottom))])
        {
            paint.Color = color;
            canvas.DrawRect(area, paint);
        }
        return new Sprite("quarters", recorder.EndRecording(), box);
    }
}
