/*
 * Keeps one PointerInfo per pointer id and runs each queued event through Route, which moves the
 * pointer before it handles a press, wheel turn or release. Hovered, Pressed and Dragged carry the
 * state from one event to the next: Press sets all three, LetGo clears Pressed and Release clears
 * Dragged. Messages go through Send, which contains a handler's exceptions; only OnWheel is called
 * directly, because its result steers the search.
 */
namespace Vividezi.Engine.Ui;

/// <summary>Turns the frame's mouse and touch events into hovers, presses, clicks and drags on the interface.</summary>
static class PointerRouter
{
    /// <summary>How far a press may wander, as a share of the screen's height, and still be a click.</summary>
    const float DragThreshold = 0.01f;

    static readonly Dictionary<int, PointerInfo> pointers = [];

    public static void Dispatch()
    {
        var events = InputQueue.PointerEvents;
        for (var i = 0; i < events.Count; i++)
            Route(events[i]);

        // What lies under the mouse also changes while the mouse stands still.
        if (pointers.TryGetValue(PointerEvent.MouseId, out var mouse))
            Hover(mouse, HitTest.HandlerAt(mouse.Position));
    }

    static void Route(in PointerEvent input)
    {
        // A new pointer starts at the event's own position, so its first Delta is zero rather than
        // a jump from the origin.
        if (!pointers.TryGetValue(input.Id, out var pointer))
            pointers[input.Id] = pointer = new PointerInfo { Id = input.Id, Position = input.Position };

        Move(pointer, input.Position);
        if (input.Action == PointerAction.Down)
            Press(pointer);
        else if (input.Action == PointerAction.Wheel)
            TurnWheel(pointer, input.Wheel);
        else if (input.Action == PointerAction.Up)
            Release(pointer, isLeaving: !input.IsMouse);
    }

    static void Hover(PointerInfo pointer, PointerHandler? handler)
    {
        // Disabling a handler clears its IsHovered, so one that was switched off and on under the
        // pointer is entered again, without an exit.
        if (handler == pointer.Hovered && handler is null or { IsHovered: true })
            return;

        var left = pointer.Hovered;
        pointer.Hovered = handler;
        left?.IsHovered = false;
        if (left != handler)
            Send(left, pointer, static (target, info) => target.OnPointerExit(info));
        handler?.IsHovered = true;
        Send(handler, pointer, static (target, info) => target.OnPointerEnter(info));
    }

    static void Move(PointerInfo pointer, Vector2 position)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        if (pointer.Dragged is null || pointer.Delta == Vector2.Zero)
            return;

        // Measured from the press, so slow movement adds up; at a height of 1080 the limit is 10.8
        // pixels. The move that starts a drag also sends the first OnDrag below.
        if (!pointer.IsDragging && Vector2.Distance(position, pointer.PressPosition) > DragThreshold * Screen.Height)
            StartDrag(pointer);
        if (pointer.IsDragging)
            Send(pointer.Dragged, pointer, static (target, info) => target.OnDrag(info));
    }

    static void Press(PointerInfo pointer)
    {
        var handler = HitTest.HandlerAt(pointer.Position);
        Hover(pointer, handler);
        pointer.PressPosition = pointer.Position;
        pointer.IsDragging = false;
        pointer.Pressed = handler;
        // The drag goes to the nearest handler outward that takes drags. If there is none, Dragged
        // ends as null and no drag starts, so the press can still become a click however far it
        // wanders.
        pointer.Dragged = handler;
        while (pointer.Dragged is { TakesDrag: false })
            pointer.Dragged = HitTest.HandlerAround(pointer.Dragged.Owner.Parent);

        if (handler != TextField.Focused)
            TextField.Focused?.EndEditing();
        handler?.IsHeld = true;
        Send(handler, pointer, static (target, info) => target.OnPointerDown(info));
    }

    static void StartDrag(PointerInfo pointer)
    {
        pointer.IsDragging = true;
        // Widened to the whole way since the press, so the first OnDrag makes up for the distance
        // spent below the threshold.
        pointer.Delta = pointer.Position - pointer.PressPosition;
        // When a handler further out takes the drag, the pressed one gets its OnPointerUp now, and
        // with Pressed cleared the later release can neither click it nor send a second one.
        if (pointer.Pressed != pointer.Dragged)
            LetGo(pointer);
        Send(pointer.Dragged, pointer, static (target, info) => target.OnDragStart(info));
    }

    static void Release(PointerInfo pointer, bool isLeaving)
    {
        var pressed = pointer.Pressed;
        // Must be worked out before LetGo, which clears both Pressed and IsHeld. A handler
        // disabled during the press has lost IsHeld and gets no click.
        var isClick = !pointer.IsDragging && pressed is { IsHeld: true } && pressed == HitTest.HandlerAt(pointer.Position);
        LetGo(pointer);
        if (isClick)
            Send(pressed, pointer, static (target, info) => target.OnClick(info));
        if (pointer.IsDragging)
            Send(pointer.Dragged, pointer, static (target, info) => target.OnDragEnd(info));

        pointer.IsDragging = false;
        pointer.Dragged = null;
        if (!isLeaving)
            return;

        // A lifted finger hovers over nothing and its record goes; the mouse keeps its record,
        // which Dispatch needs to test the hover each frame.
        Hover(pointer, null);
        pointers.Remove(pointer.Id);
    }

    static void LetGo(PointerInfo pointer)
    {
        var pressed = pointer.Pressed;
        pointer.Pressed = null;
        pressed?.IsHeld = false;
        Send(pressed, pointer, static (target, info) => target.OnPointerUp(info));
    }

    static void TurnWheel(PointerInfo pointer, Vector2 notches)
    {
        var handler = HitTest.HandlerAt(pointer.Position);
        while (handler is not null && !handler.OnWheel(notches))
            handler = HitTest.HandlerAround(handler.Owner.Parent);
    }

    static void Send(PointerHandler? handler, PointerInfo pointer, Action<PointerHandler, PointerInfo> message)
    {
        // Null fails this test too, so callers may pass a handler that is missing.
        if (handler is not { IsRunning: true })
            return;

        try
        {
            message(handler, pointer);
        }
        catch (Exception error)
        {
            handler.Report(error);
        }
    }
}
