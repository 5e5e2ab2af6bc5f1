/*
 * Builds the home screen's object tree and hands its parts to a new MainInterface through Ref.
 * Those fields start as null!, so a control that the behaviour code uses must be captured here.
 * The component itself is attached last, to the root, and WireButtons later gives the captured
 * buttons their actions.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

public sealed partial class MainInterface
{
    const float EntryWidth = 148;
    const float EntryHeight = 124;
    const float EntriesY = -468;

    /// <summary>
    /// The campaign card is the one that gets an Animator, which the hint code demands with
    /// Require. The click area is listed before the More panel so that the panel lies above it: a
    /// press beside the panel closes it, while its own buttons still work.
    /// </summary>
    public static SceneObject Build()
    {
        var home = new MainInterface();
        return Kit.Group("MainInterface",
            Kit.Group("Scenery", TitleScenery.Sky().Ref(out home.mainInterfeceBg), TitleScenery.Field()).Ref(out home.scenery),
            TitleScenery.Logo().At(0, 328),
            Kit.Row(30,
                ModeCard("Button_Classic", "campaign", "Menu Campaign", Hue.Teal)
                    .With(new Animator("mode-card")).Ref(out home.classicModeBtn),
                ModeCard("Button_Zombie", "nights", "Menu Zombie Nights", Hue.Violet).Ref(out home.zombieEndlessModeBtn),
                ModeCard("Button_Tournament", "tournament", "Menu Tournament", Hue.Crimson).Ref(out home.championShipModeBtn))
                .At(0, -252),
            Entries(home).At(0, EntriesY),
            AssetCoinItem.Build().Dock(Anchor.TopRight, -28, -26),
            Ad_SplashLoadingPromotionItem.Build().Dock(Anchor.BottomLeft, 28, 20),
            Kit.ClickArea("Button_MoreClosed").Ref(out home.moreBtnClosedBtn),
            MorePanel(home).At(706, EntriesY + 6).Ref(out home.moreBtnPlane),
            ConfirmDialog.Build("GameTips", "Menu Warning Title", "question", noTerm: "Menu Not Yet", yesTerm: "Menu Go On")
                .Ref(ConfirmDialog.Message, out home.gameTipsContentTxt)
                .Ref(ConfirmDialog.Yes, out home.sureGoGameTipsBtn)
                .Ref(ConfirmDialog.No, out home.noGoGameTipsBtn)
                .Ref(ConfirmDialog.Close, out home.closeGameTIpsBtn)
                .Ref(out home.gameTipsPlane)).With(home);
    }

    /// <summary>
    /// The picture name completes the path, so "campaign" loads menu/title/mode-campaign, the same
    /// picture that the guide's page of modes uses.
    /// </summary>
    static SceneObject ModeCard(string name, string picture, string term, Hue hue) => Kit.Box(name, 446, 292,
        Kit.Box("Card", 446, 292,
            Kit.Panel("Plate", "card-normal", 446, 270).At(0, 8),
            Kit.Image("Picture", $"menu/title/mode-{picture}").At(0, 20),
            Kit.Ribbon("Name", term, hue, 560).Scaled(0.8f).At(0, -108))).Pressable();

    /// <summary>
    /// Six entries of 148 with gaps of 4 make a row 908 wide, which ends at x 454. The More panel,
    /// 486 wide and centred on 706, starts at 463, so a wider row would run under it.
    /// </summary>
    static SceneObject Entries(MainInterface home) => Kit.Row(4,
        Entry("Button_Shop", "shop", "Menu Shop").Ref(out home.shopBtn),
        Entry("Button_Chest", "chest", "Menu Chests").Ref(out home.chestBtn)
            .With(ChestNumTips.Build(NumTipsState.ChestNum).Ref(out home.chestNumTips)),
        Entry("Button_Armory", "armory", "Menu Armory").Ref(out home.armoryBtn),
        Entry("Button_Tasks", "tasks", "Menu Tasks").Ref(out home.tasksBtn)
            .With(ChestNumTips.Build(NumTipsState.TasksTips).Ref(out home.taskTips)),
        Entry("Button_Seasons", "season", "Menu Season").Ref(out home.seasonsBtn)
            .With(ChestNumTips.Build(NumTipsState.SeasonsTips).Ref(out home.seasonTips)),
        Entry("Button_More", "more", "Menu More").Ref(out home.moreBtn)
            .With(Kit.Icon("Image_MoreArrow", "ui/kit/chevron-left", 32).At(46, 20).Ref(out home.moreArrowTipsImg)));

    /// <summary>
    /// Three entries take 444 of the panel's 486. Blocking keeps presses on the panel's bare parts
    /// from reaching the click area behind it.
    /// </summary>
    static SceneObject MorePanel(MainInterface home) => Kit.Panel("MorePlane", "plate", 486, 148,
        Kit.Row(0,
            Entry("Button_Achievement", "medal", "Menu Achievements").Ref(out home.achievementBtn),
            Entry("Button_Guide", "guide", "Menu Guide").Ref(out home.controllerTipsBtn),
            Entry("Button_Setting", "settings", "Menu Settings").Ref(out home.settingBtn)),
        Kit.CloseButton("Button_CloseMore").Scaled(0.6f).At(-16, 4).Ref(out home.moreClosedBtn))
        .Blocking()
        .With(new PopIn());

    static SceneObject Entry(string name, string icon, string term) => Kit.Button(name, Hue.Slate, EntryWidth, EntryHeight,
        Kit.Icon(Kit.IconPart, icon, 80).At(0, 20),
        Kit.Label(Kit.Caption, term, TextStyles.Small.Sized(27), EntryWidth - 24, 36).At(0, -30));
}
