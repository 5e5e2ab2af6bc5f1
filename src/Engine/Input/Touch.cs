namespace Vividezi.Engine.Input;

/// <summary>A finger on the screen; <paramref name="Delta"/> is how far it moved this frame, in pixels.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
