namespace Vividezi.Legacy;

/// <summary>The older main menu, which asks for a rating once its widgets have all started.</summary>
public sealed partial class TitleMenu : Component
{
    const float RatingDelay = 0.01f;

    RateMenu rateMenu = null!;
    LanguageSelectMenu languageMenu = null!;

    protected override void OnStart()
    {
        Time.Scale = 1;
        languageMenu.Load();
        CallAfter(RatingDelay, rateMenu.Init);
    }
}
