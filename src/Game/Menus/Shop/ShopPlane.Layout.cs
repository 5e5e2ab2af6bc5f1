using Vividezi.Menus.Main;
using Vividezi.Menus.Notices;
using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

public sealed partial class ShopPlane
{
    const float PageWidth = 1400;
    const float PageHeight = 820;
    const float PageX = 196;
    const float PageY = -66;
    const float FrameRim = 40;
    const float TabsX = -742;

    /// <summary>
    /// Where each tab floats its notices: over the pictures in the column of its buy button, where a dark tip reads
    /// clearly and passes over no name or text. The chests' tab buys nothing with gems.
    /// </summary>
    static readonly Vector2[] tipSpots = [new(614, 110), new(508, 200), new(614, -160)];

    /// <summary>The screen, with its first tab showing.</summary>
    public static SceneObject Build()
    {
        var shop = new ShopPlane();
        var tabs = Kit.Column(6,
            LeftShopTag.Build(ShopLeftTagEnum.Skill, "bolt", "Shop Powers", isSelected: true),
            LeftShopTag.Build(ShopLeftTagEnum.Skin, "skin", "Menu Skins"),
            LeftShopTag.Build(ShopLeftTagEnum.Box, "chest", "Menu Chests"));
        shop.leftShopTags = [.. tabs.Children.Select(tab => tab.Require<LeftShopTag>())];
        shop.shopPlaneObjList = [ShopSkillPlane.Build(), ShopRoleSkinPlane.Build().Hidden(), ShopBoxPlane.Build().Hidden()];

        // The counter comes after the panels, so that it is seen to rise over an opening chest.
        return Kit.Canvas(nameof(ShopPlane), CanvasOrder.Screen,
            Kit.Backdrop("Backdrop", "menu/shop/backdrop"),
            Shopkeeper().At(TabsX, -486),
            Kit.Panel("Window", "window", PageWidth + 2 * FrameRim, PageHeight + 2 * FrameRim).At(PageX, PageY),
            Kit.Ribbon("Title", "Menu Shop", Hue.Teal, 620).At(PageX, 412),
            tabs.At(TabsX, 150),
            Kit.CloseButton("Button_Close").Dock(Anchor.TopRight, -24, -18).Ref(out shop.closeBtn),
            Kit.Group("Panels", shop.shopPlaneObjList),
            AssetCoinItem.Build().Dock(Anchor.TopRight, -140, -30),
            FloatingTips.Build().Ref(out shop.tips),
            WelcomeToTheShopMessage.Build(),
            Templates.Build(LoadingGamePlane.TemplatePath).Hidden().Ref(out shop.loadingGamePlane)).With(shop);
    }

    /// <summary>The inside of the shop's frame, 1400 by 820, for the content of a tab.</summary>
    internal static SceneObject Page(params ReadOnlySpan<SceneObject> content) =>
        Kit.Box("Page", PageWidth, PageHeight, content).At(PageX, PageY).With(new PopIn { StartScale = 0.98f });

    static SceneObject Shopkeeper() => Kit.Box("Shopkeeper", 0, 0,
        Kit.Box("Figure", 0, 0).At(-14, 34).Scaled(1.9f)
            .With(new SkeletonGraphic("healer", "player", "Stand"))
            .With(new Fidget("Idle")),
        Kit.Image("Counter", "menu/shop/counter").At(0, 50));
}
