/*
 * Assembles the overlay's canvas and hands its parts to the component's fields, which the package
 * and gem effects read later. The item target is a separate empty box at the place where the
 * package comes to rest. A shower reads its target's position once, at its start, while the
 * package itself may still be hidden off to the right.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

public sealed partial class MessageTipsPlane
{
    /// <summary>A scene's overlay. Gems fly to the icon of its gem counter, or else to the top right corner.</summary>
    public static SceneObject Build(SceneObject? gemIcon = null)
    {
        var overlay = new MessageTipsPlane();
        var corner = Kit.Box("GemTarget", 0, 0).Pin(Anchor.TopRight, -280, -60);
        overlay.screenDiamondImg = gemIcon ?? corner;
        return Kit.Canvas(nameof(MessageTipsPlane), CanvasOrder.Popups,
                corner,
                Kit.Box("ItemTarget", 0, 0).Pin(Anchor.Right, targetPositionXmin, 0).Ref(out overlay.screenShopItemTargetImg),
                Kit.Box("Package", 180, 180, Kit.Radiance("Radiance", Palette.PaleGold, 300), Kit.Icon("Bag", "package", 180))
                    .Pin(Anchor.Right, targetPositionXmax, 0)
                    .With(new Animator("package"))
                    .Ref(out overlay.packageObj)
                    .Ref(out overlay.packageAnimator)
                    .Hidden())
            .With(overlay);
    }
}
