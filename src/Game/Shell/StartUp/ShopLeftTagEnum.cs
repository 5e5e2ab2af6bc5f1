namespace Vividezi.Shell;

/// <summary>The tabs of the shop scene.</summary>
public enum ShopLeftTagEnum
{
    Skill,
    Skin,
    Box,
    Shop,
}
