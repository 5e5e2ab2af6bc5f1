using System.Diagnostics;

namespace Vividezi.Playtest.Memory;

/// <summary>
/// Times how long a new scene or window takes from the moment it is asked for until it is on the screen, in the real
/// window, and how much of that its first painting took. Without a window it only makes the change.
/// </summary>
sealed class FirstShows(TestGame game, RealWindow? real)
{
    readonly Dictionary<string, (double Seconds, double Painting)> slowest = [];

    /// <summary>The slowest showing of each scene and window, and the painting in it, in seconds.</summary>
    public IReadOnlyDictionary<string, (double Seconds, double Painting)> Slowest => slowest;

    public void Time(string what, Action change)
    {
        var start = Stopwatch.GetTimestamp();
        change();
        if (real is null)
            return;

        var painting = Stopwatch.GetTimestamp();
        real.Window.Show(game.Draw());
        var (seconds, painted) = (Stopwatch.GetElapsedTime(start).TotalSeconds, Stopwatch.GetElapsedTime(painting).TotalSeconds);
        if (seconds > slowest.GetValueOrDefault(what).Seconds)
            slowest[what] = (seconds, painted);
    }
}
