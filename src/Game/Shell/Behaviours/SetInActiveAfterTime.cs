namespace Vividezi.Shell;

/// <summary>Deactivates its object some time after each enabling.</summary>
public sealed class SetInActiveAfterTime : SetInActiveAfterTimeOnDemand
{
    protected override void OnEnabled() => StartTimer();
}
