namespace Vividezi.Shell;

/// <summary>Deactivates its object some time after it is told to.</summary>
public class SetInActiveAfterTimeOnDemand : Component
{
    public float secondsToWait;
    Action? deactivate;

    // A delayed call rather than a sequence: burning arrows are snuffed all through a battle, and a call allocates nothing.
    public void StartTimer() => CallAfter(secondsToWait, deactivate ??= Deactivate);

    // A pooled copy that is handed out again must not be put away by the timer of its earlier use.
    protected override void OnDisabled() => CancelCalls(deactivate);

    void Deactivate() => Owner.SetActive(false);
}
