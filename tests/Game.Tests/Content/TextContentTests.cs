/*
 * Checks the game's texts, language by language, against one another and against the fonts that
 * draw them. The language tests take their cases from Localization.Languages and gather the
 * offenders into a list first, so one failure names them together. The last test reads the English
 * files one at a time, because a table from term to text does not tell which file a term came
 * from.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Vividezi.Tests;

public partial class TextContentTests
{
    public static TheoryData<string> Languages => [.. Localization.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_term_with_the_same_blanks_to_fill(string language)
    {
        var table = Localization.TableOf(language);
        // The entries of every language are pooled, so no language serves as the model: a term
        // found in just one of them is a fault in each of the others. An empty text counts as
        // lacking.
        var faults = Localization.Languages.SelectMany(Localization.TableOf)
            .Where(entry => !table.TryGetValue(entry.Key, out var text) || text == ""
                || !BlanksOf(text).SetEquals(BlanksOf(entry.Value)))
            .Select(entry => entry.Key).Distinct().ToList();

        Assert.True(faults.Count == 0, $"{language} lacks or garbles: {string.Join(", ", faults)}");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_character_has_a_glyph(string language)
    {
        var undrawable = Localization.TableOf(language)
            .SelectMany(entry => entry.Value.EnumerateRunes().Select(character => (Term: entry.Key, Character: character)))
            .Where(each => !Rune.IsWhiteSpace(each.Character) && !Glyphs.Has(Font.Body, each.Character.Value))
            .ToList();

        Assert.Empty(undrawable);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_with_a_font_of_its_own_finds_every_ideograph_there(string language)
    {
        // A language without a font file of its own passes here with nothing checked.
        if (Localization.FontFileOf(language) is not { } file)
            return;

        using var typeface = SKTypeface.FromFile(Content.Locate($"fonts/{file}"));
        using var face = new SKFont(typeface);
        var missing = Localization.TableOf(language).Values.SelectMany(text => text.EnumerateRunes())
            .Where(each => Glyphs.IsIdeographic(each.Value) && !face.ContainsGlyph(each.Value))
            .Distinct().ToList();

        Assert.True(missing.Count == 0, $"{file} lacks {string.Concat(missing)}");
    }

    [Fact]
    public void No_term_is_defined_in_two_files()
    {
        var repeated = Content.List("text/en")
            .SelectMany(file => Content.Read<Dictionary<string, string>>(file).Keys.Select(term => (term, file)))
            .GroupBy(each => each.term, each => each.file)
            .Where(files => files.Count() > 1)
            .Select(files => $"\"{files.Key}\" in {string.Join(" and ", files)}").ToList();

        Assert.True(repeated.Count == 0, string.Join('\n', repeated));
    }

    /// <summary>
    /// Sets ignore order and repetition, so a translation may move a blank or use it twice.
    /// </summary>
    static HashSet<string> BlanksOf(string text) => [.. Blank().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// The closing brace is left out, so "{0}" and "{0:N0}" both yield "{0" and count as the same
    /// blank.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Blank();
}
