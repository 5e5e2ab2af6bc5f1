namespace Vividezi.Engine.Timing;

/// <summary>
/// Turns real time into whole frames, so that the game keeps its speed on any monitor and never races after a stall.
/// </summary>
public sealed class FramePacer
{
    /// <summary>A slow machine runs up to so many frames for one picture; beyond that, the game slows down.</summary>
    const int MostFramesAtOnce = 4;

    /// <summary>
    /// A frame may run this much early. A monitor that refreshes sixty times a second then gets one frame every time
    /// despite its jitter, rather than now none and now two.
    /// </summary>
    const double Slack = 0.25;

    double owed;

    public int FramesDueAfter(TimeSpan elapsed)
    {
        owed += elapsed.TotalSeconds * Time.FramesPerSecond;
        var due = owed < 1 - Slack ? 0 : Math.Max(1, (int)(owed - Slack));
        owed = due > MostFramesAtOnce ? 0 : owed - due;
        return Math.Min(due, MostFramesAtOnce);
    }
}
