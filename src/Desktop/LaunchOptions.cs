namespace Vividezi.Desktop;

/// <summary>What the command line asked for.</summary>
sealed record LaunchOptions(
    string DataFolder, (int Width, int Height)? Size, int Seed, bool IsDev, bool IsLegacy, string? Scene, string? Level);
