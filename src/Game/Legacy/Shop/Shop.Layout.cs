/*
 * Lays out the shop page and wires its buttons to the methods of the Shop that is passed in.
 * BuildScene makes it a scene of its own, BuildOverBattle a canvas above the battle, and both
 * share Page. The out parameters and Refs fill the fields of Shop before it is attached, which its
 * OnEnabled and OnStart rely on.
 */
using Vividezi.Battle;
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class Shop
{
    /// <summary>The room that each menu has on the page.</summary>
    public const float MenuWidth = 1740;
    public const float MenuHeight = 740;

    [Template(OldScenes.Folder + OldScenes.Shop)]
    static SceneObject BuildScene()
    {
        var shop = new Shop();
        return OldKit.Scene(OldScenes.Shop, MenuMusic.Theme, Page(shop).With(shop)).With(AssetCache.Build());
    }

    /// <summary>
    /// The component sits on the canvas itself, so destroying its owner in BackButton takes the
    /// whole page away.
    /// </summary>
    static SceneObject BuildOverBattle()
    {
        var shop = new Shop();
        return Kit.Canvas(nameof(Shop), CanvasOrder.BackWindows, Page(shop)).With(shop);
    }

    /// <summary>
    /// The skin and chest menus are built hidden, and Shop.Open later decides which of the three is
    /// seen. The back button and the back key share one handler, so both obey the same rules for
    /// leaving.
    /// </summary>
    static SceneObject Page(Shop shop) => Kit.Group("ShopPage",
            OldKit.Page().Blocking(),
            OldKit.Title("Menu Shop", 560),
            OldKit.BackButton().OnClick(shop.BackButton),
            OldKit.Counter("Gems", "gem", 240).Dock(Anchor.TopRight, -70, -62).Ref(out shop.gemsText),
            Kit.Row(36,
                Bookmark("Items", "bolt", "Shop Powers", shop.OpenItems, out shop.shopButton, out shop.shopButtonLocalized),
                Bookmark("Skins", "skin", "Menu Skins", shop.OpenSkins, out shop.skinButton, out shop.skinButtonLocalized),
                Bookmark("Chests", "chest", "Menu Chests", shop.OpenChests, out shop.chestsButton, out shop.chestButtonLocalized)
                    .With(ChestInventoryCount.Build())).At(0, 340),
            OldKit.MainButton("Button_Ready", "Armory Ready", 270, 96).At(736, 340).OnClick(ReadyButton)
                .Ref(out shop.readyButton),
            Kit.Box("Menus", MenuWidth, MenuHeight,
                ItemShop.Build().Ref(out shop.itemMenu),
                SelectSkinMenu.Build().Hidden().Ref(out shop.skinMenu),
                ChestMenu.Build().Hidden().Ref(out shop.chestsMenu)).At(0, -96))
        .With(new BackKey(shop.BackButton));

    /// <summary>
    /// A tab is two buttons, a wide plate with the caption and a round one with the icon. Both run
    /// the same action and both are handed out, because Open must switch them together to keep
    /// their plates in the same colour.
    /// </summary>
    static SceneObject Bookmark(string name, string icon, string term, Action open, out Button seal, out Button caption) =>
        Kit.Box($"Tab_{name}", 340, 104,
            BookmarkLook.Build($"Button_{name}", "button", 290, 92,
                    Kit.Label(Kit.Caption, term, TextStyles.InkHeading.Sized(38), 180, 52).At(20, 4))
                .At(25, 0).OnClick(open).Ref(out caption),
            BookmarkLook.Build($"Button_{name}Seal", "round", 112, 112, Kit.Icon(Kit.IconPart, icon, 66).At(0, 2))
                .At(-114, 0).OnClick(open).Ref(out seal));
}
