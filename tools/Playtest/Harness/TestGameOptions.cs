namespace Vividezi.Playtest;

/// <summary>The circumstances that a <see cref="TestGame"/> runs in.</summary>
public sealed record TestGameOptions
{
    public int Seed { get; init; } = 1;
    public (int Width, int Height) Size { get; init; } = (1920, 1080);
    public string? Language { get; init; }
    public bool IsDev { get; init; }
    public bool IsLegacy { get; init; }
    public DateTimeOffset StartTime { get; init; } = new(2025, 3, 12, 10, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public string? SettingsPath { get; init; }

    /// <summary>What was saved before; an empty store unless given.</summary>
    public IStoreBackend? Store { get; init; }
}
