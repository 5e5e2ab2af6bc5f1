/*
 * Builds the tab of the chests in two layers: a page with the vault, the list of contents and the
 * star chest, and over it the hidden panel that plays an opening. The builders that take the tab
 * fill its fields through Ref, so the tab is made before any of them runs. Texts that depend on
 * the player's progress start empty and are written by UpdateBoxMessage.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

public sealed partial class ShopBoxPlane
{
    public static SceneObject Build()
    {
        var tab = new ShopBoxPlane();
        // The opening panel is a sibling of the page and comes after it, so that it covers the
        // whole tab and can be shown or hidden without touching the page.
        return Kit.Group(nameof(ShopBoxPlane),
            ShopPlane.Page(Vault(tab).At(-328, -2), Contents().At(380, 254), StarChest(tab).At(380, -160)),
            ChestOpenPlane.Build().Hidden().Ref(out tab.chestOpenPlane)).With(tab);
    }

    /// <summary>
    /// The order is also the depth: the rim follows the room and the stars and frames them, while
    /// the ribbon and the button come last and lie over the rim.
    /// </summary>
    static SceneObject Vault(ShopBoxPlane tab) => Kit.Box("Vault", 740, 812,
        Kit.Image("Room", "menu/shop/vault"),
        Kit.Radiance("Radiance", Palette.PaleGold.WithAlpha(0.5f), 680).At(0, 50),
        Kit.Image("Chest", "ui/chest/closed", 520, 520).At(0, 74).With(new Animator("chest-waiting")),
        Twinkle(-232, 214, 60),
        Twinkle(212, 262, 44),
        Twinkle(262, 84, 64),
        Twinkle(-270, -12, 40),
        Twinkle(-84, 300, 36),
        Kit.Panel("Rim", "frame", 740, 812),
        Kit.Ribbon("Text_ChestNum", null, Hue.Crimson, 560).Scaled(0.86f).At(0, -214).Ref(out tab.boxNumTxt),
        Kit.Button("Button_Open", "Shop Open", Hue.Gold, 400, 120, "key").At(0, -318).Ref(out tab.openBtn));

    static SceneObject Twinkle(float x, float y, float size) =>
        Kit.Image("Star", "ui/kit/spark", size, size).At(x, y).With(new StarFlashing());

    /// <summary>
    /// Fixed text and pictures, so it needs no reference to the tab.
    /// </summary>
    static SceneObject Contents() => Kit.Panel("Contents", "page", 640, 300,
        Kit.Label("Text_Title", "Shop Chest Contents", TextStyles.InkHeading, 570, 56).At(0, 98),
        Kit.Row(14, Content("gems-3", "Shop Gems"), Content("bolt", "Shop Powers"), Content("skin", "Menu Skins")).At(0, -30));

    static SceneObject Content(string icon, string term) => Kit.Panel("Content", "panel-inset", 180, 172,
        Kit.Icon(Kit.IconPart, icon, 104).At(0, 22),
        Kit.Label(Kit.Caption, term, TextStyles.InkLabel.Sized(30), 160, 40).At(0, -56));

    /// <summary>
    /// The hint takes its number from the same constant that UpdateBoxMessage divides by, so the
    /// text and the bar agree. The advertisement and collect buttons sit in boxes of their own, and
    /// it is the boxes that are switched on and off.
    /// </summary>
    static SceneObject StarChest(ShopBoxPlane tab) => Kit.Panel("StarChest", "page", 640, 496,
        Kit.Column(14,
            Kit.Label("Text_Title", "Shop Star Chest", TextStyles.InkHeading, 570, 56),
            Kit.Text("Text_Hint", "", TextStyles.InkBody.Sized(30), 560, 88)
                .Set<Label>(hint => hint.SetTerm("Shop Star Hint", LootBoxData.CHEST_UNLOCK_WITH_STARS_AMOUNT)),
            StarBar(tab),
            Kit.Row(4,
                Kit.Box("AdsAddStars", 290, 120,
                        Kit.Button("Button_WatchAd", "Shop Free Star", Hue.Violet, 284, 108, "video").Ref(out tab.adsAddStarsBtn))
                    .With(new Pulse { Amount = 0.025f }).Ref(out tab.adsAddStarsAnimator).Ref(out tab.adsAddStarsObj),
                Kit.Box("Collect", 290, 120,
                        Kit.Button("Button_Collect", "Shop Collect", Hue.Teal, 284, 108, "chest").Ref(out tab.boxCollectBtn),
                        Kit.Badge("Text_CollectNum").At(-20, -16).Ref(out tab.boxCollectNumTxt))
                    .With(new PopIn()).Ref(out tab.collectBoxObj))));

    /// <summary>
    /// The track is 220 + 10 = 230 wide and the fill is docked 5 from its left, which leaves a rim
    /// of 5 at each end when the bar is full. Both are enlarged 1.6 times together, so the code
    /// sets the width in units before scaling: 220 is drawn as 352. The count lies outside the
    /// track and keeps its own size.
    /// </summary>
    static SceneObject StarBar(ShopBoxPlane tab) => Kit.Box("StarBar", 580, 124,
        Kit.Panel("Track", "bar-track", StarBarWidth + 10, 36,
            Kit.Panel("Image_StarSlider", "bar-gold", StarBarWidth, 26).Dock(Anchor.Left, 5, 0).Ref(out tab.boxStarSliderImg))
            .Scaled(1.6f).At(-8, 0),
        Kit.Text("Text_StarNum", "", TextStyles.Label, 200, 50).At(-8, 0).Ref(out tab.boxStarNumTxt),
        Kit.Icon("Image_Star", "star", 100).At(-232, 4).Ref(out tab.starImg),
        Kit.Image("Image_Goal", "ui/chest/small-gold").At(232, 6));
}
