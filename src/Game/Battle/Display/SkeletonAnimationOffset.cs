namespace Vividezi.Battle.Display;

/// <summary>Starts its figure some seconds into the animation, so that neighbours do not move in step.</summary>
public sealed class SkeletonAnimationOffset(float offset) : Component
{
    protected override void OnStart() => Owner.Require<SkeletonAnimation>().State.GetCurrent(0)?.TrackTime = offset;
}
