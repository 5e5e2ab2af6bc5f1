using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Vividezi.Engine.Drawing.Painting;

namespace Vividezi.Playtest;

/// <summary>
/// The whole game without a window, on a clock of its own and as fast as it will go. An error in the log ends the
/// run with a <see cref="PlaytestException"/>. A process holds one game at a time.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    static readonly TimeSpan frameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    readonly List<string> errors = [];
    readonly DrawList frame = new();
    List<string>? expectedErrors;

    /// <summary>Starts the engine with no scene open, which is enough for the saved records.</summary>
    public TestGame(TestGameOptions? options = null)
    {
        Options = options ?? new TestGameOptions();
        Saved = Options.Store ?? new MemoryStoreBackend();
        Clock = new FakeTimeProvider(Options.StartTime);
        Clock.SetLocalTimeZone(Options.Zone);
        StartRuntime();
    }

    public TestGameOptions Options { get; }
    public IStoreBackend Saved { get; }

    /// <summary>What the game has warned of so far; unlike an error, a warning does not end the run.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>The addresses that the game asked a browser to show.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>The time of day. It moves on with the frames, and further when told to.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>Raised after every frame, for a bot to act or a check to look.</summary>
    public event Action? FrameEnded;

    /// <summary>Starts in a scene; <paramref name="prepare"/> may first set up what the player has saved.</summary>
    public static TestGame InScene(string scene, TestGameOptions? options = null, Action? prepare = null)
    {
        var game = new TestGame(options);
        prepare?.Invoke();
        game.Open(scene);
        return game;
    }

    /// <summary>Starts as the program does, and sits out the splash.</summary>
    public static TestGame Launched(TestGameOptions? options = null)
    {
        var game = new TestGame(options);
        game.Launch();
        return game;
    }

    /// <summary>Changes scene directly, and lets the new one settle.</summary>
    public void Open(string scene)
    {
        SceneLoader.Load(scene);
        Frames(4);
    }

    public void Launch()
    {
        Open(GameAssembly.FirstScene);
        WaitForScene("MainMenu");
    }

    /// <summary>Ends the game and starts the engine again on what was saved, with no scene open.</summary>
    public void Restart(bool isKilled = false)
    {
        if (!isKilled)
            Runtime.Stop();
        StartRuntime();
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(frameLength);
            Runtime.Step();
            ThrowOnErrors();
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Lets so many seconds of real time pass.</summary>
    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds * Time.FramesPerSecond));

    /// <summary>Plays until a condition holds, and says whether it came to that in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = seconds * Time.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Frames();
        }
        return true;
    }

    public void WaitUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PlaytestException($"Waited {seconds} s in the scene {Scene.Name} for: {what}");
    }

    public void WaitForScene(string name)
    {
        WaitUntil(() => Scene.Name == name && !SceneLoader.IsLoading, what: $"the scene {name}");
        Frames(4);
    }

    /// <summary>The frame as it would be painted now; it is good until the next call.</summary>
    public DrawList Draw()
    {
        FrameComposer.Compose(frame);
        ThrowOnErrors();
        return frame;
    }

    public void Screenshot(string file) => Draw().SavePng(file);

    /// <summary>The errors that an action logs, for a test that expects some.</summary>
    public List<string> ErrorsOf(Action action)
    {
        var logged = expectedErrors = [];
        action();
        expectedErrors = null;
        return logged;
    }

    public void Dispose()
    {
        Runtime.Stop();
        ThrowOnErrors();
    }

    void StartRuntime()
    {
        Runtime.Start(new RuntimeOptions(GameAssembly.Code)
        {
            Store = Saved,
            SettingsPath = Options.SettingsPath,
            OpenLink = OpenedLinks.Add,
            Clock = Clock,
            LogSink = OnLog,
            ScreenSize = Options.Size,
            Seed = Options.Seed,
            IsDev = Options.IsDev,
            IsLegacy = Options.IsLegacy,
        });
        if (Options.Language is { } language)
            Localization.Language = language;
    }

    void OnLog(Log.Level level, string message)
    {
        if (level == Log.Level.Error)
            (expectedErrors ?? errors).Add(message);
        else if (level == Log.Level.Warning)
            Warnings.Add(message);
    }

    void ThrowOnErrors()
    {
        if (errors.Count == 0)
            return;

        var report = string.Join(Environment.NewLine, errors.Distinct());
        errors.Clear();
        throw new PlaytestException($"The game logged, in the scene {Scene.Name}: {report}");
    }
}
