/*
 * Sends out icons of one shop item and reports each landing to the overlay's package.
 * InitShopItemReward sets the item and count, after which the base class calls CreateIcon frame by
 * frame and removes the shower once all have landed. That removal is what lets the package slide
 * away.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

/// <summary>A shower of pictures of one shop item, which fly into the package.</summary>
public sealed class RewardShopItemEffect : RewardShower
{
    public const string TemplatePath = "1New/RewardShopItemEffect";

    /// <summary>Asks for a handful of icons rather than a given number.</summary>
    public const int AnyCount = -1;

    const int FewestIcons = 5;
    const int MostIcons = 9;

    ShopData.Item currentItem = ShopData.Item.BASIC_LOOT_BOX;

    public void InitShopItemReward(ShopData.Item shopItem, SceneObject targetPositonObj, int targetNum)
    {
        currentItem = shopItem;
        // A count of 0 creates no icons, and the shower ends on its next frame.
        Begin(targetNum == AnyCount ? CosmeticRng.Range(FewestIcons, MostIcons + 1) : targetNum, targetPositonObj);
    }

    public void RewardShopItemArrived()
    {
        // The landing counts even when no overlay is left to show the burst; otherwise the shower
        // would not end.
        CountLanding();
        MessageTipsPlane.instance.OrNull()?.ShowItemArrivedPackageEffect();
    }

    protected override void CreateIcon()
    {
        var icon = new RewardShopItemEffectItem();
        Kit.Icon("Item", ShopData.GetItemData(currentItem)?.image ?? "gift", 124)
            .With(Kit.Panel("Rim", "frame", 136, 136))
            .With(icon)
            .SetParent(Owner);
        // Comes after SetParent, because the flight is worked out in the parent's coordinates and
        // starts at its centre.
        icon.InitTarget(this);
    }

    [Template(TemplatePath)]
    static SceneObject Build() => Kit.Box(nameof(RewardShopItemEffect), 0, 0).With(new RewardShopItemEffect());
}
