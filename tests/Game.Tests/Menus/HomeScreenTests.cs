/*
 * Runs the main menu in a TestGame and checks which windows, texts and effects it brings up. Tests
 * seed LoadingOnces or the Store in the prepare callback, because the menu acts on those values
 * while it opens. Several tests then open MainMenu a second time to tell what happens once from
 * what happens again. The top window is read through TopWindow, where UIType.UnKnown is the answer
 * when no window lies over the menu.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Tests.Menus;

public sealed class HomeScreenTests
{
    /// <summary>
    /// Looks up the controller on every read, so the answer stays right after game.Open has built
    /// the menu anew.
    /// </summary>
    static UIType TopWindow => UIMainController.instance.GetCurrentUIType();

    [Fact]
    public void Remembered_windows_reopen_in_order_and_are_forgotten()
    {
        using var game = TestGame.InScene("MainMenu", prepare: () =>
        {
            // After Button_Ready it is the window set as beforeTargetUIType that must be on top,
            // not the target.
            LoadingOnces.Instance.beforeTargetUIType = UIType.MapChoosePlane;
            LoadingOnces.Instance.targetUIType = UIType.ArmoryPlane;
        });

        game.Click("Button_Ready");
        Assert.Equal(UIType.MapChoosePlane, TopWindow);

        // Nothing is seeded for this second opening, so UnKnown shows that the first one used up
        // both fields.
        game.Open("MainMenu");
        Assert.Equal(UIType.UnKnown, TopWindow);
    }

    [Fact]
    public void The_rating_window_drops_the_remembered_windows_together_with_their_routes()
    {
        using var game = TestGame.InScene("MainMenu", prepare: () =>
        {
            // Four played games are enough to bring up the rating window, and it must win over the
            // remembered armory.
            LoadingOnces.Instance.inGamePlayedTimes = 4;
            LoadingOnces.Instance.targetUIType = UIType.ArmoryPlane;
            LoadingOnces.Instance.isGoStartZombieGame = true;
            LoadingOnces.Instance.isGoStartTounamentGame = true;
        });
        Assert.Equal(UIType.RatePlane, TopWindow);

        // A route flag that had survived would take effect when the armory is left, so quitting it
        // must end on the bare menu.
        game.Open("MainMenu");
        game.Click("Button_Armory");
        game.Click("Button_Quit");
        Assert.Equal(UIType.UnKnown, TopWindow);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void The_gift_for_long_term_players_is_decided_once(int timesOpened, int chests)
    {
        using var game = TestGame.InScene("MainMenu", prepare: () => Store.SetInt("NumberTimesOpenedApp", timesOpened));

        // Nine openings would also earn the gift if it were decided again. The player who started
        // at 2 must still have no chest, and the one who started at 3 must not get a second.
        Store.SetInt("NumberTimesOpenedApp", 9);
        game.Open("MainMenu");

        Assert.Equal(chests, ShopData.GetNumberOfItemInInventory(ShopData.Item.BASIC_LOOT_BOX));
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 0)]
    public void The_campaign_card_hops_four_times_on_the_first_four_visits(int earlierVisits, int expectedHops)
    {
        const string key = "ClassicModeTipsAnimationPlayedTimes";
        using var game = TestGame.InScene("MainMenu", prepare: () => Store.SetInt(key, earlierVisits));
        var card = game.Find("Button_Classic/Card");
        var hops = 0;

        // hops goes up only when the wait saw the card grow, so it counts hops seen; the limit of
        // 10 ends the loop if the card never stops. The pause of 1.5 seconds lets the card shrink
        // again, or one hop would count twice.
        while (game.TryWaitUntil(() => card.LocalScale.X > 1.05f, seconds: 5) && hops++ < 10)
            game.Wait(1.5f);

        Assert.Equal((expectedHops, 4), (hops, Store.GetInt(key)));
    }

    [Fact]
    public void Another_mode_asks_first_until_the_tutorial_was_seen()
    {
        using var game = TestGame.InScene("MainMenu");
        game.Click("Button_Zombie");
        game.Click("GameTips/Button_No");
        Assert.Equal(UIType.UnKnown, TopWindow);

        // Answering No must not count as having seen the tutorial, so the question is expected
        // again.
        game.Click("Button_Zombie");
        game.Click("GameTips/Button_Yes");
        Assert.Equal(UIType.ZombieModePlane, TopWindow);

        StoredValue.SetFlag("hasSeenTheTutorial");
        game.Open("MainMenu");
        game.Click("Button_Zombie");
        Assert.Equal(UIType.ZombieModePlane, TopWindow);
    }

    [Fact]
    public void The_counter_and_the_chest_dot_follow_the_inventory()
    {
        using var game = TestGame.InScene("MainMenu");
        ShopData.GiveItem(ShopData.Item.BASIC_LOOT_BOX, 1, hasAnimation: false);
        // The texts are read 1.1 seconds after the change, so the menu is not required to follow
        // within the same frame.
        game.Wait(1.1f);
        Assert.Equal(("1", false), (game.TextOf("Button_Chest/RedDot"), game.IsShowing("GetEffect")));

        ShopData.ConsumeItem(ShopData.Item.BASIC_LOOT_BOX);
        ShopData.GiveGems(25, hasAnimation: false);
        game.Wait(1.1f);
        Assert.Equal(("25", true), (game.TextOf("AssetCoinItem"), game.IsShowing("GetEffect")));
        Assert.False(game.IsShowing("Button_Chest/RedDot"));

        // The effect belongs to the gain of gems and must be over about two seconds after it.
        game.Wait(1);
        Assert.False(game.IsShowing("GetEffect"));
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void The_zombie_decoration_follows_its_switch(string setting, bool isShowing)
    {
        // The setting is a string because it is pasted into JSON as it stands; a bool would be
        // written as True, which JSON does not accept.
        using var settings = new TemporarySettings($$"""{ "remote": { "zombieThemeOnMainMenu": {{setting}} } }""");
        using var game = TestGame.Launched(new TestGameOptions { SettingsPath = settings.Path });

        Assert.Equal(isShowing, game.IsShowing("ZombieTheme"));
    }
}
