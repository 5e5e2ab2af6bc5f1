/*
 * Checks the old main menu and its guide: the rating request, language choice, sign-in, quitting
 * with the back key, reward form and page turning. The tests act through TestGame and then read
 * the screen, or the Store and App state that the action should have changed. Several depend on
 * time, so the waits between presses and checks are part of what is tested.
 */
using Vividezi.Legacy;
using Vividezi.PlayerData;

namespace Vividezi.Tests.Legacy;

public class OldMainMenuTests
{
    /// <summary>
    /// Level 5 is asked on launch 5 and level 4 on none; a null askedOn equals no launch number, so
    /// all six launches then expect no RateMenu.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(4, null)]
    public void A_rating_is_asked_for_once_on_the_fifth_launch_of_a_seasoned_player(int level, int? askedOn)
    {
        using var game = new TestGame(new TestGameOptions { IsLegacy = true });
        // The save lies in slot 2, so the level has to be found outside the first slot.
        SavedCampaign.Write(2, level);

        for (var launch = 1; launch <= 6; launch++)
        {
            game.Restart();
            game.Open(OldScenes.MainMenu);
            Assert.Equal(launch == askedOn, game.IsShowing("RateMenu"));

            // A second visit to the menu within one launch must not raise the counter; only
            // Restart begins a new launch.
            game.Open(OldScenes.MainMenu);
            Assert.Equal(launch, Store.GetInt("NumberTimesOpenedApp", 0));
        }
    }

    [Fact]
    public void Choosing_a_language_translates_the_menu_and_swaps_its_lettering()
    {
        using var game = TestGame.InOldScene(OldScenes.MainMenu);

        game.Click("Button_Language");
        game.Wait(0.5f);
        game.Click("LanguageSelectMenu/Chinese (Simplified)");

        // Assert.Single also proves that the mark left the language selected before.
        Assert.Equal("Chinese (Simplified)", Assert.Single(game.FindAll("Image_Selected"))
            .GetInParent<LanguageCard>()!.Owner.Name);
        Assert.Equal("开始游戏", game.TextOf("Button_Play"));
        Assert.True(game.IsShowing("Name/Alternate") && !game.IsShowing("Name/English"));

        game.Press(Key.Escape);
        Assert.False(game.IsShowing("LanguageSelectMenu") || game.IsShowing("Button_Debug"));
    }

    /// <summary>
    /// The stored value doubles as the expected number of opened links: 1 when the leaderboard is
    /// offered, 0 when the button only tries to sign in again.
    /// </summary>
    [Theory]
    [InlineData("Ann", 1, "Button_Leaderboard")]
    [InlineData("", 0, "Button_SignIn")]
    public void Signing_in_waits_for_its_button_and_offers_the_leaderboard_or_another_try(string name, int stored, string offered)
    {
        // With two dollar signs only doubled braces insert a value, so the single ones stay as
        // JSON. Being declared before the game, the settings are disposed after it.
        using var settings = new TemporarySettings(
            $$"""{ "playerName": "{{name}}", "links": { "leaderboard": "https://example.org/best" } }""");
        using var game = TestGame.InOldScene(OldScenes.MainMenu, options: new TestGameOptions { SettingsPath = settings.Path });
        game.Wait(1);
        // The fallback of -1 shows that nothing has been stored after a second, so sign-in did not
        // start by itself.
        Assert.Equal(-1, Store.GetInt("IOSLogin", -1));

        game.Click("Button_SignIn");
        Assert.Equal(stored, Store.GetInt("IOSLogin", -1));
        game.Click(offered);

        Assert.Equal(stored, game.OpenedLinks.Count);
    }

    /// <summary>
    /// The limit for a second press lies between the two pauses: 0.3 seconds is quick enough and
    /// 0.6 is not.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    public void Only_a_quick_second_press_of_the_back_key_leaves_the_game(float pause, bool quits)
    {
        using var game = TestGame.InOldScene(OldScenes.MainMenu);
        game.Press(Key.Escape);
        game.Wait(pause);
        game.Press(Key.Escape);
        // Quitting is slightly delayed: it has not begun 0.05 seconds after the second press, but
        // has by 0.15.
        game.Wait(0.05f);
        Assert.False(App.IsQuitting);

        game.Wait(0.1f);
        Assert.Equal(quits, App.IsQuitting);
    }

    [Fact]
    public void A_reward_needs_an_address_and_is_not_thanked_for_until_it_is_confirmed()
    {
        using var game = TestGame.InOldScene(OldScenes.MainMenu, () => ShopData.OutsideRewardRedeemItem("gift", "1"));
        game.Wait(0.5f);

        // Without an address the click must not even lead to a failure message, which the same
        // button does bring once the field is filled.
        game.Click("Button_Redeem");
        Assert.False(game.IsShowing("Text_Failure"));

        game.Click("Field_Email");
        game.Type("ann@example.org");
        game.Click("Button_Redeem");
        game.WaitUntil(() => game.IsShowing("Text_Failure"));

        // After the failure the item is still there, with the typed address in it, and no thanks
        // are shown.
        Assert.Equal("ann@example.org", ShopData.outsideRewardItemToRedeem!.email);
        Assert.False(game.IsShowing("ThankYou"));
    }

    [Fact]
    public void The_guide_opens_one_chapter_at_its_first_page_and_hides_the_arrows_at_the_ends()
    {
        using var game = TestGame.InOldScene(OldScenes.GameGuide);
        // Turner gives the page label, then whether the previous and the next arrow show.
        Assert.Equal(("Page 1/3", false, true), Turner());

        game.Click("Button_Next");
        game.Click("Button_Next");
        Assert.Equal(("Page 3/3", true, false), Turner());

        game.Click("Tab_Army");
        Assert.Equal(("Page 1/2", false, true), Turner());
        Assert.False(game.IsShowing("Page_Steering"));

        // The first chapter was left at page 3 and comes back at page 1, so a chapter's page is
        // not remembered.
        game.Click("Tab_Battle");
        Assert.Equal(("Page 1/3", false, true), Turner());

        (string, bool, bool) Turner() =>
            (game.TextOf("Text_Page"), game.IsShowing("Button_Previous"), game.IsShowing("Button_Next"));
    }
}
