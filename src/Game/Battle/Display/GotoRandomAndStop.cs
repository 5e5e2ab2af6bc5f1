namespace Vividezi.Battle.Display;

/// <summary>Freezes its object's animator on a random frame of the state that it is in.</summary>
public sealed class GotoRandomAndStop : Component
{
    protected override void OnStart()
    {
        var animator = Owner.Require<Animator>();
        animator.Speed = 0;
        if (animator.CurrentState is { } state)
            animator.Play(state, CosmeticRng.Value);
    }
}
