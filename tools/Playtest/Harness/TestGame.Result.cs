using Vividezi.Battle;
using Vividezi.Menus.Result;
using Vividezi.Shell;

namespace Vividezi.Playtest;

public sealed partial class TestGame
{
    const string AdCloseButton = "Button_CloseAd";
    const string UnlockButton = "Button_UnlockContinue";

    static readonly string[] resultExits =
    [
        "Button_CampaignAndLadderWinContinue",
        "CampaignEndlessMenu/Button_MainMenu",
        "Button_CampaignLoseMainMenu",
        "Button_WinContinue",
        "Button_ZombieLoseContinue",
    ];

    /// <summary>Plays until the battle, which must be decided or about to be, has opened its result window.</summary>
    public void WaitForResult() => WaitUntil(() => IsShowing(nameof(Settlement)), what: "the result window");

    /// <summary>
    /// Sits out the result window and its ads, watches each unlock, and clicks through to the main menu, back from the shop
    /// if the way leads through it. Answers how many kinds were presented.
    /// </summary>
    public int LeaveResult()
    {
        ClickOnResult(resultExits);
        var presented = 0;
        for (; IsShowing(UnlockButton); presented++)
        {
            WaitUntil(() => IsShowing($"{nameof(UIType.UnLockPlane)}/Main"), what: "the unlocked soldier");
            Click(UnlockButton);
        }

        ReturnToMainMenu();
        return presented;
    }

    /// <summary>Sits out the result window of a lost campaign battle and plays the level again; ends at its intro.</summary>
    public void RetryFromResult()
    {
        var lost = Game.instance;
        ClickOnResult(["Button_CampaignLoseRestart"]);
        WaitUntil(() => Game.instance.Exists() && Game.instance != lost, what: "the next battle");
        WaitForScene(Game.SceneName);
    }

    /// <summary>Follows a battle that is being left to the main menu, closing any ad and the shop on the way.</summary>
    public void ReturnToMainMenu()
    {
        WaitUntil(() => Scene.Name != Game.SceneName, what: "the end of the battle scene");
        WaitForScene(Scene.Name);
        CloseAd();
        if (Scene.Name == "Shop")
            CloseShop();
        WaitForScene("MainMenu");
    }

    void ClickOnResult(string[] buttons)
    {
        WaitForResult();
        WaitUntil(() => buttons.Any(IsShowing), what: "a way out of the result window");
        CloseAd();
        Click(buttons.First(IsShowing));
    }

    /// <summary>Every few battles the menu asks for a rating instead of reopening a window; answers whether it did.</summary>
    public bool DeclineRating()
    {
        if (!IsShowing("RatePlane"))
            return false;

        Click("RatePlane/Button_Close");
        return true;
    }

    /// <summary>Answers the shop's greeting, which only some visits bring.</summary>
    public void PassShopWelcome()
    {
        const string WelcomeButton = "Button_WelcomeOk";
        if (TryWaitUntil(() => CanClick(WelcomeButton), PatienceSeconds))
            Click(WelcomeButton);
    }

    void CloseAd()
    {
        if (IsShowing(AdCloseButton))
            Click(AdCloseButton);
    }

    void CloseShop()
    {
        PassShopWelcome();
        Click("ShopPlane/Button_Close", patienceSeconds: 10);
    }
}
