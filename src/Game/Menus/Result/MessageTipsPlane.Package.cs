/*
 * Slides the package in when items start flying and out again once they have landed. ShowPackage
 * starts the slide in, and UpdatePackage, run each frame, watches for the last item shower under
 * the overlay to disappear. It then starts a timer, and when that runs out HidePackage slides the
 * package away. Both slides go through MovePackage, which keeps a single tween.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

// The package that slides in from the right edge to take the items.
public sealed partial class MessageTipsPlane
{
    // From the right edge of the screen: where the package is shown, and where it hides.
    const float targetPositionXmin = -130;
    const float targetPositionXmax = 150;
    const float doPackageMoveXTime = 0.35f;
    const float showPackageAfterAnimationTime = 1.2f;
    const float ArrivalBurstSeconds = 1;

    Widget packageObj = null!;
    Animator packageAnimator = null!;
    SceneObject screenShopItemTargetImg = null!;
    Tween? doPackageMoveXTweener;
    bool isShowingPackage;
    bool isStartHiderPackageTimer;
    float currentPackageTime;

    /// <summary>One item has dropped into the package.</summary>
    public void ShowItemArrivedPackageEffect()
    {
        packageAnimator.Play("PackageDoScale");
        Kit.Particles("Burst", "StarBurst").With(new DestroySelf { delayTime = ArrivalBurstSeconds }).SetParent(packageObj.Owner);
        AudioManager.Play(SoundType.Sound_GetIShoptem);
    }

    void ShowPackage()
    {
        // A second shower while the package is out needs no new slide, as UpdatePackage waits
        // until no shower is left.
        if (isShowingPackage)
            return;

        packageObj.Owner.SetActive(true);
        MovePackage(targetPositionXmin, () => packageAnimator.Play("PackageDoShake"));
        isShowingPackage = true;
        // New items during the waiting time call off the pending hide.
        isStartHiderPackageTimer = false;
    }

    void HidePackage() => MovePackage(targetPositionXmax, () => packageObj.Owner.SetActive(false));

    void MovePackage(float x, Action arrived)
    {
        // A hide still under way must stop here, or it would pull against the new slide and switch
        // the package off at its end. The new slide starts from the current offset.
        doPackageMoveXTweener?.Kill();
        doPackageMoveXTweener = Tween
            .Towards(Owner, () => packageObj.Offset, new Vector2(x, 0), doPackageMoveXTime, offset => packageObj.Offset = offset)
            .Eased(Ease.Linear)
            .Unscaled()
            .Then(arrived);
    }

    void UpdatePackage()
    {
        if (isShowingPackage && Owner.GetInChildren<RewardShopItemEffect>() is null)
        {
            isShowingPackage = false;
            currentPackageTime = Time.Now;
            isStartHiderPackageTimer = true;
        }

        // If the last shower is gone at 10.0, the package starts to leave on the first frame after
        // 11.2.
        if (isStartHiderPackageTimer && Time.Now > currentPackageTime + showPackageAfterAnimationTime)
        {
            isStartHiderPackageTimer = false;
            HidePackage();
        }
    }
}
