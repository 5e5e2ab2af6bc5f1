namespace Vividezi.Playtest;

/// <summary>The hands of a <see cref="TestGame"/>. An event is in the engine's queue by the time a call returns.</summary>
public interface IInputDevice
{
    void Send(PointerEvent pointer);

    void Send(Key key, bool isDown);

    void Type(string text);
}
