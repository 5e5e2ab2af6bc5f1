using SkiaSharp;

namespace Vividezi.Engine.Text;

/// <summary>Finds each character in the first font file that has it, by the lists in fonts/fonts.json.</summary>
[ProcessWide]
public static class Glyphs
{
    /// <summary>Art pixels to the em: draw a glyph's sprites at font size / Em.</summary>
    public const float Em = 64;

    /// <summary>The height of capitals in ems, by which a line is centred.</summary>
    public const float CapHeight = 0.71f;

    const int NoBreakSpace = 0xA0;
    const int FirstIdeographic = 0x2E80;
    const int Ideograph = 0x4E00;

    // Quotes, dots and dashes that Chinese shares with Western text; a Western face would draw them narrow.
    const string SharedPunctuation = "\u2018\u2019\u201C\u201D\u2026\u2014\u00B7";

    static readonly Dictionary<(Font, int, bool), Glyph> glyphs = [];
    static readonly Dictionary<string, SKFont> faces = [];

    /// <summary>A character that no font has is drawn as a question mark.</summary>
    /// <param name="nextToIdeograph">Shared punctuation then comes from the ideographic face, at full width.</param>
    public static Glyph Get(Font font, int codePoint, bool nextToIdeograph = false)
    {
        var wide = nextToIdeograph && IsSharedPunctuation(codePoint);
        if (!glyphs.TryGetValue((font, codePoint, wide), out var glyph))
            glyphs[(font, codePoint, wide)] = glyph = Load(font, codePoint == NoBreakSpace ? ' ' : codePoint, wide) ?? Get(font, '?');
        return glyph;
    }

    public static bool Has(Font font, int codePoint) => FaceWith(font, codePoint) is not null;

    public static bool IsIdeographic(int codePoint) => codePoint >= FirstIdeographic;

    public static bool IsSharedPunctuation(int codePoint) => codePoint < char.MaxValue && SharedPunctuation.Contains((char)codePoint);

    static Glyph? Load(Font font, int codePoint, bool wide)
    {
        if (((wide ? FaceWith(font, codePoint, Ideograph) : null) ?? FaceWith(font, codePoint)) is not { } face)
            return null;

        var id = face.GetGlyph(codePoint);
        return new Glyph($"{font} U+{codePoint:X4}{(wide ? " wide" : "")}", face.GetGlyphPath(id), face.GetGlyphWidths([id])[0] / Em);
    }

    static SKFont? FaceWith(Font font, int codePoint, int alsoWith = ' ') =>
        Content.Data<Dictionary<Font, string[]>>("fonts/fonts.json")[font].Select(Open)
            .FirstOrDefault(face => face.ContainsGlyph(codePoint) && face.ContainsGlyph(alsoWith));

    static SKFont Open(string file)
    {
        if (!faces.TryGetValue(file, out var face))
        {
            var typeface = SKTypeface.FromFile(Content.Locate($"fonts/{file}"))
                ?? throw new ContentException($"content/fonts/{file}", "the font cannot be read");
            faces[file] = face = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        }
        return face;
    }
}
