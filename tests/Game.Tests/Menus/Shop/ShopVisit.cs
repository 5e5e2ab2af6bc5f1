/*
 * Starts a game in the shop with the welcome already marked as seen and the given gems, chests and
 * tab in place before the scene loads.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Tests.Menus.Shop;

/// <summary>Brings a returning customer into the shop.</summary>
static class ShopVisit
{
    public static TestGame To(ShopLeftTagEnum tab, int gems = 0, int chests = 0) => TestGame.InScene("Shop", prepare: () =>
    {
        StoredValue.SetFlag("hasSeenShopWelcome");
        ShopData.GiveGems(gems, hasAnimation: false);
        ShopData.GiveItem(ShopData.Item.BASIC_LOOT_BOX, chests, hasAnimation: false);
        LoadingOnces.Instance.enableTargetShopTagEnum = tab;
    });

    /// <summary>
    /// Null when no tip is up. Non-breaking spaces become plain ones, so callers can compare with
    /// ordinary strings.
    /// </summary>
    public static string? FloatingTip =>
        Scene.FindAll<GameUpTipItem>().FirstOrDefault()?.Owner.GetInChildren<Label>()?.Text.Replace('\u00A0', ' ');
}
