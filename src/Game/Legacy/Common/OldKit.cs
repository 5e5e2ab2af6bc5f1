using Vividezi.Menus.Result;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The look of the older screens: ink on the pages of a chronicle that lies open on a table.</summary>
public static class OldKit
{
    const string Pieces = "menu/chronicle/";

    /// <summary>The root of a menu scene: its sound, its music if it has any, one canvas and the reward overlay.</summary>
    public static SceneObject Scene(string name, string? music, params ReadOnlySpan<SceneObject> content)
    {
        var root = new SceneObject(name).With(
            AudioManager.Build(),
            SoundManager.Build(),
            new SceneObject("Camera").With(new Camera()),
            new SceneObject("TasksAndSeasons").With(new TasksAndSeasonsRewardData()),
            Kit.Canvas("Canvas", CanvasOrder.Screen, content),
            MessageTipsPlane.Build(null));
        return music is null ? root : root.With(MenuMusic.Build(music));
    }

    /// <summary>The sheet that fills the screen, with a faded landscape along its foot.</summary>
    public static SceneObject Page() => Kit.Group("Page",
        Kit.Backdrop("Table", Pieces + "table"),
        Kit.Panel("Sheet", Pieces + "sheet", 0, 0).Stretch(14),
        Kit.Group("Vignette", Kit.Image("Hills", Pieces + "hills").Dock(Anchor.Bottom)).Stretch(44).Masked(),
        Kit.Panel("Border", Pieces + "border", 0, 0).Stretch(14));

    /// <summary>A page's heading, at its top.</summary>
    public static SceneObject Title(string? term, float width = 680) =>
        Kit.Ribbon("Title", term, Hue.Crimson, width).Dock(Anchor.Top, 0, -26);

    /// <summary>A leaf of parchment in a wooden rim, whose content should keep 44 from its edges.</summary>
    public static SceneObject Board(string name, float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Kit.Panel(name, "window-parchment", width, height, content);

    /// <summary>A frame that crops its content, which lies in its child "View".</summary>
    public static SceneObject Picture(string name, float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Kit.Box(name, width, height, Kit.Group("View", content).Stretch(6).Masked(), Kit.Panel("Rim", "frame", width, height));

    /// <summary>One of three illustrated boards to choose from.</summary>
    public static SceneObject Choice(string name, string picture, string titleTerm, string noteTerm) => Board(name, 540, 660,
        Picture("Picture", 452, 262, Kit.Image("Painting", picture, 520, 280)).At(0, 150),
        Kit.Label("Text_Name", titleTerm, TextStyles.InkHeading.Sized(54), 440, 72).At(0, -40),
        Flourish(380).At(0, -98),
        Kit.Label("Text_Note", noteTerm, TextStyles.InkBody, 430, 150).At(0, -200)).Pressable();

    /// <summary>Wires a button to a change of scene.</summary>
    public static SceneObject LeadingTo(this SceneObject button, string sceneName) =>
        button.OnClick(() => SceneChange.To(sceneName));

    public static SceneObject ShownIf(this SceneObject part, bool isShown) => isShown ? part : part.Hidden();

    /// <summary>An ordinary choice.</summary>
    public static SceneObject Button(string name, string? term, float width = 340, float height = 104, string? icon = null) =>
        Kit.Button(name, term, Hue.Parchment, width, height, icon);

    /// <summary>The choice that leads on.</summary>
    public static SceneObject MainButton(string name, string? term, float width = 340, float height = 104, string? icon = null) =>
        Kit.Button(name, term, Hue.Crimson, width, height, icon);

    /// <summary>The way back, in the top left corner.</summary>
    public static SceneObject BackButton(string name = "Button_Back") =>
        Kit.RoundButton(name, "back", Hue.Crimson).Dock(Anchor.TopLeft, 44, -40);

    /// <summary>An amount in ink beside its icon. Its label is <see cref="Kit.Caption"/>.</summary>
    public static SceneObject Counter(string name, string icon, float width = 220) =>
        Kit.Panel(name, "panel-parchment", width, 68,
            Kit.Text(Kit.Caption, "0", TextStyles.InkHeading).Stretch(new Insets(56, 6, 16, 6)),
            Kit.Icon(Kit.IconPart, icon, 84).Pin(Anchor.Left, 12, 2));

    /// <summary>An ornament in ink that parts a heading from what follows.</summary>
    public static SceneObject Flourish(float width = 480) => Kit.Image("Flourish", Pieces + "flourish", width, width / 12);
}
