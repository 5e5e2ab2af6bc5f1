using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>The template values of a miner.</summary>
public sealed record MinerStats : UnitStats
{
    public required string[] mineAnimations { get; init; }
    public int amountMinedPerHit { get; init; } = 25;
    public int bagSize { get; init; } = 100;

    /// <summary>The speed of the pick's swing.</summary>
    public float miningRate { get; init; } = 1;

    public float userControlledMiningMultiplier { get; init; } = 1.5f;
    public float minerBagUpgradePercentagePerLevel { get; init; } = 0.3f;
    public float minerMiningRateUpgradePercentagePerLevel { get; init; } = 0.3f;
}
