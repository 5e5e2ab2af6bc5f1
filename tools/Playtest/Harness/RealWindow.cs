using System.Diagnostics;
using Vividezi.Desktop;
using static SDL.SDL3;

namespace Vividezi.Playtest;

/// <summary>
/// Puts a <see cref="TestGame"/> into the game's own window on a virtual desktop. From then on its clicks and keys
/// are made with that desktop's mouse and keyboard, and reach the game only through the window's events.
/// </summary>
public sealed class RealWindow : IInputDevice, IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    readonly TestGame game;
    readonly VirtualDesktop desktop;
    Vector2? mouse;

    public RealWindow(TestGame game)
    {
        this.game = game;
        desktop = new VirtualDesktop(Screen.Width, Screen.Height);
        try
        {
            // The runtime keeps its own copy of the environment, which native libraries never see.
            SDL_setenv_unsafe("DISPLAY", desktop.Display, overwrite: 1);
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
            Window = new GameWindow((Screen.Width, Screen.Height));
            desktop.Do("windowfocus", "--sync", desktop.GameWindowId);
        }
        catch
        {
            // Nobody else can dispose of a window that was never handed out, and its X server would outlive the run.
            Window?.Dispose();
            desktop.Dispose();
            throw;
        }

        Window.ExchangeEvents();
        game.Frames();
        game.Input = this;
        game.FrameEnded += Refresh;
        SceneLoader.Loaded += Window.ReleaseOldScene;
    }

    public GameWindow Window { get; }

    /// <summary>Painting every frame would make a test crawl on software OpenGL.</summary>
    public int FramesPerPicture { get; init; } = 15;

    public void Send(PointerEvent pointer)
    {
        if (pointer.Position != mouse)
            Do("mousemove", $"{(int)pointer.Position.X}", $"{Screen.Height - (int)pointer.Position.Y}");
        mouse = pointer.Position;

        if (pointer.Action == PointerAction.Wheel)
            Do("click", pointer.Wheel.Y > 0 ? "4" : "5");
        else if (pointer.Action != PointerAction.Move)
            Do(pointer.Action == PointerAction.Down ? "mousedown" : "mouseup", "1");
    }

    public void Send(Key key, bool isDown) => Do(isDown ? "keydown" : "keyup", key switch
    {
        <= Key.Z or Key.Space => key.ToString().ToLowerInvariant(),
        <= Key.Digit0 => key.ToString()[^1..],
        Key.Enter => "Return",
        Key.Backspace => "BackSpace",
        _ => key.ToString(),
    });

    public void Type(string text) => Do("type", text);

    public void Dispose()
    {
        game.FrameEnded -= Refresh;
        SceneLoader.Loaded -= Window.ReleaseOldScene;
        game.Input = new InjectedInput();
        Window.Dispose();
        desktop.Dispose();
    }

    void Refresh()
    {
        if (Time.Frame % FramesPerPicture == 0)
            Window.Show(game.Draw());
    }

    // An event that never arrives is for the caller's own checks to notice: a move by less than a pixel makes none.
    void Do(params string[] action)
    {
        var before = InputQueue.Count;
        desktop.Do(action);
        var limit = action[0] == "mousemove" ? patience / 100 : patience;
        for (var waited = Stopwatch.StartNew(); InputQueue.Count == before && waited.Elapsed < limit; Thread.Sleep(1))
            Window.ExchangeEvents();
    }
}
