/*
 * Checks the reward effects that play over a scene: achievement toasts, flying gems and delivered
 * items. ShopData.gems changes at once, while gemsToDisplay follows as the gems land, and the
 * tests watch the gap between the two. Timing is part of what is checked, so the waits add up to
 * the length of the effects and changing one shifts the later checks.
 */
using Vividezi.Menus.Result;
using Vividezi.PlayerData;
using static Vividezi.PlayerData.AchievementsData;

namespace Vividezi.Tests.Menus.Result;

public class RewardOverlayTests
{
    [Theory]
    [InlineData("MainMenu")]
    [InlineData("Shop")]
    [InlineData("Game")]
    public void Toasts_follow_one_another_and_none_comes_twice(string scene)
    {
        using var game = TestGame.InScene("MainMenu");
        game.Open(scene);

        Unlock(AchievementType.FINISH_NORMAL);
        Unlock(AchievementType.FINISH_HARD);
        // Already unlocked, so it must not queue a third toast; the check after the loop would
        // find one.
        Unlock(AchievementType.FINISH_NORMAL);

        foreach (var term in (string[])["FINISH_NORMAL_TITLE", "FINISH_HARD_TITLE"])
        {
            // One round lasts 0.2 + 3.6 + 0.2 = 4 seconds, the time a toast has to itself. The
            // text is read 3.8 seconds in, and at 8.2 seconds no toast may be left.
            game.Wait(0.2f);
            Assert.Single(game.FindAll(nameof(AchievementUnlocked)));
            game.Wait(3.6f);
            Assert.Equal(Localization.Get(term), game.TextOf("Text_Achievement"));
            game.Wait(0.2f);
        }

        game.Wait(0.2f);
        Assert.False(game.IsShowing(nameof(AchievementUnlocked)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(70, 0)]
    [InlineData(0, 45)]
    public void The_counter_rises_as_gems_land_and_ends_on_the_true_count(int spentMeanwhile, int givenMeanwhile)
    {
        using var game = TestGame.InScene("MainMenu");
        var before = ShopData.gems;
        var shown = new HashSet<int>();
        game.FrameEnded += () =>
        {
            shown.Add(ShopData.gemsToDisplay);
            // Holds in each frame, also just after spending, so the counter never promises gems
            // that the player no longer has.
            Assert.True(ShopData.gemsToDisplay <= ShopData.gems);
        };

        ShopData.GiveGems(125, hasAnimation: true);
        game.Wait(0.8f);
        Assert.Equal([before], shown);
        // More than two values means the old count and at least two steps, so the next change
        // falls while gems are still landing.
        game.WaitUntil(() => shown.Count > 2);
        if (spentMeanwhile > 0)
            ShopData.SpendGems(spentMeanwhile);
        ShopData.GiveGems(givenMeanwhile, hasAnimation: true);
        game.Wait(3);

        // With 70 spent the counter must end 55 above the start, and with 45 more given 170 above
        // it.
        Assert.Equal($"{before + 125 - spentMeanwhile + givenMeanwhile}", game.TextOf("AssetCoinItem/Text_Num"));
        Assert.False(game.IsShowing(nameof(RewardDiamondEffect)));
    }

    [Fact]
    public void A_pause_holds_up_gems_but_not_items()
    {
        using var game = TestGame.InScene("MainMenu");
        Time.Scale = 0;

        ShopData.GiveGems(50, hasAnimation: true);
        ShopData.GiveItem(ShopData.Item.RIVAZEVA_RAIN, 1, hasAnimation: true);
        game.Wait(4);

        // At time scale 0 the whole 50 is still missing from the counter, while the item effect
        // has already run to its end.
        Assert.Equal(ShopData.gems - 50, ShopData.gemsToDisplay);
        Assert.False(game.IsShowing(nameof(RewardShopItemEffect)));
        Time.Scale = 1;
        game.Wait(3);
        Assert.Equal(ShopData.gems, ShopData.gemsToDisplay);
    }

    [Fact]
    public void The_package_stays_in_until_a_while_after_the_last_item()
    {
        using var game = TestGame.InScene("MainMenu");
        // The second delivery comes a second after the first has landed, when the package is still
        // out, and must keep it there for another second.
        for (var delivery = 0; delivery < 2; delivery++)
        {
            ShopData.GiveItem(ShopData.Item.RIVAZEVA_RAIN, 1, hasAnimation: true, targetNum: 1);
            game.WaitUntil(() => !game.IsShowing(nameof(RewardShopItemEffect)));
            game.Wait(1);
            Assert.True(Screen.Bounds.Contains(game.Find("Package").Require<Widget>().ScreenRect.Max));
        }

        // Together with the second waited in the loop, the package has to be gone 1.7 seconds
        // after the last item.
        game.Wait(0.7f);
        Assert.False(game.IsShowing("Package"));
    }
}
