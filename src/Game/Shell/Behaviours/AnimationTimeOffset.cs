namespace Vividezi.Shell;

/// <summary>Replays one state of the animator on its object at random intervals.</summary>
public sealed class AnimationTimeOffset : AnimationTimeOffsetForAnimations
{
    public required string animation;

    protected override void Play(Animator animator) => animator.Play(animation);
}
