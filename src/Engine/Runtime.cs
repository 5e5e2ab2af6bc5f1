namespace Vividezi.Engine;

/// <summary>Starts the game and takes it through its frames. A host calls this; the game never does.</summary>
public static class Runtime
{
    /// <summary>Begins as a new process would, with an empty scene, whatever ran before.</summary>
    public static void Start(RuntimeOptions options)
    {
        StaticState.Reset(typeof(Runtime).Assembly);
        StaticState.Reset(options.GameCode);

        Log.Sink = options.LogSink;
        App.IsDev = options.IsDev;
        App.IsLegacy = options.IsLegacy;
        WallClock.Provider = options.Clock;
        Seed(options.Seed);
        Screen.Resize(options.ScreenSize.Width, options.ScreenSize.Height);
        Store.Open(options.Store);
        Outside.Open(options.SettingsPath);
        Links.Browser = options.OpenLink;
        Localization.ChooseFirstLanguage(options.SystemLocale);
        Templates.Register(options.GameCode);
    }

    /// <summary>Runs the logic of one frame, a sixtieth of a second.</summary>
    public static void Step()
    {
        Time.BeginFrame();
        InputQueue.BeginFrame();
        Outside.Poll();

        while (Time.TryBeginPhysicsStep())
        {
            Hooks.Run(Hook.PhysicsStep);
            PhysicsWorld.Step();
            Time.EndPhysicsStep();
        }

        PointerRouter.Dispatch();
        Hooks.Run(Hook.Frame);
        DelayedCalls.Fire();
        Sequences.Resume();
        Tween.AdvanceAll();
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.LateFrame);
        Sequences.ResumeAtEndOfFrame();

        Scene.RemoveDestroyed();
        SceneLoader.Advance();
        UiLayout.Update();
        Store.EndFrame();
    }

    /// <summary>Takes the scene down, so that its objects can save, and commits what they wrote.</summary>
    public static void Stop()
    {
        Scene.Clear(includingKept: true);
        Store.Commit();
    }
}
