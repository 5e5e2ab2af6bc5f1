namespace Vividezi.Legacy;

/// <summary>The older main menu, which sets its widgets going once they have all started.</summary>
public sealed partial class TitleMenu : Component
{
    const float GreetingDelay = 0.01f;

    RateMenu rateMenu = null!;
    LanguageSelectMenu languageMenu = null!;
    IOSMainMenu account = null!;

    protected override void OnStart()
    {
        Time.Scale = 1;
        languageMenu.Load();
        CallAfter(GreetingDelay, Greet);
    }

    void Greet()
    {
        rateMenu.Init();
        if (account.Owner.IsActive)
            account.Login();
    }
}
