namespace Vividezi.Engine.Text;

/// <summary>One character of a text, with what its markup gave it and where the layout put it.</summary>
public struct Letter(int codePoint, Font font, float size, Color? color, bool nextToIdeograph = false)
{
    public int CodePoint { get; } = codePoint;

    /// <summary>Line ends and other controls are blank.</summary>
    public Glyph Glyph { get; } = Glyphs.Get(font, Math.Max(codePoint, ' '), nextToIdeograph);

    /// <summary>Pixels to the em, before any shrinking.</summary>
    public float Size { get; } = size;

    /// <summary>Set by markup, in place of the style's.</summary>
    public Color? Color { get; } = color;

    /// <summary>The left end of its baseline, measured from the top left of the block.</summary>
    public Vector2 Position { get; set; }
}
