using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>The template values of a wizard.</summary>
public sealed record ZeviroveStats : UnitStats
{
    public required string stunAnimation { get; init; }
    public required string summonAnimation { get; init; }
    public float stunDuration { get; init; } = 3;
    public float stunDamage { get; init; } = 10;
    public float stunUpgradePercentagePerLevel { get; init; } = 0.2f;
    public int extraMinionPerUpgradeLevel { get; init; } = 1;
    public float userControlledDragMultiplier { get; init; } = 0.8f;

    /// <summary>Shortens the wait between summons while the wizard is steered.</summary>
    public float userControlledCooldownMultiplier { get; init; } = 0.8f;
}
