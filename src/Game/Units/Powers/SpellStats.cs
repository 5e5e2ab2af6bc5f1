using Vividezi.PlayerData;

namespace Vividezi.Units;

/// <summary>The designer's numbers of a power. A power with numbers of its own derives from this.</summary>
public record SpellStats
{
    public required ShopData.Item item { get; init; }

    /// <summary>The seconds for which the power is in force, and cannot be cast again.</summary>
    public required float cooldown { get; init; }
}
