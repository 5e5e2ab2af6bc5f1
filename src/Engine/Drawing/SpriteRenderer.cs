namespace Vividezi.Engine.Drawing;

/// <summary>Shows a picture in the world with its pivot on the object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public SpriteRenderer(string path) : this(Art.Get(path)) { }

    public Sprite? Sprite { get; set; } = sprite;
    public DrawMode Mode { get; set; }

    /// <summary>The picture's extent in the world.</summary>
    public Rect Bounds => (Sprite?.Box ?? default).Transformed(Placement);

    Matrix3x2 Placement => Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * Owner.WorldMatrix;

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;

        var outerMode = list.Mode;
        list.Mode = Mode;
        list.Sprite(Sprite, Placement, Tint);
        list.Mode = outerMode;
    }
}
