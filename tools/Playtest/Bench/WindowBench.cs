using System.Diagnostics;
using SkiaSharp;

namespace Vividezi.Playtest.Bench;

/// <summary>
/// Times whole frames of a full battle in the real window. After each one Skia alone replays the same quads and
/// textures from a recording, which is the least that the frame could cost.
/// </summary>
static class WindowBench
{
    const int WarmUpFrames = 120;
    const int MeasuredFrames = 300;

    public static (double FrameMs, double BareFrameMs) Measure(TestGameOptions options)
    {
        using var game = EndlessMelee.Start(options with { Size = (1280, 720) }, armies: 1);
        using var real = new RealWindow(game) { FramesPerPicture = 1 };
        game.Frames(WarmUpFrames);

        var (whole, bare) = (new List<double>(), new List<double>());
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            whole.Add(Milliseconds(() => game.Frames()));

            using var recorder = new SKPictureRecorder();
            real.Window.Painter.Paint(game.Draw(), recorder.BeginRecording(SKRect.Create(Screen.Width, Screen.Height)));
            using var recording = recorder.EndRecording();
            bare.Add(Milliseconds(() => real.Window.Show(canvas => canvas.DrawPicture(recording))));
        }

        Console.WriteLine($"{game.Draw().Quads.Length} quads in {real.Window.Painter.Batches} draw calls");
        return (whole.Order().ElementAt(MeasuredFrames / 2), bare.Order().ElementAt(MeasuredFrames / 2));
    }

    static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
