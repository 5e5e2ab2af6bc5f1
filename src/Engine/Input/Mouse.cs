namespace Vividezi.Engine.Input;

/// <summary>The mouse and its main button as they stand this frame.</summary>
public static class Mouse
{
    /// <summary>In screen pixels; off the screen until the mouse first moves.</summary>
    public static Vector2 Position { get; private set; } = new(-1);

    public static bool IsDown { get; private set; }
    public static bool WasPressed { get; private set; }
    public static bool WasReleased { get; private set; }

    /// <summary>Notches turned this frame: up and right are positive.</summary>
    public static Vector2 Wheel { get; private set; }

    internal static void BeginFrame() => (WasPressed, WasReleased, Wheel) = (false, false, Vector2.Zero);

    internal static void Apply(in PointerEvent pointer)
    {
        Position = pointer.Position;
        Wheel += pointer.Wheel;
        if (pointer.Action == PointerAction.Down)
            (IsDown, WasPressed) = (true, true);
        else if (pointer.Action == PointerAction.Up)
            (IsDown, WasReleased) = (false, true);
    }
}
