/*
 * Builds the powers tab, with the grid of cells on the left and the details of the selected power
 * on the right. The cells come from the shop's data, and the plane keeps them in an array in the
 * order of the grid. The details start blank and are filled by SetSelectedSkillItem.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

public sealed partial class ShopSkillPlane
{
    public static SceneObject Build()
    {
        var tab = new ShopSkillPlane();
        // Follows the order of shopOrder, drops entries without a row and keeps the battle powers.
        // At least one must remain, because the tab selects the first cell when it is enabled.
        var powers = ShopData.shopOrder.Select(ShopData.GetItemData).OfType<ShopData.ItemData>().Where(row => row.isInGameSpell);
        var cells = Kit.Grid(3, ShopSkillItem.Size, ShopSkillItem.Size, 6, [.. powers.Select(ShopSkillItem.Build)]);
        tab.shopSkillItemsList = [.. cells.Children.Select(cell => cell.Require<ShopSkillItem>())];
        return Kit.Group(nameof(ShopSkillPlane), ShopPlane.Page(
            Kit.Panel("Shelf", "panel-dark", 820, 812, cells.At(0, 4)).At(-288, -2),
            Details(tab).At(418, -2))).With(tab);
    }

    /// <summary>
    /// The price label lies inside the shared buy button and is found by the name in
    /// BuyButton.Cost.
    /// </summary>
    static SceneObject Details(ShopSkillPlane tab) => Kit.Panel("Details", "page", 564, 812,
        Kit.Radiance("Radiance", Palette.Gold.WithAlpha(0.55f), 420).At(0, 196),
        Kit.Card("Card", 280, 284).At(0, 206),
        Kit.Image("Image_Power", null, 248, 248).At(0, 208).Ref(out tab.shopSkillIconImg),
        Kit.Text("Text_Title", "", TextStyles.InkHeading.Sized(50), 490, 64).At(0, 16).Ref(out tab.titleTxt),
        Kit.Divider(440).At(0, -28),
        Kit.Text("Text_Description", "", TextStyles.InkBody.Sized(31), 490, 140).At(0, -112).Ref(out tab.descriptionTxt),
        Kit.Row(12,
                Kit.Text("Text_OwnedTips", "", TextStyles.InkLabel.Sized(30).Colored(Palette.Leather)).Ref(out tab.ownedTipsTxt),
                Kit.Text("Text_OwnedNum", "", TextStyles.InkLabel).Ref(out tab.ownedNumTxt))
            .Backed("panel-inset", new Insets(32, 8)).At(0, -220),
        BuyButton.Build().At(0, -320).Ref(out tab.buyBtn).Ref(BuyButton.Cost, out tab.buyCostTxt));
}
