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

    static readonly Dictionary<(Font, int), Glyph> glyphs = [];
    static readonly Dictionary<string, SKFont> faces = [];

    /// <summary>A character that no font has is drawn as a question mark.</summary>
    public static Glyph Get(Font font, int codePoint)
    {
        if (!glyphs.TryGetValue((font, codePoint), out var glyph))
            glyphs[(font, codePoint)] = glyph = Load(font, codePoint == LineBreaks.NoBreakSpace ? ' ' : codePoint) ?? Get(font, '?');
        return glyph;
    }

    public static bool Has(Font font, int codePoint) => FaceWith(font, codePoint) is not null;

    static Glyph? Load(Font font, int codePoint)
    {
        if (FaceWith(font, codePoint) is not { } face)
            return null;

        var id = face.GetGlyph(codePoint);
        return new Glyph($"{font} U+{codePoint:X4}", face.GetGlyphPath(id), face.GetGlyphWidths([id])[0] / Em);
    }

    static SKFont? FaceWith(Font font, int codePoint) =>
        Content.Data<Dictionary<Font, string[]>>("fonts/fonts.json")[font].Select(Open)
            .FirstOrDefault(face => face.ContainsGlyph(codePoint));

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
