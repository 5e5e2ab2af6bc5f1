namespace Vividezi.Battle.Display;

/// <summary>Moves its figure on by real time as well, so that it keeps moving while the game is paused.</summary>
public sealed class SkeletonAnimatorWhenGamePaused : Component
{
    SkeletonAnimation skeletonAnimation = null!;

    protected override void OnStart() => skeletonAnimation = Owner.Require<SkeletonAnimation>();

    protected override void OnFrame() => skeletonAnimation.Advance(Time.UnscaledDelta);
}
