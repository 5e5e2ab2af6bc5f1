/*
 * Paints a red backdrop, puts a partly empty picture over it and samples the result on a grid, to
 * show that the backdrop is left out only where it is truly hidden.
 */
using SkiaSharp;
using Vividezi.Engine.Drawing.Painting;

namespace Vividezi.Engine.Tests.Drawing;

public class OverdrawTests
{
    static readonly Rect screen = new(0, 0, 640, 360);

    /// <summary>
    /// At an alpha of 0.2 blue gives 51 (0x33) and red keeps 204 (0xCC); added in full, both
    /// channels reach 255.
    /// </summary>
    [Theory]
    [InlineData(1, 1, DrawMode.Normal, 0xFF0000FF)]
    [InlineData(-1, 1, DrawMode.Normal, 0xFF0000FF)]
    [InlineData(1, 0.2f, DrawMode.Normal, 0xFFCC0033)]
    [InlineData(1, 1, DrawMode.Additive, 0xFFFF00FF)]
    public void A_backdrop_shows_wherever_the_picture_before_it_lets_it(float facing, float alpha, DrawMode mode, uint inPicture)
    {
        var list = new DrawList();
        list.Begin(screen.Size);
        list.Fill(screen, Color.Hex(0xFF0000));
        list.Mode = mode;
        var placement = Matrix3x2.CreateScale(facing, 1) * Matrix3x2.CreateTranslation(screen.Size / 2);
        list.Sprite(BlueCorner(), placement, Color.White.WithAlpha(alpha));

        using var painted = list.ToBitmap();

        // Samples at 5, 15, 25 and so on miss the edges at 230 and 410, where smoothing could
        // blend the colours.
        for (var y = 5; y < painted.Height; y += 10)
        {
            for (var x = 5; x < painted.Width; x += 10)
            {
                // The picture's origin is at (320, 180), so its blue ends at y 180 + 50 = 230 and,
                // when mirrored, covers x above 230.
                var isInPicture = (x - 320) * facing < 90 && y < 230;
                Assert.Equal(new SKColor(isInPicture ? inPicture : 0xFFFF0000), painted.GetPixel(x, y));
            }
        }
    }

    /// <summary>
    /// The box of 800 by 400 covers the whole screen but the blue does not, so hiding the backdrop
    /// by the box alone would lose visible red.
    /// </summary>
    static Sprite BlueCorner()
    {
        using var recorder = new SKPictureRecorder();
        using var blue = new SKPaint { Color = SKColors.Blue };
        recorder.BeginRecording(new SKRect(-400, -200, 400, 200)).DrawRect(new SKRect(-400, -200, 90, 50), blue);
        return new Sprite("corner", recorder.EndRecording(), new Rect(-400, -200, 800, 400));
    }
}
