using Vividezi.Shell;

namespace Vividezi.Modes.Endless;

public sealed partial class DododezOrizoNewUnitMenu
{
    const float TextWidth = 700;
    const float TextX = 238;

    // The points start right under the heading and run the whole width of their panel, which reaches a little further
    // than the story does: a Chinese point then keeps to one line instead of breaking inside a word.
    const float AdviceWidth = 720;
    const float AdviceHeight = 236;
    const float AdviceTop = 87;
    const float AdviceMargin = 18;
    const float PointsTop = 72;

    /// <summary>The closed card, to lie over the rest of a battle's display.</summary>
    public static SceneObject Build()
    {
        var menu = new DododezOrizoNewUnitMenu();
        return Kit.Group(nameof(DododezOrizoNewUnitMenu),
            Kit.Window("NewZombie", title: null, 1320, 760,
                Graveyard.Build(440, 580, scale: 0.62f,
                    Kit.Image("Image_Preview", null, 430, 430).Scaled(-1, 1).At(0, -50).Ref(out menu.preview)).At(-370, -20),
                Kit.Text("Text_Description", "", TextStyles.InkBody.Sized(34), TextWidth - 20, 170).Aligned(Anchor.Left)
                    .At(TextX, 182).Ref(out menu.description),
                Kit.Panel("Advice", "panel-inset", AdviceWidth, AdviceHeight,
                    Kit.Icon(Kit.IconPart, "lantern", 56).Dock(Anchor.TopLeft, 20, -14),
                    Kit.Label("Text_Advice", "Zombie Advice", TextStyles.InkLabel.Colored(Palette.DeepTeal), 560, 48)
                        .Aligned(Anchor.Left).Dock(Anchor.TopLeft, 86, -18),
                    Kit.Text("Text_Points", "", TextStyles.InkBody.Sized(28),
                        AdviceWidth - 2 * AdviceMargin, AdviceHeight - PointsTop - 14)
                        .Aligned(Anchor.TopLeft).Dock(Anchor.TopLeft, AdviceMargin, -PointsTop).Ref(out menu.points))
                    .At(TextX + 2, AdviceTop - AdviceHeight / 2),
                Kit.Button("Button_Understood", "Zombie Understood", Hue.Teal, 420, icon: "attack")
                    .At(TextX, -256).OnClick(menu.Hide),
                Kit.CloseButton("Button_Close").OnClick(menu.Hide))
            .Ref("Title/Caption", out menu.title).Hidden().Ref(out menu.window)).With(menu);
    }
}
