using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>The template values of a statue. Its health comes from the level.</summary>
public sealed record StatueStats : UnitStats
{
    public float passiveIncomePerSecond { get; init; } = 1;
    public float passiveIncomeUpgradePerLevel { get; init; } = 1;
    public int passiveIncomeAwardPeriod { get; init; } = 5;
    public float statueHealthUpgradePercentagePerLevel { get; init; } = 1;

    /// <summary>The size gained with each level of the health upgrade.</summary>
    public float scaleIncreasePerLevel { get; init; } = 0.05f;

    // What the sash of a full skin set gives, and how many seconds apart.
    public int sashIncome { get; init; } = 4;
    public int passiveSashIncomeAwardPeriod { get; init; } = 10;
    public int sashHeal { get; init; } = 5;
    public int sashHealPeriod { get; init; } = 5;
}
