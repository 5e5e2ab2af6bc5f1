namespace Vividezi.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. An error in a hook is logged and the frame goes on.</summary>
public abstract partial class Component
{
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object of the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Runs a timed sequence up to its first wait now; it ends early when the object is deactivated.</summary>
    public Sequence Run(IEnumerable<Wait> steps) => Sequences.Start(this, steps);

    public void StopSequences() => Sequences.StopAll(this);

    /// <summary>Calls a method after some scaled time, even if the component is disabled or inactive by then.</summary>
    public void CallAfter(float seconds, Action method) => DelayedCalls.Add(this, method, seconds, period: 0);

    public void CallRepeating(float firstAfter, float period, Action method) =>
        DelayedCalls.Add(this, method, firstAfter, period);

    /// <summary>Cancels the pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? method = null) => DelayedCalls.Cancel(this, method);

    /// <summary>Once, when the object is first active in the scene, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or physics step that the component runs in.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's rules, calls and tweens: the time to advance animations.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnApplicationPaused(bool isPaused) { }

    /// <summary>A trigger on this object began to touch a collider.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>The object got another parent.</summary>
    protected internal virtual void OnReparented() { }
}
