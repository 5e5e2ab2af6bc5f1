/*
 * Keeps one power selected, shows its details and sells it for gems. Selection goes through
 * SetSelectedSkillItem, whether from a press on a cell or from enabling the tab, and the buy
 * button acts on the power stored there. A purchase changes ShopData first and then the display.
 */
using Vividezi.Menus.Result;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

/// <summary>The tab that sells battle powers for gems, one at a time.</summary>
public sealed partial class ShopSkillPlane : Component
{
    Button buyBtn = null!;
    Image shopSkillIconImg = null!;
    Label titleTxt = null!;
    Label descriptionTxt = null!;
    Label ownedTipsTxt = null!;
    Label ownedNumTxt = null!;
    Label buyCostTxt = null!;
    ShopSkillItem[] shopSkillItemsList = [];
    ShopSkillItem? currentShopSkillItem;

    public static ShopSkillPlane? instance { get; private set; }

    /// <param name="ignoreSameItem">Shows the cell afresh even if it is the selected one.</param>
    public void SetSelectedSkillItem(ShopSkillItem shopSkillItem, bool ignoreSameItem)
    {
        if (shopSkillItem == currentShopSkillItem && !ignoreSameItem)
            return;

        currentShopSkillItem = shopSkillItem;
        var row = shopSkillItem.Row;
        shopSkillIconImg.Sprite = shopSkillItem.shopIconImg.Sprite;
        ownedNumTxt.SetNumber(ShopData.GetNumberOfItemInInventory(row.item));
        titleTxt.SetTerm(row.title);
        descriptionTxt.Text = TextContentFormat.Translated(row.description);
        ownedTipsTxt.Text = $"{Localization.Get("Owned").ToUpperInvariant()}:";
        buyCostTxt.SetNumber(row.cost);
        // Visits all cells, so that the old outline goes out as the new one lights up.
        foreach (var cell in shopSkillItemsList)
        {
            cell.SetIsSelected(cell == shopSkillItem);
            cell.InitData();
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        buyBtn.Clicked += OnClickBuyBtn;
    }

    /// <summary>
    /// Each visit begins with the first power. It may still be the selected one from the last
    /// visit, so true forces its numbers to be read again.
    /// </summary>
    protected override void OnEnabled() => SetSelectedSkillItem(shopSkillItemsList[0], ignoreSameItem: true);

    void OnClickBuyBtn()
    {
        if (currentShopSkillItem?.Row is not { } row)
            return;

        // Gems equal to the price are enough: 50 buy a power that costs 50, and 49 are refused.
        if (ShopData.gems < row.cost)
        {
            ShopPlane.RefusePurchase();
            return;
        }

        ShopData.BuyItem(row.item, isFree: false);
        MessageTipsPlane.instance.OrNull()?.CreateShopItemEffect(row.item, 1);
        // Read after the purchase, so that it includes the new one. The cells listen for stock
        // changes themselves, but this label has no listener.
        ownedNumTxt.SetNumber(ShopData.GetNumberOfItemInInventory(row.item));
        AudioManager.Play(SoundType.Sound_CostDiamondSuccessful);
    }
}
