using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>The template values of a healer.</summary>
public sealed record RadezStats : UnitStats
{
    public float healAmount { get; init; } = 40;
    public string healingAnimation { get; init; } = "";
}
