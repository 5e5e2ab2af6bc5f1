/*
 * Builds the archer's panel as a hidden tree and fills the fields that the rest of ArcherControls
 * uses: pullBackLine in the initialiser, attackButton and arrowCam through Ref as the tree is
 * made. The line and the attack button start hidden until a touch draw shows them.
 */
using Vividezi.Shell;

namespace Vividezi.Battle;

public sealed partial class ArcherControls
{
    /// <summary>A share of the screen's height.</summary>
    const float PullBackWidth = 0.008f;

    internal static ArcherControls Build()
    {
        var panel = new ArcherControls { pullBackLine = new LineRenderer { Tint = Palette.Cream.WithAlpha(0.85f) } };
        Kit.Group("ArcherControls",
            new SceneObject("PullBackLine").With(panel.pullBackLine).Hidden(),
            Kit.Image("Image_Pull", "ui/kit/round-gold-normal", SmallButton, SmallButton)
                .With(Kit.Icon(Kit.IconPart, "action-shoot", 68)).Hidden().Ref(out panel.attackButton),
            Kit.Row(10,
                    Kit.RoundButton("Button_ArrowCamera", "eye", Hue.Teal, SmallButton).Ref(out panel.arrowCam),
                    Kit.Panel("Legend", "panel-parchment", 264, 112,
                        Kit.Icon(Kit.IconPart, "action-shoot", 68).Dock(Anchor.Left, 14),
                        Kit.Label(Kit.Caption, "hud_bow_legend", TextStyles.InkLabel.Sized(26), 164, 88).Dock(Anchor.Right, -14)))
                .Dock(Anchor.BottomRight, ButtonsFromRight, ButtonsFromBottom),
            panel.ReleaseButton()).Hidden().With(panel);
        // Has to follow the tree, since arrowCam is null until Ref sets it. Holding the button
        // keeps arrowMouseDown true, which ArrowToFollow reads.
        panel.arrowCam.Pressed += panel.OnPointerDown;
        panel.arrowCam.Released += panel.OnPointerUp;
        return panel;
    }
}
