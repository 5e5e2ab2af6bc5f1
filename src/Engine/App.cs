namespace Vividezi.Engine;

/// <summary>How the program was started, and what the game may ask of its host.</summary>
public static class App
{
    /// <summary>Development keys and tools are on.</summary>
    public static bool IsDev { get; internal set; }

    /// <summary>The older set of scenes takes the place of the current one.</summary>
    public static bool IsLegacy { get; internal set; }

    /// <summary>Whether frames go on while the window is minimised.</summary>
    public static bool RunsInBackground { get; set; }

    /// <summary>Whether the screen saver is held off.</summary>
    public static bool KeepsScreenAwake { get; set; }

    /// <summary>The window is minimised.</summary>
    public static bool IsPaused { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Why the game cannot go on, if it cannot.</summary>
    public static ContentException? Failure { get; private set; }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Called by the host when the window is minimised or restored.</summary>
    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        IsPaused = isPaused;
        Hooks.Run(Hook.ApplicationPaused);
    }

    internal static void Fail(ContentException fault)
    {
        Failure ??= fault;
        Quit();
    }
}
