/*
 * Keeps one combined delegate per code: adding and removing replace it, and triggering walks
 * through its handlers in order of subscription. The first handler fixes the signature of its
 * code, with or without one parameter. A mismatch throws to the caller, whereas an exception
 * inside a handler is only logged. Triggering a code without handlers does nothing.
 */
namespace Vividezi.Shell;

/// <summary>Publish and subscribe by text codes. A code's handlers share a signature; a failing one stops no other.</summary>
public sealed class EventManager
{
    /// <summary>
    /// A null value marks a code whose last handler was removed. Its key remains, so
    /// IsContainsEvent still answers true until Clear.
    /// </summary>
    readonly Dictionary<string, Delegate?> eventDict = [];

    public IReadOnlyDictionary<string, Delegate?> EventDict => eventDict;

    public bool IsContainsEvent(string code) => eventDict.ContainsKey(code);

    public void Clear() => eventDict.Clear();

    public void AddEventListener(string code, Action handler) => Add(code, handler);

    public void AddEventListener<T>(string code, Action<T> handler) => Add(code, handler);

    public void RemoveEventListener(string code, Action handler) => Remove(code, handler);

    public void RemoveEventListener<T>(string code, Action<T> handler) => Remove(code, handler);

    public void TriggerEvent(string code)
    {
        if (eventDict.GetValueOrDefault(code) is not { } stored)
            return;
        if (stored is not Action handlers)
            throw new InvalidOperationException($"triggerEvnet {code} error : eventCode of parameters are not match.");

        CallEach(code, handlers, static handler => handler());
    }

    public void TriggerEvent<T>(string code, T params01)
    {
        if (eventDict.GetValueOrDefault(code) is not { } stored)
            return;
        // Action<T> is contravariant, so handlers stored as Action<object> accept a raise with a
        // string, but not one with an int, which is a value type.
        if (stored is not Action<T> handlers)
        {
            throw new InvalidOperationException($"triggerEvnet {code} error : eventCode of parameters are not match. "
                + $"Needed type {stored.GetType()}, given p1 type {params01?.GetType() ?? typeof(T)}.");
        }

        CallEach(code, handlers, handler => handler(params01));
    }

    // Delegates are immutable, so handlers may subscribe and unsubscribe without disturbing the raise that calls them.
    static void CallEach<THandler>(string code, THandler handlers, Action<THandler> call) where THandler : Delegate
    {
        // Handlers are called one by one because invoking the combined delegate would stop at the
        // first exception.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                call(handler);
            }
            catch (Exception error)
            {
                Log.Error(code, error);
            }
        }
    }

    void Add(string code, Delegate handler)
    {
        var stored = eventDict.GetValueOrDefault(code);
        CheckSignature("add", code, stored, handler);
        eventDict[code] = Delegate.Combine(stored, handler);
    }

    void Remove(string code, Delegate handler)
    {
        if (!eventDict.TryGetValue(code, out var stored))
            return;

        CheckSignature("remove", code, stored, handler);
        // Takes away one subscription, the last equal one; a handler added twice is still called
        // once. An unknown handler changes nothing.
        eventDict[code] = Delegate.Remove(stored, handler);
    }

    static void CheckSignature(string verb, string code, Delegate? stored, Delegate handler)
    {
        // Types must be identical here, since Delegate.Combine rejects differing ones. With no
        // handlers left, a code may take a new signature.
        if (stored is null || stored.GetType() == handler.GetType())
            return;

        throw new InvalidOperationException($"trying to {verb} incorrect eventCode Is {code}  "
            + $"need Listener eventCode Is {stored.GetType()} , given listener eventCode Is {handler.GetType()}.");
    }
}
