namespace Vividezi.Engine.Drawing;

/// <summary>
/// A corner of a quad. <paramref name="Uv"/> is a fraction of the sprite's box: (0, 0) bottom left, (1, 1) top right.
/// </summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
