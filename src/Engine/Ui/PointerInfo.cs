namespace Vividezi.Engine.Ui;

/// <summary>The mouse or one finger, as its handlers see it. Positions are screen pixels.</summary>
public sealed class PointerInfo
{
    public int Id { get; internal init; }

    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved since it was last reported.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public bool IsDragging { get; internal set; }

    internal PointerHandler? Hovered { get; set; }

    internal PointerHandler? Pressed { get; set; }

    internal PointerHandler? Dragged { get; set; }
}
