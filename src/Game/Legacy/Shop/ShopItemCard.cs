/*
 * Shows one power and keeps its owned count in step with the inventory. ItemShop builds the card
 * blank, calls SetItem once its place in the grid is known, and calls SetSelected as the choice
 * moves. From then on the card looks after itself: OnFrame compares the inventory with numItems,
 * and a difference renews the badge and plays the animation.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The card of one power, with its price and the number that the player owns.</summary>
public sealed class ShopItemCard : Component
{
    public const float Width = 222;
    public const float Height = 356;

    /// <summary>The badge with the number owned.</summary>
    public const string Stock = "Stock";

    /// <summary>
    /// Holds a placeholder power until SetItem replaces it.
    /// </summary>
    ShopData.Item item = ShopData.Item.RIVAZEVA_RAIN;
    Label title = null!;
    Label gems = null!;
    Label numberInInventory = null!;
    Image itemImage = null!;
    SceneObject selectedImage = null!;
    Animator boughtItemAnimator = null!;
    /// <summary>
    /// The count last written to the badge, against which OnFrame detects a change.
    /// </summary>
    int numItems;

    public static SceneObject Build()
    {
        // The animator is made here so that the field and the widget share the same one, and a
        // trigger set on the field moves this card.
        var card = new ShopItemCard { boughtItemAnimator = new Animator("old-shop-card") };
        return Kit.Box("Card", Width, Height,
                Kit.Panel("Selected", "panel-white", Width + 14, Height + 12).Tinted(Palette.Crimson).At(0, 1)
                    .Ref(out card.selectedImage),
                OldKit.Board("Plate", Width, Height),
                Kit.Box("Picture", 0, 0, Kit.Image("Image_Item", null, 168, 168).Ref(out card.itemImage)).At(0, 66),
                Kit.Text("Text_Name", "", TextStyles.InkLabel.Sized(28), 168, 68).At(0, -56).Ref(out card.title),
                Kit.Row(6, Kit.Icon(Kit.IconPart, "gem", 42), Kit.Text("Text_Price", "", TextStyles.InkLabel).Ref(out card.gems))
                    .At(0, -116),
                Kit.Panel(Stock, "badge-teal", 64, 50,
                    Kit.Text("Text_Owned", "", TextStyles.Small.Sized(30), 50, 40).At(0, 1).Ref(out card.numberInInventory))
                    .At(76, 146))
            .Pressable()
            .With(card.boughtItemAnimator)
            .With(card);
    }

    public void SetItem(ShopData.Item sold)
    {
        item = sold;
        if (ShopData.GetItemData(item) is { } row)
        {
            itemImage.SetPicture(row.image);
            // The rows name their titles by term, which would mean nothing to a player untranslated.
            title.SetTerm(row.title);
            gems.SetNumber(row.cost);
        }

        // Records the new item's count at once. Otherwise OnFrame would take the difference
        // between two items for a purchase and play the animation.
        SetItemDetails();
    }

    /// <summary>
    /// The highlight is 236 wide behind a plate of 222, so 7 shows as a rim on the left and on the
    /// right.
    /// </summary>
    public void SetSelected(bool value) => selectedImage.SetActive(value);

    protected override void OnFrame()
    {
        // Any difference counts, a drop as well as a rise.
        if (ShopData.GetNumberOfItemInInventory(item) == numItems)
            return;

        SetItemDetails();
        boughtItemAnimator.SetTrigger("BoughtItem");
    }

    void SetItemDetails()
    {
        numItems = ShopData.GetNumberOfItemInInventory(item);
        numberInInventory.SetNumber(numItems);
    }
}
