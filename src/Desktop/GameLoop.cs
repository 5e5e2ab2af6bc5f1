using System.Diagnostics;

namespace Vividezi.Desktop;

/// <summary>Runs the game in real time until it quits: events, logic, sound, picture.</summary>
sealed class GameLoop(GameWindow window, Speakers? speakers)
{
    readonly DrawList frame = new();
    readonly FramePacer pacer = new();

    public void Run()
    {
        SceneLoader.Loaded += window.ForgetSprites;
        var before = Stopwatch.GetTimestamp();
        while (!App.IsQuitting)
        {
            window.ExchangeEvents();
            var now = Stopwatch.GetTimestamp();
            var due = pacer.FramesDueAfter(Stopwatch.GetElapsedTime(before, now));
            before = now;

            if (!App.IsPaused || App.RunsInBackground)
                Advance(due);
            if (due > 0 && !App.IsPaused)
                Draw();
            else
                Thread.Sleep(1);
        }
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
