/*
 * Puts together the main menu's scene: a picture on the left, a column of buttons on the right,
 * and the panels that lie over them. Build creates the menu component first and fills its
 * references to the rating and language panels, which the menu's OnStart later uses. The helpers
 * below build the picture, the plain buttons and the row of small round ones.
 */
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class TitleMenu
{
    const float ButtonWidth = 520;

    // On a screen twice as wide as high the page is much wider than its picture and buttons, which would huddle in the
    // middle; they move apart towards its ends.
    const float FrontispieceX = -290;
    /// <summary>
    /// The picture moves 90 units outwards and the buttons 100, each away from the middle.
    /// </summary>
    const float WideFrontispieceX = -380;
    const float ButtonsX = 580;
    const float WideButtonsX = 680;

    [Template(OldScenes.Folder + OldScenes.MainMenu)]
    static SceneObject Build()
    {
        var menu = new TitleMenu();
        // Both panels are built before the scene because they are used twice in it: as children,
        // and as the panels that the Preloader deactivates when it starts.
        var rating = RateMenu.Build().Ref(out menu.rateMenu);
        // Must come before LanguageButton.Build, which writes itself into menu.languageMenu at
        // once and would meet a null there.
        var languages = LanguageSelectMenu.Build().Ref(out menu.languageMenu);
        return OldKit.Scene(OldScenes.MainMenu, MenuMusic.Theme,
            OldKit.Page(),
            Frontispiece().At(FrontispieceX, 0).With(AtOnWideScreens(WideFrontispieceX)),
            Kit.Column(10,
                OldKit.Flourish(),
                OldKit.MainButton("Button_Play", "Old Play", ButtonWidth, 150, "attack").LeadingTo(OldScenes.PlayMenu),
                Choice("Button_Shop", "Menu Shop", "shop").LeadingTo(OldScenes.Shop),
                Choice("Button_Achievements", "Menu Achievements", "medal").LeadingTo(OldScenes.Achievements),
                Choice("Button_Guide", "Menu Guide", "guide").LeadingTo(OldScenes.GameGuide),
                LanguageButton.Build(menu.languageMenu, ButtonWidth),
                OldKit.Flourish(),
                Extras(menu)).At(ButtonsX, 0).With(AtOnWideScreens(WideButtonsX)),
            rating,
            languages,
            OutsideRewardPanel.Build(),
            Preloader.Build(rating, languages)).With(menu).With(new DoubleBackToQuit());
    }

    /// <summary>
    /// Gives x alone; y stays 0, the height at which both blocks are placed in the ordinary layout.
    /// </summary>
    static ChangePositionAndScaleByScreen AtOnWideScreens(float x) => new() { targetPosition = new Vector3(x, 0, 0) };

    static SceneObject Choice(string name, string term, string icon) => OldKit.Button(name, term, ButtonWidth, 112, icon);

    /// <summary>
    /// The lettered logo and the translated label share one box, and ShowOrHideEnglish shows one of
    /// them according to the language. The label starts hidden until that component's first frame.
    /// </summary>
    static SceneObject Frontispiece() => OldKit.Picture("Frontispiece", 1080, 880,
        Kit.Image("Painting", "menu/title/backdrop").Scaled(0.78f).At(210, -110),
        Kit.Box("Name", 0, 0,
            Kit.Image("English", "menu/title/logo").Scaled(0.82f).Ref(out var english),
            Kit.Label("Alternate", "Old Game Name", TextStyles.Banner.Sized(170), 900, 230).At(0, -20).Hidden()
                .Ref(out var alternate)).At(70, 280).With(new ShowOrHideEnglish(english, alternate)),
        Kit.Ribbon("Motto", "Game Motto", Hue.Crimson, 800).At(0, -310));

    /// <summary>
    /// The community button appears only if its link can be opened, and the debug button only in a
    /// development build.
    /// </summary>
    static SceneObject Extras(TitleMenu menu)
    {
        var community = new OpenUrl();
        return Kit.Row(8,
            IOSMainMenu.Build(),
            AndroidLeaderboardButton.Build(),
            Kit.RoundButton("Button_Community", "share", Hue.Parchment).With(community).With(new DisableForOtherStore())
                .OnClick(() => community.OpenURL(Links.Community)).ShownIf(Links.CanOpen(Links.Community)),
            Kit.RoundButton("Button_Debug", "settings", Hue.Parchment).LeadingTo(OldScenes.Debug).ShownIf(App.IsDev));
    }
}
