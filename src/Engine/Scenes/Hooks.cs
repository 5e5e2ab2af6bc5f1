namespace Vividezi.Engine.Scenes;

/// <summary>Calls the recurring hooks, on the components that have them, in the order in which those started.</summary>
static class Hooks
{
    static readonly Hook[] all = Enum.GetValues<Hook>();
    static readonly List<Component>[] hearers = [.. all.Select(_ => new List<Component>())];
    static readonly Queue<Component> arrivals = [];

    /// <summary>A component began to run: it starts, if it has not yet, before the next round of any hook.</summary>
    public static void Admit(Component component) => arrivals.Enqueue(component);

    public static void Run(Hook hook)
    {
        StartArrivals();

        // Those that stopped running drop out as the list is walked, which makes disabling free.
        var list = hearers[(int)hook];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedHooks &= ~Bit(hook);
                continue;
            }

            list[kept++] = component;
            component.Call(hook);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>Lets go of the components of a scene that has ended.</summary>
    public static void ForgetDestroyed()
    {
        foreach (var list in hearers)
            list.RemoveAll(component => component.IsDestroyed);
    }

    public static void StartArrivals()
    {
        while (arrivals.TryDequeue(out var component))
        {
            if (!component.IsRunning)
                continue;

            component.StartOnce();
            var missing = component.OverriddenHooks & ~component.ListedHooks;
            component.ListedHooks |= missing;
            foreach (var hook in all)
            {
                if ((missing & Bit(hook)) != 0)
                    hearers[(int)hook].Add(component);
            }
        }
    }

    public static int Bit(Hook hook) => 1 << (int)hook;
}
