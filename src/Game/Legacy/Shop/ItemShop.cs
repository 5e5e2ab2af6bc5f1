/*
 * Fills the cards with powers, shows the chosen one in the details board and buys it on demand.
 * SetupItems ties each item to its card, and a click on a card leads to SelectItem, which sets
 * selectedItem for the buy button. BuyItem then reads that field, so the board and the purchase
 * agree. The chest card shares the click path but opens the loot box screen instead of being
 * selected.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The menu that sells battle powers for gems.</summary>
public sealed partial class ItemShop : Component
{
    const float BoughtPictureSize = 96;

    readonly Dictionary<ShopData.Item, SceneObject> itemToButtons = [];

    SceneObject itemCardsPanel = null!;
    SceneObject chestItemButton = null!;
    Label selectedTitleText = null!;
    Label selectedDescriptionText = null!;
    SceneObject selectedBuyButton = null!;
    Label selectedGemCostText = null!;
    ShopData.Item selectedItem = ShopData.Item.MINER_GOLD_RUSH;

    public static ItemShop? instance { get; private set; }

    /// <summary>
    /// Evaluated anew at each use. Build takes its length and SetupItems its order, so both must
    /// see the same items.
    /// </summary>
    static IEnumerable<ShopData.Item> Powers =>
        ShopData.shopOrder.Where(item => ShopData.GetItemData(item) is { isInGameSpell: true });

    protected override void OnCreated()
    {
        SetupItems();
        instance = this;
    }

    protected override void OnDestroyed() => instance = null;

    static void OpenLootBox() => OpenLootBoxScreen.Show();

    /// <summary>
    /// Needs the widgets from Build, and must end with a selection, because the details board is
    /// built with empty texts.
    /// </summary>
    void SetupItems()
    {
        var cards = itemCardsPanel.Children.Select(child => child.Get<ShopItemCard>()).OfType<ShopItemCard>();
        // Pairs by position, the first power with the first card. Zip stops at the shorter side.
        foreach (var (item, card) in Powers.Zip(cards))
        {
            card.SetItem(item);
            itemToButtons[item] = card.Owner;
        }

        itemToButtons[ShopData.Item.BASIC_LOOT_BOX] = chestItemButton;
        foreach (var (item, card) in itemToButtons)
            card.Named($"Card_{item}").OnClick(() => SelectItem(item));

        SelectItem(selectedItem);
    }

    void SelectItem(ShopData.Item item)
    {
        // Returns before anything changes, so the power selected earlier keeps its highlight and
        // its place on the board.
        if (item == ShopData.Item.BASIC_LOOT_BOX)
        {
            OpenLootBox();
            return;
        }

        selectedBuyButton.SetActive(true);
        if (ShopData.GetItemData(item) is { } row)
        {
            selectedItem = item;
            selectedTitleText.SetTerm(row.title);
            selectedDescriptionText.SetTerm(row.description);
            selectedGemCostText.SetNumber(row.cost);
        }

        foreach (var (sold, card) in itemToButtons)
            card.Get<ShopItemCard>()?.SetSelected(sold == item);
    }

    void BuyItem()
    {
        // The count before the purchase is the test of success: with 2 owned, only a count of 3 or
        // more afterwards sends the picture flying.
        int owned = ShopData.GetNumberOfItemInInventory(selectedItem);
        ShopData.BuyItem(selectedItem, isFree: false);
        if (ShopData.GetNumberOfItemInInventory(selectedItem) > owned)
            SendToCard(selectedItem);
    }

    /// <summary>The bought power leaves the buy button and glides into the count on its card.</summary>
    void SendToCard(ShopData.Item item)
    {
        if (ShopData.GetItemData(item) is not { } row)
            return;

        var picture = Kit.Image("Bought", row.image, BoughtPictureSize, BoughtPictureSize);
        picture.SetParent(Owner);
        picture.Position = selectedBuyButton.Position;
        // The item must have an entry in itemToButtons, since the indexer throws on a missing key.
        picture.Add<ItemMoveToTarget>().Init(itemToButtons[item].Part(ShopItemCard.Stock));
    }
}
