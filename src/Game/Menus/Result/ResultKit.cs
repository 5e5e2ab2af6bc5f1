using Vividezi.Battle.Display;
using Vividezi.Shell;
using Vividezi.Units;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Menus.Result;

/// <summary>The parts that every result menu is staged from. The animator files know them by their names.</summary>
static class ResultKit
{
    public const string Pictures = "menu/result/";

    const float TitleLine = 180;
    const float KnollDistance = 722;
    const float FigureScale = 1.7f;
    const float FiguresWidth = 840;
    const float FigureGap = 14;
    const string RestingAnimation = "Stand";
    const float AnimationWeight = 3;
    const float RestWeight = 1;

    /// <summary>The point of a wing's picture that lies behind the foot of the emblem.</summary>
    static Vector2 WingRoot => new(0, 50f / 380);

    /// <summary>A hidden menu whose first child animates the crest, the title, the page and a knoll on either side.</summary>
    public static SceneObject Menu(string name, Mood mood, SceneObject crest, SceneObject title, SceneObject page,
        SceneObject leftKnoll, SceneObject rightKnoll)
    {
        var animator = new Animator(mood.Animations);
        return Kit.Group(name,
            Kit.Group("Panel",
                    Kit.Particles("Air", mood.Air),
                    crest,
                    Kit.Box("Left", 0, 0, leftKnoll).At(-KnollDistance, -150),
                    Kit.Box("Right", 0, 0, rightKnoll.Scaled(-1, 1)).At(KnollDistance, -150),
                    page,
                    title,
                    Kit.Particles("Burst", mood.Burst).At(0, 300).Hidden())
                .With(animator)
                .With(new SettlementAnimation(title.Part<Animator>("Shine")).ListenTo(animator))).Hidden();
    }

    public static SceneObject Crest(string emblemName, string emblem, string wing, Color light) => Kit.Box("Crest", 0, 0,
        Kit.Radiance("Radiance", light, 1250).At(0, 110),
        Kit.Box("LeftWing", 0, 0, Wing(wing).Scaled(-1, 1)),
        Kit.Box("RightWing", 0, 0, Wing(wing)),
        Kit.Box("Emblem", 0, 0, Kit.Image(emblemName, Pictures + emblem).With(new Pulse { Amount = 0.02f, Period = 2.4f }))
            .At(0, 142))
        .At(0, TitleLine + 44);

    public static SceneObject Title(string term, Hue hue) => Kit.Box("Title", 0, 0,
        Kit.Ribbon("Ribbon", term, hue, 660).Scaled(1.36f),
        Kit.Box("Shine", 0, 0, Kit.Image("Spark", "ui/kit/spark", 130, 130)).At(0, 44)
            .With(new Animator("result-prizes")).Hidden())
        .At(0, TitleLine);

    /// <summary>The framed parchment under the title.</summary>
    public static SceneObject Page(params ReadOnlySpan<SceneObject> content) =>
        Kit.Panel("Page", "window", 980, 450, Kit.Panel("Parchment", "page", 0, 0).Stretch(new Insets(40, 72, 40, 40)))
            .With(Kit.Group("Content", content))
            .At(0, -40);

    /// <summary>The page's bottom row of numbers.</summary>
    public static SceneObject Figures(params ReadOnlySpan<SceneObject> figures) =>
        Kit.Row(FigureGap, figures).Sized(Math.Min(FiguresWidth, figures.Length * 380), 116).At(0, -88);

    /// <summary>One number with its icon and caption.</summary>
    public static SceneObject Figure(string name, string icon, string caption, out Label value) =>
        Kit.Panel("Figure", "panel-inset", 0, 116,
            Kit.Icon(Kit.IconPart, icon, 76).Dock(Anchor.Left, 14),
            Kit.Label(Kit.Caption, caption, TextStyles.InkNote.Sized(26)).Stretch(new Insets(94, 10, 14, 70)),
            Kit.Text(name, "", TextStyles.InkHeading.Sized(50)).Stretch(new Insets(94, 42, 14, 10)).Ref(out value)).Growing();

    public static SceneObject KillLine(string name, string icon, out Label line) => Kit.Row(16,
        Kit.Icon(Kit.IconPart, icon, 60),
        Kit.Text(name, "", TextStyles.InkLabel, 560, 64).Aligned(Anchor.Left).Ref(out line));

    /// <summary>A floating patch of ground with two figures who face right.</summary>
    public static SceneObject Knoll(string ground, SceneObject behind, SceneObject inFront) => Kit.Box("Knoll", 0, 0,
        Kit.Image("Ground", $"{Pictures}knoll-{ground}").At(0, -60),
        Kit.Box("Behind", 0, 0, behind).At(-84, 10).Scaled(FigureScale),
        Kit.Box("InFront", 0, 0, inFront).At(76, -10).Scaled(FigureScale));

    /// <summary>One of the player's soldiers, in the skin and equipment it fights in.</summary>
    public static SceneObject Soldier(SkinableUnit kind, string animation = "Cheering")
    {
        var (rig, skin) = Wardrobe.FigureOf(kind);
        var figure = Actor(rig, skin, animation);
        Wardrobe.DressFromCampaign(figure.Require<SkeletonGraphic>().Skeleton, kind);
        return figure;
    }

    public static SceneObject Enemy(string rig, string animation) => Actor(rig, "enemy", animation);

    // Each has a pace of its own, or the crowd would move as one; now and then one of them stops to catch his breath.
    static SceneObject Actor(string rig, string skin, string animation)
    {
        var actor = Kit.Box(rig, 0, 0).With(new SkeletonGraphic(rig, skin, animation) { TimeScale = CosmeticRng.Range(0.85f, 1.1f) });
        return animation == RestingAnimation
            ? actor
            : actor.With(new SkeletonAnimationRandomator(new(animation, AnimationWeight), new(RestingAnimation, RestWeight)));
    }

    static SceneObject Wing(string picture) => Kit.Image("Wing", Pictures + picture).Set<Widget>(wing => wing.Pivot = WingRoot);
}
