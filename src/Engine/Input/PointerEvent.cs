namespace Vividezi.Engine.Input;

/// <summary>Something the mouse or a finger did, at a screen position in pixels.</summary>
/// <param name="Id"><see cref="MouseId"/>, or the number of a finger.</param>
/// <param name="Wheel">Notches turned: up and right are positive.</param>
public readonly record struct PointerEvent(
    PointerAction Action, Vector2 Position, int Id = PointerEvent.MouseId, Vector2 Wheel = default)
{
    public const int MouseId = -1;

    public bool IsMouse => Id == MouseId;
}
