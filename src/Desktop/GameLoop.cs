/*
 * Each pass takes in the window's events, lets the pacer turn the time since the last pass into a
 * number of logic steps, and runs them. It then tops up the sound and draws at most one picture,
 * however many steps were run. The loop ends once App.IsQuitting is set, which a signal asks for
 * through App.Quit.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vividezi.Desktop;

/// <summary>Runs the game in real time until it quits: events, logic, sound, picture.</summary>
sealed class GameLoop(GameWindow window, Speakers? speakers)
{
    readonly DrawList frame = new();
    readonly FramePacer pacer = new();

    public void Run()
    {
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        SceneLoader.Loaded += window.ReleaseOldScene;
        var before = Stopwatch.GetTimestamp();
        while (!App.IsQuitting)
        {
            window.ExchangeEvents();
            var now = Stopwatch.GetTimestamp();
            var due = pacer.FramesDueAfter(Stopwatch.GetElapsedTime(before, now));
            before = now;

            // Steps due during a pause are dropped, and the clock has already moved on, so they
            // are not made up for afterwards.
            if (!App.IsPaused || App.RunsInBackground)
                Advance(due);
            if (due > 0 && !App.IsPaused)
                Draw();
            else
                Thread.Sleep(1);
        }
    }

    static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal is for a game that hangs, and ends it at once.
        signal.Cancel = !App.IsQuitting;
        // Has to come after the test above, or the first signal would be taken for the second.
        App.Quit();
    }

    void Advance(int frames)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step();
        speakers?.TopUp();
    }

    void Draw()
    {
        FrameComposer.Compose(frame);
        window.Show(frame);
    }
}
