/*
 * Runs the unlock scene as a chain in which each step starts the next. InitAnimation resets the
 * pieces and grows the lock, then the animator rattles it and reports each round to
 * OnOnceAnimationEnd. After the last rattle the shackle jumps, a larger copy swells and fades, and
 * a white disc fills the view. Reveal shows the window's main content behind the disc while it
 * fades.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

/// <summary>The lock of the unlock window: it rattles, springs open and bursts in a white flash.</summary>
public sealed partial class UnlockDoAnimation(UnlockPlane window) : Component
{
    const float GrowSeconds = 0.4f;
    const int Rattles = 4;
    const float ShackleJump = 35;
    const float ShackleSeconds = 0.3f;
    const float BlowUpScale = 5;
    const float BlowUpAlpha = 0.3f;
    const float BlowUpSeconds = 0.4f;
    const float FlashGrowSeconds = 0.3f;
    const float FlashFadeSeconds = 0.8f;

    /// <summary>The flash's size in the end, as a multiple of its first; enough to cover the widest screen.</summary>
    const float FlashEndScale = 12;

    Animator animationObj = null!;
    Widget lockImg = null!;
    Image whiteAlphaImg = null!;
    FadeGroup lockBig = null!;
    int animationPlayedIndex = -1;

    static Vector2 lockImgStartAnchorPosition => new(0, 104);

    /// <summary>Starts from the beginning, whatever was under way.</summary>
    public void InitAnimation()
    {
        // Comes first, because a move left from an earlier run would go on changing the values
        // reset below and could start its next step.
        Owner.KillTweens();
        window.ShowHideMainObj(false);
        whiteAlphaImg.Owner.Scaled(1).SetActive(false);
        whiteAlphaImg.Tint = Color.White;
        lockImg.Offset = lockImgStartAnchorPosition;
        lockBig.Owner.Scaled(1).SetActive(false);
        lockBig.Alpha = 1;
        animationPlayedIndex = 0;

        // The animator stays off while the lock grows from nothing, so the rattling and its count
        // begin at full size.
        animationObj.Enabled = false;
        animationObj.Owner.Scaled(0).SetActive(true);
        Move(0, 1, GrowSeconds, scale => animationObj.Owner.Scaled(scale)).Then(() => animationObj.Enabled = true);
        AudioManager.Play(SoundType.Sound_Settlement_Unlock_In);
    }

    /// <summary>
    /// Stops the chain when the object is switched off, so no later step runs unseen.
    /// </summary>
    protected override void OnDisabled() => Owner.KillTweens();

    void OnOnceAnimationEnd()
    {
        // InitAnimation sets the count to 0; rounds one to three return here and the fourth opens
        // the lock.
        if (++animationPlayedIndex < Rattles)
            return;

        animationObj.Enabled = false;
        AudioManager.Play(SoundType.Sound_Settlement_Unlock_LockUp);
        // OutBack replaces the linear easing from Move, so the shackle shoots a little past 35
        // before it settles.
        Move(0, ShackleJump, ShackleSeconds, height => lockImg.Offset = lockImgStartAnchorPosition + new Vector2(0, height))
            .Eased(Ease.OutBack)
            .Then(BlowUp);
    }

    void BlowUp()
    {
        lockBig.Owner.SetActive(true);
        // Fade and growth last the same 0.4 seconds, and just one of them carries the next step,
        // so that it runs once.
        Move(1, BlowUpAlpha, BlowUpSeconds, alpha => lockBig.Alpha = alpha);
        Move(1, BlowUpScale, BlowUpSeconds, scale => lockBig.Owner.Scaled(scale)).Then(DoWhiteAnimation);
    }

    void DoWhiteAnimation()
    {
        lockBig.Owner.SetActive(false);
        animationObj.Owner.SetActive(false);
        whiteAlphaImg.Owner.SetActive(true);
        Move(1, FlashEndScale, FlashGrowSeconds, scale => whiteAlphaImg.Owner.Scaled(scale)).Then(Reveal);
    }

    void Reveal()
    {
        // The content appears while the disc is still opaque, grown from 280 to 3360 across, so
        // the change is hidden.
        window.ShowHideMainObj(true);
        Move(1, 0, FlashFadeSeconds, alpha => whiteAlphaImg.Tint = Color.White.WithAlpha(alpha))
            .Then(() => whiteAlphaImg.Owner.SetActive(false));
        AudioManager.Play(SoundType.Sound_Settlement_Unlock_RoleGet);
    }

    // Every move belongs to this one object, so that a restart stops them all together.
    Tween Move(float from, float to, float seconds, Action<float> set) =>
        Tween.Value(Owner, from, to, seconds, set).Eased(Ease.Linear).Unscaled();
}
