/*
 * Checks the windows behind the main menu's More button (settings with languages, achievements,
 * guide) and the rating window. OpenFromMore reaches the former by clicks, while AskedToRate seeds
 * enough played games for the rating window to come up by itself. Tests often close a window and
 * open it again, since a window must not carry over stale rows, texts or pages. Results are read
 * from the screen and also from the Store, LoadingOnces or the links the game opened.
 */
using Vividezi.Menus.Main;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Tests.Menus;

public class MorePanelWindowTests
{
    [Fact]
    public void The_switches_open_as_stored_and_each_changes_only_its_own()
    {
        // Only the music switch gets a stored value. Sound has none, so the "On" expected for it
        // is the default.
        using var game = TestGame.InScene("MainMenu", prepare: () => Store.SetInt("IsMusicOn", 0));
        var announced = 0;
        EventDispatcher.Events.AddEventListener(EventStringEnum.OnVolumeChanged, () => announced++);
        OpenFromMore(game, "Button_Setting");
        Assert.Equal(("Off", "On"), (game.TextOf("Button_Music/Text_State"), game.TextOf("Button_Sound/Text_State")));

        game.Click("Button_Music");
        // Checked between the two clicks: the music switch must have turned music on without
        // touching sound.
        Assert.True(AudioManager.IsMusicAudible && AudioManager.IsSoundAudible);
        game.Click("Button_Sound");

        Assert.Equal(("On", "Off"), (game.TextOf("Button_Music/Text_State"), game.TextOf("Button_Sound/Text_State")));
        // Two announcements for two clicks also mean that opening the window with its stored
        // values announced nothing.
        Assert.Equal((1, 0, 2), (Store.GetInt("IsMusicOn"), Store.GetInt("IsSoundOn", 1), announced));
    }

    [Fact]
    public void A_language_takes_effect_at_once_also_in_windows_that_were_open_before()
    {
        using var game = TestGame.InScene("MainMenu");
        // The tasks window is opened once under the first language, so that the last assertion
        // covers a window that existed before the change.
        game.Click("Button_Tasks");
        game.Wait(0.3f);
        game.Click("TasksPlane/Button_Close");
        OpenFromMore(game, "Button_Setting");
        game.Click("Button_Language");
        game.Click("LanguageSettingContent/Button_Close");
        // The list is opened a second time on purpose: if opening added its rows again, the count
        // of 3 below would be 6.
        game.Click("Button_Language");

        game.Click("Chinese (Traditional)");

        Assert.Equal(3, game.FindAll("Text_Content").Count);
        // One check mark in all, and inside the chosen row, means that the mark has left the
        // language used before.
        Assert.True(Assert.Single(game.FindAll("Image_Check")).IsWithin(game.Find("Chinese (Traditional)")));
        Assert.Equal("音樂", game.TextOf("Button_Music"));
        game.Click("LanguageSettingContent/Button_Close");
        game.Click("Button_CloseSetting");
        game.Click("Button_Tasks");
        Assert.Equal("登入遊戲", game.TextOf("Task1/Text_Description"));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void A_good_rating_opens_the_store_page_and_closes_the_window(int stars)
    {
        // The address comes from the settings, so the test can tell that the opened link is the
        // configured one.
        using var settings = new TemporarySettings("""{ "links": { "storePage": "https://store.example.org/vividezi" } }""");
        using var game = AskedToRate(new TestGameOptions { SettingsPath = settings.Path });
        // Submitting with no star chosen must leave the rating open; otherwise the player would
        // count as having rated.
        game.Click("Button_Submit");
        Assert.False(LoadingOnces.Instance.GetIsRateGame());

        game.Click($"Button_Star{stars}");
        game.Click("Button_Submit");

        Assert.Equal("https://store.example.org/vividezi", Assert.Single(game.OpenedLinks).AbsoluteUri);
        Assert.True(LoadingOnces.Instance.GetIsRateGame());
        Assert.False(game.IsShowing(nameof(RatePlane)));
    }

    [Fact]
    public void A_poor_rating_is_thanked_and_nothing_disturbs_the_thanks()
    {
        using var settings = new TemporarySettings("""{ "links": { "storePage": "https://store.example.org/vividezi" } }""");
        using var game = AskedToRate(new TestGameOptions { SettingsPath = settings.Path });
        game.Click("Button_Star3");
        game.Click("Button_Submit");
        game.Wait(1);

        // These clicks arrive while the thanks are showing. They must neither change the three
        // stars, nor open the store page as five stars would, nor close the window early.
        game.Click("Button_Star5");
        game.Click("Button_Submit");
        game.Click("RatePlane/Button_Close");

        Assert.Equal(3, game.FindAll("Image_StarOn").Count);
        Assert.Equal("THANK YOU FOR YOUR RATING!", game.TextOf("Text_Tip"));
        // The window goes away by itself, here at about a second and a half after the rating was
        // submitted.
        game.Wait(0.5f);
        Assert.False(game.IsShowing(nameof(RatePlane)));
        Assert.Empty(game.OpenedLinks);
    }

    [Fact]
    public void Closing_the_rating_window_stores_nothing()
    {
        using var game = AskedToRate();

        // A star is chosen but not submitted, so closing must not take it for a rating.
        game.Click("Button_Star2");
        game.Click("RatePlane/Button_Close");

        Assert.False(game.IsShowing(nameof(RatePlane)) || LoadingOnces.Instance.GetIsRateGame());
    }

    [Fact]
    public void The_achievements_are_listed_afresh_at_each_opening()
    {
        using var game = TestGame.InScene("MainMenu");
        OpenFromMore(game, "Button_Achievement");
        Assert.Empty(game.FindAll("Image_Recieved"));
        game.Click("Button_Home");
        // Unlocked between two openings, so a list built once and kept would still show no
        // achievement as received.
        AchievementsData.Unlock(AchievementsData.AchievementType.FULL_MINER);

        OpenFromMore(game, "Button_Achievement");

        // Distinct proves that the 41 achievements have 41 different icons, but it would hide
        // repeated rows. The child count on the next line catches rows left over from the first
        // opening.
        Assert.Equal(41, game.FindAll("Image_AchievementIcon").Select(icon => icon.Require<Image>().Sprite).Distinct().Count());
        Assert.Equal(41, game.Find("AchievementItemParentContent").Children.Count);
        Assert.Equal("FULL_MINER", Assert.Single(game.FindAll("Image_Recieved")).Parent!.Name);
        Assert.Equal("1 of 41 earned", game.TextOf("Text_Progress"));
    }

    [Fact]
    public void The_guide_shows_one_page_with_one_arrow_and_opens_on_the_first()
    {
        using var game = TestGame.InScene("MainMenu");
        OpenFromMore(game, "Button_Guide");
        game.Click("Tab_Soldiers");
        game.Wait(0.25f);
        var arrow = Assert.Single(game.FindAll("Image_SelectArrow")).Require<Widget>();
        // Kept as a number because the arrow moves on. Clicking the tab that is already open must
        // still shift it, to a larger offset than the one read here.
        var height = arrow.Offset.Y;

        game.Click("Tab_Soldiers");

        Assert.True(arrow.Offset.Y > height);
        Assert.True(game.IsShowing("Page_Soldiers") && !game.IsShowing("Page_Economy"));
        game.Click("GameGuidePlane/Button_Close");
        // The guide was closed on the soldiers page, so showing the economy page proves that it
        // does not resume where it was left.
        OpenFromMore(game, "Button_Guide");
        Assert.True(game.IsShowing("Page_Economy") && !game.IsShowing("Page_Soldiers"));
    }

    [Theory]
    [InlineData(UIType.GameGuidePlane, "GameGuidePlane/Button_Close")]
    [InlineData(UIType.AchievementPlane, "Button_Home")]
    public void The_guide_and_the_achievements_also_close_in_a_battle(UIType window, string button)
    {
        using var game = TestGame.InBattle("Level3");
        // In a battle the windows are pushed on UIGameController instead of being opened from the
        // menu, so their close buttons must work with that controller too.
        UIGameController.instance.Push(window);
        game.Wait(0.3f);

        game.Click(button);

        Assert.False(game.IsShowing(button));
    }

    /// <summary>
    /// Expects the main menu with no window in the way of Button_More. The closing wait gives the
    /// new window time to open before the caller clicks in it.
    /// </summary>
    static void OpenFromMore(TestGame game, string button)
    {
        game.Click("Button_More");
        game.Click(button);
        game.Wait(0.3f);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    static TestGame AskedToRate(TestGameOptions? options = null) =>
        TestGame.InScene("MainMenu", options, prepare: () => LoadingOnces.Instance.inGamePlayedTimes = 4);
}
