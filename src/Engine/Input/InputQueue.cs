namespace Vividezi.Engine.Input;

/// <summary>
/// Takes the host's input events and deals them out to frames. A button or key changes at most once a frame and the
/// rest waits its turn, so a click shorter than a frame is still seen pressed, and then released.
/// </summary>
public static class InputQueue
{
    static readonly Queue<Entry> waiting = [];
    static readonly List<PointerEvent> pointerEvents = [];

    /// <summary>This frame's pointer events in order.</summary>
    public static IReadOnlyList<PointerEvent> PointerEvents => pointerEvents;

    /// <summary>Whether the pointer that last went down was a finger rather than the mouse.</summary>
    public static bool IsTouchInUse { get; private set; }

    /// <summary>How many events are waiting for a frame.</summary>
    public static int Count => waiting.Count;

    /// <summary>
    /// While set, key presses go here, and nothing new is pressed, typed or turned for <see cref="Keyboard"/>,
    /// <see cref="Mouse"/> or <see cref="Touches"/>. The interface still gets the pointer.
    /// </summary>
    public static Action<Key>? Capture { get; set; }

    public static void Post(PointerEvent pointer) => waiting.Enqueue(new Entry(Pointer: pointer));

    public static void PostKey(Key key, bool isDown) => waiting.Enqueue(new Entry(Key: key, IsDown: isDown));

    public static void PostText(string text) => waiting.Enqueue(new Entry(Text: text));

    internal static void BeginFrame()
    {
        pointerEvents.Clear();
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Touches.BeginFrame();

        while (waiting.TryPeek(out var entry) && !MustWait(entry))
            Apply(waiting.Dequeue());
    }

    static bool MustWait(in Entry entry)
    {
        if (entry.Key is { } key)
            return Keyboard.WasPressed(key) || Keyboard.WasReleased(key);

        // Moves wait too, so that a press or release is read at the place where it happened.
        foreach (var earlier in pointerEvents)
        {
            if (earlier.Id == entry.Pointer?.Id && earlier.Action is PointerAction.Down or PointerAction.Up)
                return true;
        }
        return false;
    }

    static void Apply(in Entry entry)
    {
        if (entry is { Key: { } captured, IsDown: true } && Capture is not null)
            Capture(captured);
        else if (entry.Key is { } key)
            Keyboard.Apply(key, entry.IsDown);
        if (entry.Text is { } text && Capture is null)
            Keyboard.TypedText += text;
        if (entry.Pointer is not { } pointer)
            return;

        pointerEvents.Add(pointer);
        if (pointer.Action == PointerAction.Down)
            IsTouchInUse = !pointer.IsMouse;
        if (Capture is not null && pointer.Action is PointerAction.Down or PointerAction.Wheel)
            return;

        if (pointer.IsMouse)
            Mouse.Apply(pointer);
        else
            Touches.Apply(pointer);
    }

    /// <summary>One waiting event: a pointer, a key or typed text.</summary>
    readonly record struct Entry(PointerEvent? Pointer = null, Key? Key = null, bool IsDown = false, string? Text = null);
}
