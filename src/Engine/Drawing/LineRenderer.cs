namespace Vividezi.Engine.Drawing;

/// <summary>A straight stroke between two points of the world: plain, or a sprite stretched along it.</summary>
public sealed class LineRenderer(Sprite? sprite = null) : Renderer
{
    public Vector2 Start { get; set; }
    public Vector2 End { get; set; }
    public float Width { get; set; } = 0.05f;

    public override void Draw(DrawList list)
    {
        var side = (End - Start).Normalized().Perpendicular() * (Width / 2);
        list.Quad(
            sprite,
            new Vertex(Start - side, Vector2.Zero, Tint),
            new Vertex(End - side, Vector2.UnitX, Tint),
            new Vertex(End + side, Vector2.One, Tint),
            new Vertex(Start + side, Vector2.UnitY, Tint),
            Width / (sprite?.Box.Height ?? 1));
    }
}
