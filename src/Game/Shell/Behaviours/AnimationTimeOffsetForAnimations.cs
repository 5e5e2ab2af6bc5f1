namespace Vividezi.Shell;

/// <summary>Replays the default animation of its object at random intervals. Add it after the animator.</summary>
public class AnimationTimeOffsetForAnimations : Component
{
    public float randomPeriodToWaitFor;
    public float constantPeriodToWaitFor;

    protected virtual void Play(Animator animator) => animator.Restart();

    protected override void OnEnabled()
    {
        Owner.Require<Animator>().Stop();
        ScheduleReplay();
    }

    void SetAnimation()
    {
        Play(Owner.Require<Animator>());
        ScheduleReplay();
    }

    void ScheduleReplay()
    {
        // Calls outlive a deactivation, so each enabling would otherwise add one more chain of replays.
        CancelCalls();
        CallAfter((CosmeticRng.Value * randomPeriodToWaitFor) + constantPeriodToWaitFor, SetAnimation);
    }
}
