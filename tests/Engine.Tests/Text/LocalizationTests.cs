/*
 * Checks the path from a system locale or a player's choice to the language in use, and from there
 * to the glyphs that are drawn. Localization is static, so a change made in a test takes effect at
 * once for the next lookup.
 */
namespace Vividezi.Engine.Tests.Text;

public class LocalizationTests : EngineTest
{
    /// <summary>
    /// A locale without a translation, such as de-DE, falls back to English. In zh-Hant-SG the
    /// script decides, not the region.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "English")]
    [InlineData("zh-CN", "Chinese (Simplified)")]
    [InlineData("zh-TW", "Chinese (Traditional)")]
    [InlineData("zh-Hant-SG", "Chinese (Traditional)")]
    public void The_first_start_follows_the_system(string locale, string language)
    {
        Localization.ChooseFirstLanguage(locale);

        Assert.Equal(language, Localization.Language);
    }

    [Fact]
    public void A_choice_is_announced_and_kept()
    {
        var announcements = 0;
        Localization.Changed += () => announcements++;

        Localization.Language = "Chinese (Traditional)";
        Frames();
        Restart();

        Assert.Equal((1, "Chinese (Traditional)"), (announcements, Localization.Language));
    }

    [Fact]
    public void A_language_with_a_font_of_its_own_draws_its_punctuation_and_ideographs_in_it()
    {
        Localization.Language = "Chinese (Simplified)";
        var (mainland, ideograph, latin) =
            (Glyphs.Get(Font.Body, '。').Fill!.Box, Glyphs.Get(Font.Body, '骨').Fill!.Name, Glyphs.Get(Font.Body, 'a').Fill!.Name);
        Localization.Language = "Chinese (Traditional)";

        // Taiwan sets the full stop in the middle of its square, the mainland low on the left.
        Assert.True(Glyphs.Get(Font.Body, '。').Fill!.Box.X > mainland.X + 0.2f * Glyphs.Em);
        // Both languages ask for the same code point, so only the font behind it can make the
        // names differ. The Latin letter comes from a font they share.
        Assert.NotEqual(ideograph, Glyphs.Get(Font.Body, '骨').Fill!.Name);
        Assert.Equal(latin, Glyphs.Get(Font.Body, 'a').Fill!.Name);
    }
}
