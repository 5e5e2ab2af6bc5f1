namespace Vividezi.Playtest;

/// <summary>Puts events into the engine's queue, just as the window does.</summary>
sealed class InjectedInput : IInputDevice
{
    public void Send(PointerEvent pointer) => InputQueue.Post(pointer);

    public void Send(Key key, bool isDown) => InputQueue.PostKey(key, isDown);

    public void Type(string text) => InputQueue.PostText(text);
}
