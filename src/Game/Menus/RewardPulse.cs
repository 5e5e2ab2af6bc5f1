namespace Vividezi.Menus;

/// <summary>Lets a counter's icon swell and settle once, when the counter has gained something.</summary>
sealed class RewardPulse
{
    const float SwollenScale = 1.4f;
    const float SwellSeconds = 0.25f;
    const float SettleSeconds = 0.2f;

    Tween? starDoBigTweener;
    Tween? starDoSmallTweener;

    /// <summary>A pulse that is still running gives way, and the new one starts from the size it had reached.</summary>
    public void Play(SceneObject icon)
    {
        starDoBigTweener?.Kill();
        starDoSmallTweener?.Kill();
        starDoBigTweener = Scale(icon, SwollenScale, SwellSeconds).Then(() => starDoSmallTweener = Scale(icon, 1, SettleSeconds));
    }

    static Tween Scale(SceneObject icon, float to, float seconds) => icon.TweenScale(to, seconds).Eased(Ease.Linear).Unscaled();
}
