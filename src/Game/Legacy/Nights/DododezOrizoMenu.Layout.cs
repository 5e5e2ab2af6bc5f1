/*
 * Lays out the menu's scene and ties its parts to the component: Ref fills the fields that OnStart
 * later writes to, so the labels stay empty until then. Continuing goes straight to
 * ContinueButton, while a new run passes through NewGameButton, which opens the question scroll if
 * a run is in progress. In that case the scroll's yes button is what calls StartNewGame.
 */
using Vividezi.Modes.Endless;
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class DododezOrizoMenu
{
    [Template(OldScenes.Folder + OldScenes.DododezOrizoMenu)]
    static SceneObject Build()
    {
        // Made before the scene, because the parts below write their references into it and bind
        // to its instance methods.
        var menu = new DododezOrizoMenu();
        return OldKit.Scene(OldScenes.DododezOrizoMenu, "music/Night1",
                OldKit.Page(),
                OldKit.Title("Menu Zombie Nights"),
                OldKit.BackButton().OnClick(MainMenuButton),
                Graveyard.Siege(1300, 420, scale: 0.56f).At(0, 160),
                Kit.Row(30,
                        Record("TotalKilled", "skull", "total_zombies_killed", out menu.totalZombiesKilled),
                        Record("BestNight", "moon", "best_nights_survived", out menu.bestDaysSurvived))
                    .Named("Button_Leaderboard").At(0, -150)
                    .With(new Button()).Set<Button>(button => button.Clicked += ShowLeaderboard),
                Kit.Row(40,
                    OldKit.Button("Button_NewGame", "Zombie New Run", 460, 124, icon: "zombie").OnClick(menu.NewGameButton),
                    Kit.Button("Button_Continue", Hue.Crimson, 560, 124, Kit.Row(14,
                            Kit.Label(Kit.Caption, "Zombie Continue Run", TextStyles.Button.Sized(48)),
                            Kit.Text("Text_CurrentNight", "", TextStyles.Label).Ref(out menu.currentDayText)))
                        .OnClick(ContinueButton).Ref(out menu.continueButton)).At(0, -320),
                AreYouSureScroll.Build("Zombie Abandon Title", "are_you_sure_endless", "Zombie Keep Run", "Zombie Start Over",
                    StartNewGame).Ref(out menu.areYouSure))
            .With(menu).With(new BackKey(MainMenuButton));
    }

    /// <summary>
    /// Hands the number label back through out, since OnStart has to set its figure later. The name
    /// serves the label too: "TotalKilled" gives "Text_TotalKilled".
    /// </summary>
    static SceneObject Record(string name, string icon, string term, out Label number) => OldKit.Board(name, 640, 144,
        Kit.Icon(Kit.IconPart, icon, 80).Dock(Anchor.Left, 34),
        Kit.Label(Kit.Caption, term, TextStyles.InkLabel, 290, 80).Aligned(Anchor.Left).Dock(Anchor.Left, 128),
        Kit.Text($"Text_{name}", "", TextStyles.InkHeading.Sized(56), 170, 76).Aligned(Anchor.Right).Dock(Anchor.Right, -44)
            .Ref(out number));
}
