namespace Vividezi.Shell;

/// <summary>Lets the events of the animator on its object call actions bound in a template.</summary>
public sealed class AnimationActions : Component
{
    public List<AnimationAction> events = [];

    public void InvokeAnimationAction(string name)
    {
        foreach (var action in events)
        {
            if (action.name == name)
                action.InvokeAnimationAction();
        }
    }

    protected override void OnCreated()
    {
        if (Owner.Get<Animator>() is not { } animator)
            return;

        foreach (var name in events.Select(action => action.name).Distinct())
            animator.On(name, () => InvokeAnimationAction(name));
    }
}
