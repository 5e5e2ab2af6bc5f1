using System.Diagnostics;

namespace Vividezi.Playtest.Bench;

/// <summary>What frames cost before they are painted: logic, animation and the draw list.</summary>
readonly record struct FrameCost(double MedianMs, double P99Ms, double BytesPerFrame)
{
    const int MeasuredFrames = 3000;

    /// <summary>Plays on and times each frame.</summary>
    public static FrameCost Of(TestGame game)
    {
        var times = new double[MeasuredFrames];
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Frames();
            game.Draw();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(times);
        return new FrameCost(times[times.Length / 2], times[times.Length * 99 / 100], bytes / times.Length);
    }
}
