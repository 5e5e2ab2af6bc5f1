/*
 * Builds the power bar: a button that toggles it and, beside that, a row with a card for each
 * ShopData.Item and the shop button at the end. The cards go into itemToButtons, through which the
 * rest of the class reaches them, so a new item in the enum gets its card without a change here.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class HudInventory
{
    const float ButtonWidth = 164;
    const float ButtonHeight = 150;

    internal static SceneObject Build()
    {
        var inventory = new HudInventory();
        var cards = Kit.Row(4).Named("Cards").Backed("window-parchment", new Insets(26, 24, 22, 28));
        foreach (var item in Enum.GetValues<ShopData.Item>())
        {
            // The loop variable is new in each round, so each card's action keeps its own item.
            inventory.itemToButtons[item] = InventoryCard.Build(item, () => inventory.UseItem(item));
            cards.With(inventory.CardOf(item));
        }

        // Added after the loop to stand last in the row. The glow starts transparent, and UseItem
        // plays Blink on this animator when a power has run out.
        cards.With(Kit.Box("ShopButton", 92, 84,
                Kit.IconButton("Button_Shop", "shop", Hue.Crimson, 92).OnClick(OpenShop),
                Kit.Panel("Glow", "highlight", 104, 104).With(new FadeGroup { Alpha = 0 }))
            .With(new Animator("shop-blink")).Ref(out inventory.shopButtonAnimator));

        // The bar starts hidden and the toggle starts off, and OnToggle keeps the two together
        // from then on. The bar begins at 164 + 4 = 168, just clear of the button.
        return Kit.Box(nameof(HudInventory), ButtonWidth, ButtonHeight,
            cards.Dock(Anchor.BottomLeft, ButtonWidth + 4).Blocking().With(new PopIn()).Hidden().Ref(out inventory.bar),
            OldKit.Board("Button_Powers", ButtonWidth, ButtonHeight,
                    Kit.Box("PointerTarget", 0, 0).At(0, 76).Ref(out inventory.pointerTarget),
                    Kit.Panel("On", "highlight", 0, 0).Stretch(-8),
                    Kit.Image("Fan", "ui/hud/power-fan").Scaled(0.8f).At(0, 34),
                    Kit.Label(Kit.Caption, "hud_powers", TextStyles.InkLabel.Sized(28), 116, 38).At(0, -30))
                .Toggling("On").Ref(out inventory.toggle).Ref(out inventory.propButton)
                .Set<Toggle>(toggle => toggle.Changed += inventory.OnToggle))
            .With(inventory);
    }
}
