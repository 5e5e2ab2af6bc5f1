/*
 * Holds the list of guide topics and the measures and building blocks that the pages share.
 * GameGuidePlane walks through Topics and calls each factory, which stacks notes, paragraphs and a
 * closing advice inside Page.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The illustrated pages of the guide, made for a parchment ground. Their numbers come from the game's data.</summary>
public static partial class GuidePages
{
    public const float Width = 1620;
    public const float Height = 700;

    const float Gap = 20;
    /// <summary>
    /// Three columns and two gaps fill the width: (1620 - 40) / 3 is about 526.67.
    /// </summary>
    const float Third = (Width - 2 * Gap) / 3;

    /// <summary>
    /// The order here is the order of the tabs, and the first entry is the page that opens. Each
    /// read makes a new array, but a page is only built when its Build delegate is called.
    /// </summary>
    public static GuideTopic[] Topics =>
    [
        new(nameof(Economy), "Guide Tab Economy", "gold", Economy),
        new(nameof(Stances), "Guide Tab Stances", "defend", Stances),
        new(nameof(Soldiers), "Guide Tab Soldiers", "helmet", Soldiers),
        new(nameof(Steering), "Guide Tab Steering", "keyboard", Steering),
        new(nameof(Powers), "Guide Tab Powers", "bolt", Powers),
        new(nameof(Modes), "Guide Tab Modes", "map", Modes),
    ];

    /// <summary>
    /// The rows and the gaps of 12 between them should come to 700 at most.
    /// </summary>
    static SceneObject Page(string name, params ReadOnlySpan<SceneObject> rows) =>
        Kit.Column(12, rows).Named($"Page_{name}").Sized(Width, Height);

    /// <summary>A heading behind its icon, over a paragraph.</summary>
    static SceneObject Note(string icon, string headingTerm, SceneObject paragraph, float width, float height) =>
        Kit.Box("Note", width, height,
            Kit.Icon(Kit.IconPart, icon, 60).Dock(Anchor.TopLeft, 4, 0),
            Kit.Label("Text_Heading", headingTerm, TextStyles.InkHeading.Sized(36), width - 84, 52).Aligned(Anchor.Left)
                .Dock(Anchor.TopLeft, 74, -4),
            paragraph.Stretch(new Insets(10, 64, 10, 0)));

    /// <summary>
    /// The text starts empty because SetTerm supplies the term together with its values.
    /// </summary>
    static SceneObject Paragraph(string term, params object[] values) =>
        Kit.Text("Text_Paragraph", "", TextStyles.InkBody.Sized(30)).Aligned(Anchor.TopLeft)
            .Set<Label>(label => label.SetTerm(term, values));

    /// <summary>The one thing to remember from a page.</summary>
    static SceneObject Advice(string term) => Kit.Panel(nameof(Advice), "panel-inset", Width, 80,
        Kit.Icon(Kit.IconPart, "lantern", 62).Dock(Anchor.Left, 14, 0),
        Kit.Label("Text_Advice", term, TextStyles.InkBody.Sized(28).Colored(Palette.DeepTeal)).Aligned(Anchor.Left)
            .Stretch(new Insets(88, 4, 20, 4)));
}
