/*
 * Paints from the positions and scale already stored in the layout, so TextLayout.Update must have
 * run first. Each pass goes through the whole text before the next begins, which keeps one
 * letter's shadow or outline from covering its neighbour's face.
 */
namespace Vividezi.Engine.Text;

/// <summary>Draws a laid-out text from ready glyphs: all the shadows, then all the outlines, then the letters.</summary>
public static class TextPainter
{
    static Color PlainShadow => Color.Black.WithAlpha(0.45f);

    /// <summary>The matrix places the top left of the block.</summary>
    public static void Draw(DrawList list, TextLayout layout, TextStyle style, in Matrix3x2 placement, Color tint)
    {
        list.PushTransform(placement);
        list.PushTint(tint);
        if (style.ShadowDrop > 0)
            DrawSilhouettes(list, layout, style, style.Shadow ?? style.Outline ?? PlainShadow, style.ShadowDrop);
        if (style.Outline is { } outline)
            DrawSilhouettes(list, layout, style, outline, drop: 0);

        foreach (ref readonly var letter in layout.Letters)
        {
            if (letter.Glyph.Fill is { } fill)
            {
                // A markup colour serves as both bottom and top, so it replaces the style's
                // gradient with a flat colour.
                var bottom = letter.Color ?? style.BottomColor ?? style.Color;
                list.Sprite(fill, PlacementOf(letter, layout, drop: 0), bottom, letter.Color ?? style.Color);
            }
        }
        list.PopTint();
        list.PopTransform();
    }

    static void DrawSilhouettes(DrawList list, TextLayout layout, TextStyle style, Color color, float drop)
    {
        foreach (ref readonly var letter in layout.Letters)
        {
            // An outlined text casts the shadow of its swollen shape, not of the bare letter.
            // Blank glyphs have no sprite and are skipped.
            if ((style.Outline is null ? letter.Glyph.Fill : letter.Glyph.Outline(style.OutlineWidth)) is { } sprite)
                list.Sprite(sprite, PlacementOf(letter, layout, drop), color.Faded((letter.Color ?? style.Color).A));
        }
    }

    static Matrix3x2 PlacementOf(in Letter letter, TextLayout layout, float drop)
    {
        // Glyph sprites have 64 pixels to the em, so size 32 at layout scale 0.5 gives an em of 16
        // and a matrix scale of 0.25.
        var em = letter.Size * layout.Scale;
        return new Matrix3x2(em / Glyphs.Em, 0, 0, em / Glyphs.Em, letter.Position.X, letter.Position.Y - drop * em);
    }
}
