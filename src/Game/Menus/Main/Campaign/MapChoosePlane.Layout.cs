/*
 * Lays out the map window: the scrolling realm with its markers, the title and close button, the
 * ways to armory and shop, and the plate that starts the next battle. The plane exists before the
 * tree, so that Ref and the handlers can bind to it. Markers are made from the places in the
 * geography data, so that list decides how many levels the map shows.
 */
using Vividezi.Menus.Notices;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

public sealed partial class MapChoosePlane
{
    [Template(UIResourceDefines.UIRelativePath + nameof(MapChoosePlane))]
    static SceneObject Build()
    {
        var plane = new MapChoosePlane();
        var geography = Content.Data<RealmGeography>(RealmGeography.File);
        // Index 0 becomes level 1, so the marker of level n is always at n - 1. DrawMap relies on
        // this, and the data must keep its places in level order.
        plane.mapItemList = [.. geography.Places.Select((place, index) => MapChooseItem.Build(index + 1, place))];
        // The markers hang on the realm picture itself, so they scroll along with it.
        var realm = RealmScenery.Build(geography).With([.. plane.mapItemList.Select(item => item.Owner)]);

        return Kit.Group(nameof(MapChoosePlane),
            Kit.Fill("Table", Palette.Night).Blocking(),
            Kit.FreeScroll("Map", 0, 0, realm).Stretch().With(plane.adaptiveScreenController),
            Kit.Ribbon("Title", "Map Title", Hue.Teal, 560).Dock(Anchor.TopLeft, 24, -24),
            Kit.CloseButton("Button_Close").At(-76, -72).OnClick(() => UIMainController.instance.Pop()),
            Kit.Box("DunmarrowAd", 128, 128, Ad_SplashLoadingPromotionItem.Build()).Dock(Anchor.TopRight, -150, -16)
                .With(new DunmarrowAd()),
            Kit.Row(8,
                Kit.Button("Button_Armory", "Menu Armory", Hue.Gold, 320, 116, "armory")
                    .With(Kit.Badge("Points").At(-18, -14).With(new Pulse()).Ref(out plane.pointsBadge))
                    .OnClick(() => UIMainController.instance.Push(UIType.ArmoryPlane)),
                Kit.Button("Button_Shop", "Menu Shop", Hue.Green, 280, 116, "shop").OnClick(OpenShop))
                .Dock(Anchor.BottomLeft, 28, 28),
            NextBattle(plane).Dock(Anchor.BottomRight, -28, 20),
            TapToPlayAnyLevelOnlyShowOnce.Build().Dock(Anchor.Top, 130, -44).Ref(out plane.replayHint)).With(plane);
    }

    /// <summary>
    /// The plane is passed in because this method is static but must fill the plane's two labels
    /// and bind its StartGame.
    /// </summary>
    static SceneObject NextBattle(MapChoosePlane plane) => Kit.Panel("NextBattle", "plate", 860, 152,
        Kit.Text("Text_BattleNumber", "", TextStyles.Small.Colored(Palette.Steel), 420, 36).Aligned(Anchor.Left)
            .Dock(Anchor.Left, 40, 32).Ref(out plane.battleNumberTxt),
        Kit.Text("Text_BattleName", "", TextStyles.Heading, 420, 60).Aligned(Anchor.Left)
            .Dock(Anchor.Left, 40, -14).Ref(out plane.battleNameTxt),
        Kit.Button("Button_Start", "Map Start", Hue.Teal, 380, 120, "attack").Dock(Anchor.Right, -16, 2).OnClick(plane.StartGame))
        .Blocking();
}
