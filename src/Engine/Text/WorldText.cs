namespace Vividezi.Engine.Text;

/// <summary>A text in the world, centred on its object. Its size is in art pixels, like that of a sprite.</summary>
public sealed class WorldText(TextStyle style, string text = "") : Renderer
{
    readonly TextLayout layout = new();

    public TextStyle Style { get; set; } = style;

    public string Text { get; set; } = text;

    public override void Draw(DrawList list)
    {
        layout.Update(new TextLayout.Request(Text, Style, new Vector2(float.PositiveInfinity), AlignX: 0.5f));
        var placement = Matrix3x2.CreateTranslation(-layout.Size.X / 2, layout.Size.Y / 2)
            * Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * Owner.WorldMatrix;
        TextPainter.Draw(list, layout, Style, placement, Tint);
    }
}
