namespace Vividezi.Shell;

/// <summary>An action that animation events can call by name.</summary>
public sealed record AnimationAction(string name, Action? actionEvent = null)
{
    public void InvokeAnimationAction() => actionEvent?.Invoke();
}
