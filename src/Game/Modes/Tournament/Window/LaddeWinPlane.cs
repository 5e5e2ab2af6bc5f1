/*
 * Builds the scene shown for a won tournament: fireworks, the champion on a podium, a crown above
 * and a board with three honours. Build puts the whole tree together once, with Crown and Honour
 * making the repeated parts. The champion's picture and the values of the honours are left blank
 * here, under names by which they can be found and filled.
 */
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

/// <summary>The layout of the crowning: the avatar on the podium, with the crown coming down.</summary>
static class LaddeWinPlane
{
    public const string TemplatePath = TournamentKit.Planes + nameof(LaddeWinPlane);

    /// <summary>
    /// The crowns for all three difficulties lie on the same spot and none is hidden here. The
    /// third honour is renamed because, unlike the other two, it can be pressed.
    /// </summary>
    [Template(TemplatePath)]
    static SceneObject Build() => Kit.Group(nameof(LaddeWinPlane),
        LaddeWinPlane_FireWork.Build(new Rect(-820, 120, 1640, 300), "FireworkGold", "FireworkTeal", "FireworkRose"),
        Kit.Box("FX_Crown", 0, 0,
            Kit.Radiance("Shine", Palette.PaleGold, 900),
            Kit.Particles("Twinkle", "Twinkle")).At(-400, 270),
        TournamentKit.Podium(TournamentKit.Figure("Image_Champion", 600, facing: 1)).At(-400, -390),
        Kit.Box("Crown", 0, 0, Kit.Box("Hover", 0, 0, Crown(0), Crown(1), Crown(2)).With(new Animator("bob"))).At(-400, 280),
        Kit.Label("Text_Headline", "Tournament Champion", TextStyles.Banner.Sized(140), 820, 170).At(390, 246),
        Kit.Box("Honours", 0, 0, TournamentKit.Board("Tournament Name", 760, 640,
            Kit.Column(14,
                Honour("Tournament Difficulty", "attack", "Text _Difficulty"),
                Honour("Tournament Avatar", "helmet", "Text _RoleName"),
                Honour("Tournament Crowns", "crown", "Text _Crowns").Named("Button_CrownWinplane").Pressable()).At(0, 50),
            Kit.Button("Button_Continue", "Tournament To Ladder", Hue.Teal, 440, 120).At(0, -198))).At(390, -190),
        Kit.Particles("Confetti", "Confetti")).With(new Animator("tournament-crowning"));

    /// <summary>
    /// The index picks both the name and the picture, so the two agree only while Difficulties and
    /// CrownOf keep the same order.
    /// </summary>
    static SceneObject Crown(int difficulty) =>
        Kit.Image($"Image_Crown{TournamentKit.Difficulties[difficulty]}", TournamentKit.CrownOf(difficulty));

    /// <summary>
    /// The value starts empty and is known by valueLabel, in which the space after "Text" is part
    /// of the name.
    /// </summary>
    static SceneObject Honour(string term, string icon, string valueLabel) => Kit.Panel("Honour", "panel-inset", 620, 104,
        Kit.Icon(Kit.IconPart, icon, 76).Dock(Anchor.Left, 16),
        Kit.Label(Kit.Caption, term, TextStyles.InkLabel, 230, 60).Aligned(Anchor.Left).Dock(Anchor.Left, 106),
        Kit.Text(valueLabel, "", TextStyles.Heading, 260, 66).Aligned(Anchor.Right).Dock(Anchor.Right, -26));
}
