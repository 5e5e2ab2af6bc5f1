/*
 * Builds the older map scene and keeps its gem and upgrade-point counters current. The campaign is
 * loaded in OnCreated and the shop data in OnStart, before the first ShowPurse. After that the
 * counters are polled at each physics step, so a change in either sum shows without an event. The
 * trail over the chart is made by MapTrail from the places in the realm's geography.
 */
using Vividezi.Menus.Main;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The older map's scene, with its counters and its ways to the armory, the shop and the main menu.</summary>
public sealed class MapMenu : Component
{
    /// <summary>The realm as an old chart shows it: faded, and without roads.</summary>
    public const string Chart = "menu/map/chart";

    /// <summary>
    /// Applied twice, to the chart's picture and to the places handed to the trail; both must use
    /// the same value or the points drift off the chart.
    /// </summary>
    const float ChartScale = 0.53f;
    const int GemsWorthSpending = 20;

    Label gemsText = null!;
    Label upgradePointsText = null!;
    SceneObject gemsToSpendNotification = null!;
    SceneObject upgradePointsToSpendNotification = null!;

    /// <summary>
    /// Loaded here and not in OnStart, because CampaignFinishedMap reads the campaign state in its
    /// own OnStart.
    /// </summary>
    protected override void OnCreated() => CampaignData.Load();

    protected override void OnStart()
    {
        ShopData.Load();
        ShowPurse();
    }

    protected override void OnPhysicsStep() => ShowPurse();

    [Template(OldScenes.Folder + OldScenes.Map)]
    static SceneObject Build()
    {
        var menu = new MapMenu();
        var realm = Content.Data<RealmGeography>(RealmGeography.File);
        // The sails are a child of the scaled realm picture, so they take the windmill's place
        // unscaled. The trail stands outside that picture and needs its places multiplied: an x of
        // 100 becomes 53. Prepending the camp gives it index 0, so that level 1 has index 1, as
        // MapTrail.Point expects.
        return OldKit.Scene(OldScenes.Map, music: null,
            OldKit.Page(),
            OldKit.Picture("Chart", 1780, 780,
                Kit.Image("Realm", Chart).Scaled(ChartScale).With(
                    Kit.Image("Sails", "menu/map/sails").At(realm.Windmill.X, realm.Windmill.Y)
                        .With(new Animator("slow-turn") { Speed = 12 }))),
            MapTrail.Build([.. realm.Places.Prepend(realm.Camp).Select(place => place * ChartScale)]),
            OldKit.Title("Map Title"),
            OldKit.BackButton().OnClick(Back),
            Kit.Row(24,
                OldKit.Counter("Text_UpgradePoints", "upgrade-point", 180).Ref(out menu.upgradePointsText),
                OldKit.Button("Button_Armory", "Menu Armory", icon: "armory").OnClick(LoadArmory)
                    .With(Kit.RedDot("PointsToSpend").Ref(out menu.upgradePointsToSpendNotification)),
                OldKit.Button("Button_Shop", "Menu Shop", icon: "shop").OnClick(LoadShop)
                    .With(Kit.RedDot("GemsToSpend").Ref(out menu.gemsToSpendNotification)),
                Kit.Box("Gap", 6, 0),
                OldKit.Counter("Text_Gems", "gem").Ref(out menu.gemsText)).At(0, -446)).With(menu).With(new BackKey(Back));
    }

    static void LoadArmory()
    {
        // Set before the change of scene, so that it is in place when the armory opens.
        ArmoryMenu.justCameFromMap = true;
        SceneChange.To(OldScenes.Armory);
    }

    static void LoadShop() => SceneChange.To(OldScenes.Shop);

    static void Back() => SceneChange.To(OldScenes.MainMenu);

    void ShowPurse()
    {
        gemsText.SetNumber(ShopData.gems);
        upgradePointsText.SetNumber(CampaignData.up);
        // The shop's red dot appears from 20 gems on, so 19 leaves it hidden, while a single
        // upgrade point is enough for the armory's.
        gemsToSpendNotification.SetActive(ShopData.gems >= GemsWorthSpending);
        upgradePointsToSpendNotification.SetActive(CampaignData.up > 0);
    }
}
