using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>The template values of a spear soldier.</summary>
public sealed record VezozizeStats : UnitStats
{
    /// <summary>The attachment that replaces a thrown spear.</summary>
    public required string sword { get; init; }

    public required string spearThrowAnimation { get; init; }

    /// <summary>The chance that the shield stops a hit altogether.</summary>
    public required float vezozizeBlockChance { get; init; }

    /// <summary>The damage of the thrown spear, which no upgrade raises.</summary>
    public float spearDamage { get; init; } = 200;

    public float shieldUpgradePercentagePerLevel { get; init; } = 0.2f;
    public float helmetUpgradePercentagePerLevel { get; init; } = 0.2f;
    public float spearDamageUpgradePercentagePerLevel { get; init; } = 0.2f;
    public float blockChanceUpgradePercentargePerLevel { get; init; } = 0.1f;
}
