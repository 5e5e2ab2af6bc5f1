using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>The template values of a sword soldier.</summary>
public sealed record RirododadaStats : UnitStats
{
    public required float jumpAttackDamage { get; init; }
    public required string[] jumpAttackAnimations { get; init; }

    /// <summary>Taken off the running drag while the army rages.</summary>
    public float rageRunningDragDecrease { get; init; }

    public float rirododadaDamagePercentagePerLevel { get; init; } = 0.3f;
    public float rirododadaSpeedPercentagePerLevel { get; init; } = 0.05f;
    public float rirododadaHealthPercentagePerLevel { get; init; } = 0.2f;
}
