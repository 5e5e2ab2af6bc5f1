using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>The template values of an archer.</summary>
public sealed record ArcherStats : UnitStats
{
    /// <summary>The run power while the bow is drawn.</summary>
    public float walkPower { get; init; } = 64;

    public float range { get; init; } = 15;
    public float archerDamageUpgradePercentagePerLevel { get; init; } = 0.3f;

    // For the archers of a wall.
    public int castleArcherAttackDamage { get; init; }
    public float castleArcherRange { get; init; } = 20;
    public float castleArcherUpgradePercentagePerLevel { get; init; } = 0.3f;
    public string castleArcherSkin { get; init; } = "";
    public string castleArcherEnemySkin { get; init; } = "";
}
