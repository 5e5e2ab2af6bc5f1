namespace Vividezi.Engine.Input;

/// <summary>What a pointer did. For the mouse, down and up are its main button.</summary>
public enum PointerAction { Move, Down, Up, Wheel }
