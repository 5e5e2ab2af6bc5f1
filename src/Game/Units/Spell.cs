using Vividezi.PlayerData;

namespace Vividezi.Units;

// PENDING(units)
/// <summary>A power that is in force for a team for a while.</summary>
public abstract class Spell : Component
{
    public ShopData.Item item;
}
