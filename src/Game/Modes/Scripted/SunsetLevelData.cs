using Vividezi.Battle;

namespace Vividezi.Modes.Scripted;

/// <summary>The file of a level that runs against the clock.</summary>
public record SunsetLevelData : LevelData
{
    /// <summary>In seconds.</summary>
    public float timeForSunToSet { get; init; } = 145;
}
