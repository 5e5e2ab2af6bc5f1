/*
 * Builds the window's tree of objects and ties it to its component. Build creates the component
 * first, because the Ref calls fill its fields and the buttons bind to its methods while the tree
 * is being put together. The two dialogs, for giving up a run and for choosing a difficulty, are
 * built as parts of the same window and kept in fields, so that the click handlers can show and
 * hide them.
 */
using Vividezi.Menus.Main;
using Vividezi.Shell;

namespace Vividezi.Modes.Endless;

public sealed partial class ZombieModePlane
{
    /// <summary>
    /// Half the distance between the two buttons when both are shown. Each is 460 wide, so 290 to
    /// either side leaves a gap of 120.
    /// </summary>
    const float gameBtnPositionX = 290;
    const float gameBtnPositionY = -706;
    /// <summary>
    /// The height while a run is in progress: 44 more than without one, which makes room for the
    /// line with the current night. The difficulty window uses it too.
    /// </summary>
    const float bgImgWithNightTxtHeight = 880;
    const float bgImgOrignHeiht = 836;

    const float WindowWidth = 1300;
    const float PictureWidth = 1150;

    [Template(UIResourceDefines.UIRelativePath + nameof(UIType.ZombieModePlane))]
    static SceneObject Build()
    {
        var plane = new ZombieModePlane();

        // Everything hangs from the top edge, since the window grows a line at the bottom while a run is in progress.
        var content = Kit.Box("Content", 0, 0,
            Graveyard.Siege(PictureWidth, 370, scale: 0.5f).At(0, -300),
            Record("TotalKilled", "skull").At(-gameBtnPositionX, -572)
                .Ref("Text_TotalKilled", out plane.totalKilledTxt).Ref("Text_TotalKilledNum", out plane.totalKilledNumTxt),
            Record("BestNight", "moon").At(gameBtnPositionX, -572)
                .Ref("Text_BestNight", out plane.bestNightTxt).Ref("Text_BestNightNum", out plane.bestNightNumTxt),
            Kit.Button("Button_NewGame", "Zombie New Run", Hue.Violet, 460, 116, icon: "zombie")
                .Ref(out plane.newGameBtn).OnClick(plane.OnClickNewGameBtn),
            Kit.Button("Button_Continue", "Zombie Continue Run", Hue.Teal, 460, 116, icon: "play")
                .Ref(out plane.continueBtn).OnClick(ContinueOldGame),
            Kit.Text("Text_CurrentNight", "", TextStyles.InkLabel, 460, 46).At(gameBtnPositionX, -790)
                .Ref(out plane.currentNightNumTxt)).Pin(Anchor.Top);

        // Built at the lower height; OnEnabled sets the one that suits the state of the run.
        return Kit.Window(nameof(ZombieModePlane), "Menu Zombie Nights", WindowWidth, bgImgOrignHeiht,
                content, Kit.CloseButton("Button_Close").OnClick(OnClickClosedBtn))
            .Ref(Kit.WindowFrame, out plane.bgImg)
            .With(plane.AreYouSure(), plane.Difficulties())
            .With(plane);
    }

    /// <summary>
    /// The text parts take their names from the record's: "BestNight" gives "Text_BestNight" and
    /// "Text_BestNightNum". Build looks them up by these names, so both places must change
    /// together.
    /// </summary>
    static SceneObject Record(string name, string icon) => Kit.Panel(name, "panel-inset", 570, 112,
        Kit.Icon(Kit.IconPart, icon, 80).Dock(Anchor.Left, 18),
        Kit.Text($"Text_{name}", "", TextStyles.InkLabel, 270, 84).Aligned(Anchor.Left).Dock(Anchor.Left, 110),
        Kit.Text($"Text_{name}Num", "", TextStyles.Heading.Sized(54), 160, 76).Aligned(Anchor.Right).Dock(Anchor.Right, -26));

    SceneObject AreYouSure()
    {
        areYouSurePlane = ConfirmDialog
            .Build("AreYouSure", "Zombie Abandon Title", "skull", "Zombie Keep Run", "Zombie Start Over")
            .Ref(ConfirmDialog.Message, out areYouSureMiddleTxt);
        areYouSurePlane.Part(ConfirmDialog.Yes).OnClick(OnClickSureYesBtn);
        // Declining and closing share a handler, so closing the dialog keeps the run.
        areYouSurePlane.Part(ConfirmDialog.No).OnClick(OnClickSureNoBtn);
        areYouSurePlane.Part(ConfirmDialog.Close).OnClick(OnClickSureNoBtn);
        return areYouSurePlane;
    }

    SceneObject Difficulties() => Kit.Window("DifficultyChoose", "Zombie Difficulty Title", WindowWidth, bgImgWithNightTxtHeight,
        Kit.Row(24,
            Difficulty(0, "Normal", "zombie", "green", Hue.Teal),
            Difficulty(1, "Hard", "zombie-tank", "ginger", Hue.Gold),
            Difficulty(2, "Insane", "zombie-leader", "crimson", Hue.Crimson)).At(0, -20),
        Kit.CloseButton("Button_CloseDifficulty").OnClick(HideDifficultyChoosePalne)).Hidden().Ref(out difficultChoosePlane);

    SceneObject Difficulty(int level, string name, string zombie, string burst, Hue hue) => Kit.Card(name, 372, 690,
        Kit.Box("Picture", 320, 370,
            Kit.Image("Burst", $"ui/kit/burst-{burst}", 400, 400),
            Kit.Image("Zombie", $"portraits/figures/{zombie}", 330, 330).Scaled(-1, 1)).Masked().At(0, 134),
        Kit.Label("Text_Note", $"Zombie {name} Note", TextStyles.Body, 310, 140).At(0, -134),
        Kit.Button($"Button_{name}", name, hue, 326, icon: $"difficulty-{name.ToLowerInvariant()}").At(0, -270)
            .Set<Button>(button => button.Clicked += () => SetDifficultAndStartNewGame(level)));
}
