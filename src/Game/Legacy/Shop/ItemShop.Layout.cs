/*
 * Builds the widget tree of the power shop and fills the private fields that the other half of
 * ItemShop works with. Build creates the component first, lets each Ref store a widget in it, and
 * attaches it last, so OnCreated finds its fields set. The cards start blank and get their powers
 * later, in SetupItems.
 */
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class ItemShop
{
    public static SceneObject Build()
    {
        var menu = new ItemShop();
        // The Select is lazy and builds new cards each time it is walked, so it must be walked
        // once, as the spread into the grid does. The chest card is built at once and comes last.
        var cards = Powers.Select(_ => ShopItemCard.Build()).Append(ChestCard().Ref(out menu.chestItemButton));
        return Kit.Group(nameof(ItemShop),
            Kit.Grid(5, ShopItemCard.Width, ShopItemCard.Height, 16, [.. cards]).Dock(Anchor.Left).Ref(out menu.itemCardsPanel),
            Keeper().At(600, -366),
            OldKit.Board("Details", 540, 410,
                Kit.Text("Text_Title", "", TextStyles.InkHeading, 450, 56).At(0, 138).Ref(out menu.selectedTitleText),
                OldKit.Flourish(360).At(0, 96),
                Kit.Text("Text_Description", "", TextStyles.InkBody.Sized(30), 450, 140).At(0, 8)
                    .Ref(out menu.selectedDescriptionText),
                Kit.Button("Button_Buy", Hue.Crimson, 340, 100, Kit.Row(10,
                        Kit.Label(Kit.Caption, "Shop Buy", TextStyles.Button),
                        Kit.Icon(Kit.IconPart, "gem", 54),
                        Kit.Text("Text_Cost", "", TextStyles.Button).Ref(out menu.selectedGemCostText)))
                    .At(0, -118).OnClick(menu.BuyItem).Ref(out menu.selectedBuyButton)).At(600, 160)).With(menu);
    }

    /// <summary>
    /// Carries no ShopItemCard, which is how SetupItems and SelectItem tell it from the cards of
    /// powers.
    /// </summary>
    static SceneObject ChestCard() => OldKit.Board("Chests", ShopItemCard.Width, ShopItemCard.Height,
            Kit.Image("Burst", "ui/kit/burst-violet", 168, 168).At(0, 66),
            Kit.Icon(Kit.IconPart, "chest", 140).At(0, 66),
            Kit.Label("Text_Title", "Menu Chests", TextStyles.InkLabel.Sized(28), 168, 68).At(0, -56),
            Kit.Row(6, Kit.Icon("Key", "key", 40), Kit.Label("Text_Open", "Shop Open", TextStyles.InkLabel)).At(0, -116),
            ChestInventoryCount.Build())
        .Pressable();

    /// <summary>
    /// The negative horizontal scale mirrors the figure, so that it faces the other way.
    /// </summary>
    static SceneObject Keeper() => Kit.Box("Counter", 0, 0,
            Kit.Box("Keeper", 0, 0).Scaled(-1.4f, 1.4f).At(0, 50).With(new SkeletonGraphic("healer", "player", "Stand")),
            Kit.Image("Table", "menu/shop/counter", 340, 187).At(0, 80))
        .With(new ShopCounterScaler { scalingFactor = 0.08f });
}
