namespace Vividezi.Engine.Skeletons;

/// <summary>A figure on a canvas: measured in pixels, and moving while the game is paused.</summary>
public sealed class SkeletonGraphic : SkeletonRenderer
{
    public SkeletonGraphic(string rig, string? skin = null, string? loopedAnimation = null) : base(rig, skin, 1)
    {
        if (loopedAnimation is not null)
            State.SetAnimation(0, loopedAnimation, loop: true);
    }

    protected override void OnAnimate() => Advance(Time.UnscaledDelta);
}
