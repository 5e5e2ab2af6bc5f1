using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>The template values of a giant.</summary>
public sealed record GiantStats : UnitStats
{
    /// <summary>The share of health added by each level of the giant's upgrade.</summary>
    public float scaleIncreasePerLevel { get; init; } = 0.1f;

    public int numberOfUnitsHitAtOnce { get; init; } = 3;
}
