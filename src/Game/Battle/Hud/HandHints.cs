using Vividezi.Shell;

namespace Vividezi.Battle;

/// <summary>The animated hands that show a gesture. Each is hidden until it is wanted.</summary>
static class HandHints
{
    public static SceneObject Swipe() => Kit.Box("SwipeHint", 0, 0,
        Kit.Image("Chevron", "ui/kit/chevron-left").At(-290, 0),
        Kit.Image("Chevron", "ui/kit/chevron-left").At(-330, 0),
        Hand()).At(120, 20).With(new Animator("hint-swipe")).Hidden();

    public static SceneObject Tap() => Kit.Box("TapHint", 0, 0,
        Ripple(),
        Hand(),
        Kit.Label(Kit.Caption, "hud_tap", TextStyles.Title, 600, 80).At(0, 120)).At(600, 140)
            .With(new Animator("hint-tap")).Hidden();

    /// <summary>A pointing hand with its fingertip on the pivot.</summary>
    public static SceneObject Hand()
    {
        var box = Art.Get("ui/kit/hand").Box;
        return Kit.Image("Hand", "ui/kit/hand").Set<Widget>(hand => hand.Pivot = -box.Min / box.Size);
    }

    public static SceneObject Ripple() => Kit.Image("Ripple", "ui/kit/ring").Tinted(Palette.Cream);
}
