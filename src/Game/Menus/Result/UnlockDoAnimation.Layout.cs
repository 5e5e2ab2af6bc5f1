/*
 * Builds the lock scene from two copies of the lock and a white disc, and stores the pieces that
 * the animation moves.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

public sealed partial class UnlockDoAnimation
{
    const float LockScale = 1.4f;

    public static SceneObject Build(UnlockPlane window)
    {
        var animation = new UnlockDoAnimation(window);
        // The event in the animation must bear the method's name, or the rattles go uncounted.
        animation.animationObj = new Animator("unlock-lock").On(nameof(OnOnceAnimationEnd), animation.OnOnceAnimationEnd);
        // LockBig is built with its shackle already raised by ShackleJump, so it matches the
        // sprung lock it appears over.
        return Kit.Box(nameof(UnlockDoAnimation), 0, 0,
                Kit.Box("ShakingLock", 0, 0,
                    Kit.Radiance("Radiance", Palette.PaleGold, 1100),
                    Lock(shackleLift: 0).Ref("Shackle", out animation.lockImg)).With(animation.animationObj),
                Kit.Box("LockBig", 0, 0, Lock(ShackleJump)).With(new FadeGroup()).Ref(out animation.lockBig),
                Kit.Image("WhiteFlash", "ui/kit/disc", 280, 280).Ref(out animation.whiteAlphaImg))
            .With(animation);
    }

    static SceneObject Lock(float shackleLift) => Kit.Box("Lock", 0, 0,
        Kit.Image("Shackle", ResultKit.Pictures + "lock-shackle").At(0, lockImgStartAnchorPosition.Y + shackleLift),
        Kit.Image("Body", ResultKit.Pictures + "lock-body").At(0, -40)).Scaled(LockScale);
}
