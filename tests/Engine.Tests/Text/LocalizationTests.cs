namespace Vividezi.Engine.Tests.Text;

public class LocalizationTests : EngineTest
{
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
}
