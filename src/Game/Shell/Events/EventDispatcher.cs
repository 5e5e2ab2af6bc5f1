namespace Vividezi.Shell;

/// <summary>Holds the one event bus of the process.</summary>
public sealed class EventDispatcher
{
    static EventDispatcher? instacne;

    EventManager? eventManagerInstance;

    /// <summary>The bus, for short.</summary>
    public static EventManager Events => GetInstance().GetEventManagerInstance;

    public EventManager GetEventManagerInstance => eventManagerInstance ??= new EventManager();

    public bool isInitEventManager => eventManagerInstance is not null;

    public static EventDispatcher GetInstance() => instacne ??= new EventDispatcher();
}
