namespace Vividezi.Playtest;

public sealed partial class TestGame
{
    const int FramesOfADrag = 12;

    /// <summary>Where input goes: straight to the engine, unless a real window is being driven.</summary>
    public IInputDevice Input { get; set; } = new InjectedInput();

    /// <summary>Sends one event of the mouse, or of the finger with the given number, and plays a frame.</summary>
    public void Pointer(PointerAction action, Vector2 screenPoint, int id = PointerEvent.MouseId)
    {
        Input.Send(new PointerEvent(action, screenPoint, id));
        Settle();
    }

    public void ClickAt(Vector2 screenPoint, int id = PointerEvent.MouseId)
    {
        Input.Send(new PointerEvent(PointerAction.Move, screenPoint, id));
        Input.Send(new PointerEvent(PointerAction.Down, screenPoint, id));
        Pointer(PointerAction.Up, screenPoint, id);
    }

    public void Drag(Vector2 from, Vector2 to, int id = PointerEvent.MouseId)
    {
        Pointer(PointerAction.Down, from, id);
        for (var i = 1; i <= FramesOfADrag; i++)
            Pointer(PointerAction.Move, Vector2.Lerp(from, to, (float)i / FramesOfADrag), id);
        Pointer(PointerAction.Up, to, id);
    }

    public void TurnWheel(Vector2 screenPoint, float notches)
    {
        Input.Send(new PointerEvent(PointerAction.Wheel, screenPoint, Wheel: new Vector2(0, notches)));
        Settle();
    }

    public void SetKey(Key key, bool isDown)
    {
        Input.Send(key, isDown);
        Settle();
    }

    /// <summary>Presses a key, holds it for a while if asked to, and lets go.</summary>
    public void Press(Key key, float seconds = 0)
    {
        SetKey(key, true);
        Wait(seconds);
        SetKey(key, false);
    }

    public void Type(string text)
    {
        Input.Type(text);
        Settle();
    }

    void Settle()
    {
        do
            Frames();
        while (InputQueue.Count > 0);
    }
}
