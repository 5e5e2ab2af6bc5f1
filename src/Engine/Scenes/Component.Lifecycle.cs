/*
 * Takes a component from creation through running to destruction. Its object calls CreateOnce on a
 * whole subtree before Refresh, which switches running on or off and queues a newly running
 * component with Hooks. Hooks later calls StartOnce, then Call for each recurring hook the type
 * overrides. Exceptions from these hooks are logged here, so one failing component does not stop
 * the others.
 */
namespace Vividezi.Engine.Scenes;

public abstract partial class Component
{
    [ProcessWide]
    static readonly Dictionary<Type, int> overriddenHooksByType = [];

    bool isCreated;
    bool hasStarted;

    /// <summary>The hook lists that hold this component, as bits.</summary>
    internal int ListedHooks { get; set; }

    /// <summary>
    /// Worked out on the first request for a type and then cached. A type that overrides only
    /// OnFrame and OnLateFrame gets 2 | 8 = 10.
    /// </summary>
    internal int OverriddenHooks
    {
        get
        {
            if (!overriddenHooksByType.TryGetValue(GetType(), out var hooks))
            {
                hooks = BitIfOverridden(Hook.PhysicsStep, OnPhysicsStep) | BitIfOverridden(Hook.Frame, OnFrame)
                    | BitIfOverridden(Hook.Animate, OnAnimate) | BitIfOverridden(Hook.LateFrame, OnLateFrame)
                    | BitIfOverridden(Hook.ApplicationPaused, OnApplicationPaused);
                overriddenHooksByType[GetType()] = hooks;
            }
            return hooks;
        }
    }

    internal void CreateOnce()
    {
        if (isCreated || !Owner.IsActive)
            return;

        // Set before the hook runs, so that neither an exception nor a nested call can create it
        // twice.
        isCreated = true;
        Guarded(static self => self.OnCreated());
    }

    /// <summary>Begins or ceases to run, as the object's activity and <see cref="Enabled"/> now demand.</summary>
    internal void Refresh()
    {
        var shouldRun = isCreated && Enabled && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;

        // Changed before any hook, so that one which sets Enabled again makes a nested Refresh
        // compare against the new state.
        IsRunning = shouldRun;
        OnRunningChanged();
        if (shouldRun)
        {
            // Only queues the component: OnEnabled runs now, OnStart when Hooks next takes in
            // arrivals, and not at all if it has stopped running by then.
            Hooks.Admit(this);
            Guarded(static self => self.OnEnabled());
        }
        else
        {
            Guarded(static self => self.OnDisabled());
        }
    }

    /// <summary>For the engine's own book-keeping, which a subclass cannot forget to call.</summary>
    private protected virtual void OnRunningChanged() { }

    internal void StartOnce()
    {
        if (hasStarted)
            return;

        hasStarted = true;
        Guarded(static self => self.OnStart());
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hook.Frame:
                    OnFrame();
                    break;
                case Hook.Animate:
                    OnAnimate();
                    break;
                case Hook.LateFrame:
                    OnLateFrame();
                    break;
                case Hook.ApplicationPaused:
                    OnApplicationPaused(App.IsPaused);
                    break;
            }
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    internal void Touch(Collider other) => Guarded(other, static (self, other) => self.OnTriggerEntered(other));

    internal void EndLife()
    {
        // A component whose object was never active in the scene gets no OnDestroyed. During the
        // hook IsDestroyed is still false, so Exists holds until it returns.
        if (isCreated)
            Guarded(static self => self.OnDestroyed());
        IsDestroyed = true;
    }

    internal void Report(Exception error) => Log.Error($"{Owner.Path} ({GetType().Name})", error);

    void Guarded(Action<Component> hook) => Guarded(hook, static (self, hook) => hook(self));

    /// <summary>
    /// The argument travels beside the delegate so that callers can pass static lambdas, which
    /// capture nothing and need no allocation per call.
    /// </summary>
    void Guarded<T>(T argument, Action<Component, T> hook)
    {
        try
        {
            hook(this, argument);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    /// <summary>
    /// A delegate made from a virtual method refers to the most derived override, so its declaring
    /// type is Component only when no subclass overrides it.
    /// </summary>
    static int BitIfOverridden(Hook hook, Delegate method) =>
        method.Method.DeclaringType == typeof(Component) ? 0 : Hooks.Bit(hook);
}
