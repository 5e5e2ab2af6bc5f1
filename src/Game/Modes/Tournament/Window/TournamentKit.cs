using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

/// <summary>The parts that the tournament's planes have in common.</summary>
static class TournamentKit
{
    public const string Pieces = "menu/tournament/";
    public const string Planes = UIResourceDefines.UIRelativePath + "Tournament/";

    /// <summary>How far above the ground the middle of a full picture is, as a share of its size.</summary>
    const float FigureLift = 0.44f;

    /// <summary>The terms of the difficulties, which also end the names of their pictures and controls.</summary>
    public static IReadOnlyList<string> Difficulties { get; } = ["Normal", "Hard", "Insane"];

    public static string CrownOf(int difficulty) => $"{Pieces}crown-{Difficulties[difficulty]}";

    public static SceneObject Headline(string term) => Kit.Label("Text_Headline", term, TextStyles.Banner, 1140, 140).At(0, 366);

    /// <summary>A window's frame and page that pop in over the ground, without dimming it.</summary>
    public static SceneObject Board(string title, float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Kit.Panel("Board", "window", width, height,
            Kit.Panel("Page", "page", 0, 0).Stretch(new Insets(40, 80, 40, 40)),
            Kit.Ribbon("Title", title, Hue.Crimson, width - 60).Pin(Anchor.Top, 0, -10)).With(content).With(new PopIn());

    /// <summary>An empty image for a full picture, which stands on the middle of the box and breathes.</summary>
    public static SceneObject Figure(string name, float size, int facing) => Kit.Box("Figure", 0, 0,
        Kit.Image(name, null, size, size).At(0, size * FigureLift).Scaled(facing, 1)).With(new Animator("tournament-figure"));

    public static SceneObject Podium(params ReadOnlySpan<SceneObject> standing) =>
        Kit.Box("Podium", 0, 0, Kit.Image("Dais", Pieces + "podium").At(0, -30)).With(standing);

    public static SceneObject OnPodium(string name, int facing) => Podium(Figure(name, 560, facing));

    /// <summary>A green button with a caption and a price in gems.</summary>
    public static SceneObject PriceButton(string name, string term, string priceLabel, float width) =>
        Kit.Button(name, Hue.Green, width, 120, Kit.Row(10,
            Kit.Label(Kit.Caption, term, TextStyles.Button),
            Kit.Icon(Kit.IconPart, "gem", 60),
            Kit.Text(priceLabel, "", TextStyles.Button)));
}
