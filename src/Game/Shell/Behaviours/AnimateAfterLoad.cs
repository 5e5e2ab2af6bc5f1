namespace Vividezi.Shell;

/// <summary>Holds back the animator on its object for the frame in which the object is enabled.</summary>
public sealed class AnimateAfterLoad : Component
{
    Animator animator = null!;

    protected override void OnCreated() => animator = Owner.Require<Animator>();

    protected override void OnEnabled() => animator.Enabled = false;

    protected override void OnFrame() => animator.Enabled = true;
}
