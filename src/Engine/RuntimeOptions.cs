using System.Reflection;

namespace Vividezi.Engine;

/// <summary>Everything from outside that a run of the game depends on.</summary>
/// <param name="GameCode">The assembly whose templates and static state make up the game.</param>
public sealed record RuntimeOptions(Assembly GameCode)
{
    public IStoreBackend Store { get; init; } = new MemoryStoreBackend();
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Action<Log.Level, string>? LogSink { get; init; }

    /// <summary>The system's language as a tag such as "zh-TW".</summary>
    public string SystemLocale { get; init; } = "";

    public (int Width, int Height) ScreenSize { get; init; } = (1920, 1080);

    /// <summary>Where the optional settings.json lies.</summary>
    public string? SettingsPath { get; init; }

    /// <summary>Shows an http or https address in the browser.</summary>
    public Action<Uri>? OpenLink { get; init; }

    public int Seed { get; init; }
    public bool IsDev { get; init; }
    public bool IsLegacy { get; init; }
}
