using SkiaSharp;

namespace Vividezi.Engine.Text;

/// <summary>
/// Finds each character in the first font file that has it: the current language's own font, if it names one, and then
/// the lists in fonts/fonts.json.
/// </summary>
[ProcessWide]
public static class Glyphs
{
    /// <summary>Art pixels to the em: draw a glyph's sprites at font size / Em.</summary>
    public const float Em = 64;

    /// <summary>The height of capitals in ems, by which a line is centred.</summary>
    public const float CapHeight = 0.71f;

    const int FirstIdeographic = 0x2E80;
    const int Ideograph = 0x4E00;

    // Quotes, dots and dashes that Chinese shares with Western text; a Western face would draw them narrow.
    const string SharedPunctuation = "\u2018\u2019\u201C\u201D\u2026\u2014\u00B7";

    static readonly Dictionary<(Font, int, bool, string?), Glyph> glyphs = [];
    static readonly Dictionary<string, SKFont> faces = [];

    /// <summary>A character that no font has is drawn as a question mark.</summary>
    /// <param name="nextToIdeograph">Shared punctuation then comes from the ideographic face, at full width.</param>
    public static Glyph Get(Font font, int codePoint, bool nextToIdeograph = false)
    {
        var key = (font, codePoint, nextToIdeograph && IsSharedPunctuation(codePoint), Localization.FontFile);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Load(key.font, codePoint == LineBreaks.NoBreakSpace ? ' ' : codePoint, key.Item3, key.FontFile)
                ?? Get(font, '?');
        return glyph;
    }

    public static bool Has(Font font, int codePoint) => FileWith(font, codePoint, null, null) is not null;

    public static bool IsIdeographic(int codePoint) => codePoint >= FirstIdeographic;

    public static bool IsSharedPunctuation(int codePoint) => codePoint < char.MaxValue && SharedPunctuation.Contains((char)codePoint);

    static Glyph? Load(Font font, int codePoint, bool wide, string? ownFile)
    {
        if (((wide ? FileWith(font, codePoint, Ideograph, ownFile) : null) ?? FileWith(font, codePoint, null, ownFile)) is not { } file)
            return null;

        var face = Open(file);
        var id = face.GetGlyph(codePoint);
        return new Glyph($"{font} U+{codePoint:X4} {file}", face.GetGlyphPath(id), face.GetGlyphWidths([id])[0] / Em);
    }

    /// <param name="alsoWith">A character that the face must have as well, such as an ideograph.</param>
    static string? FileWith(Font font, int codePoint, int? alsoWith, string? ownFile)
    {
        if (ownFile is not null && Fits(ownFile))
            return ownFile;

        return Array.Find(Content.Data<Dictionary<Font, string[]>>("fonts/fonts.json")[font], Fits);

        bool Fits(string file) => Open(file).ContainsGlyph(codePoint) && (alsoWith is not { } other || Open(file).ContainsGlyph(other));
    }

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
