using Vividezi.Battle;

namespace Vividezi.Modes.Scripted;

/// <summary>The file of the boss level.</summary>
public sealed record GiantBossLevelData : LevelData
{
    public required string giantBossMusic { get; init; }
}
