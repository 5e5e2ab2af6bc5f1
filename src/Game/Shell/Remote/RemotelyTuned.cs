namespace Vividezi.Shell;

/// <summary>A component that hears of every change to the remote switches after it has started.</summary>
public abstract class RemotelyTuned : Component
{
    protected override void OnStart() => RemoteTuningVariables.AddListener(RemoteVariablesUpdated);

    protected override void OnDestroyed() => RemoteTuningVariables.RemoveListener(RemoteVariablesUpdated);

    protected virtual void RemoteVariablesUpdated() { }
}
