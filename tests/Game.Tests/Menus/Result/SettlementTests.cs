/*
 * Takes battles to their end and checks the result screen: what it shows, pays and saves, and
 * where its buttons lead. Most tests start a level, a tournament round or a night, call EndBattle
 * and then read texts by object name. CampaignData.Load or a restart comes before many checks, so
 * that they see saved values and not those in memory. The ways out leave their destination in
 * LoadingOnces, which the main menu then opens.
 */
using Vividezi.Battle;
using Vividezi.Menus.Result;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Tests.Menus.Result;

public class SettlementTests
{
    const string Continue = "Button_CampaignAndLadderWinContinue";
    const string Offer = "Button_AdsDoubleDiamond";
    const string Gems = "Text_CampaignAndLadderWinDiamond";

    /// <summary>
    /// Fractions are dropped, not rounded, so 59.9 stays at 00:59. Minutes run on past an hour:
    /// 6000 / 60 gives 100:00.
    /// </summary>
    [Theory]
    [InlineData(75.4f, "01:15")]
    [InlineData(59.9f, "00:59")]
    [InlineData(6000, "100:00")]
    public void Times_read_as_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, Settlement.FormatTime(seconds));

    [Fact]
    public void A_toppled_statue_pays_out_at_once_and_the_prizes_survive_a_crash()
    {
        using var game = TestGame.AtCampaignLevel(2);
        // Six giants start 6 units from the statue, which keeps a real victory within the limit of
        // 180 seconds.
        for (var i = 0; i < 6; i++)
            game.Spawn(Unit.Type.GIANT, Game.instance.friendlyTeam, Game.instance.enemyTeam.statue.X - 6);
        game.Click("Toggle_Attack");
        game.WaitUntil(() => Game.instance.HasPlayerWon, seconds: 180);
        game.WaitForResult();
        // Taken before the restart, which ends the scene and its clock, for comparison with the
        // saved values.
        var (gems, seconds) = (game.TextOf(Gems), Time.SinceSceneLoad);

        Assert.Equal(0, Time.Scale);
        Assert.Equal(Localization.Get(Level.instance.winMessage), game.TextOf("Text_CampaignAndLadderWinContent"));
        Assert.Equal(Settlement.FormatTime(seconds), game.TextOf("Text_CampaignAndLadderWinTime"));

        // Killed without any button having been clicked, so whatever Load finds was saved by the
        // time the result appeared.
        game.Restart(isKilled: true);
        CampaignData.Load();
        // Winning level 2 leads to level 3 and brings 2 upgrade points and 3 stars.
        Assert.Equal((3, 2, 3), (CampaignData.level, CampaignData.up, LootBoxData.GetCurrentStars()));
        Assert.Equal((seconds, seconds), (CampaignData.time, CampaignData.totalTime));
        Assert.Equal(gems, $"{ShopData.gems}");
    }

    /// <summary>
    /// A win gives 3 stars. From 18 the bar reads 19, then 0 because the twentieth star fills and
    /// empties it, then 1; from 4 it climbs to 7 with no chest.
    /// </summary>
    [Theory]
    [InlineData(18, "18/20 19/20 0/20 1/20", 1)]
    [InlineData(4, "4/20 5/20 6/20 7/20", 0)]
    public void Stars_move_the_bar_one_by_one_and_a_full_bar_announces_one_chest(int before, string readings, int chests)
    {
        using var game = TestGame.AtCampaignLevel(2, prepare: () => LootBoxData.AwardStars(before));
        var heard = new List<string>();
        AudioOutput.ClipStarted += clip => heard.Add(clip.Name);
        game.EndBattle(isWin: true);
        var shown = new List<string>();
        // Collects the reading after each frame. While the bar is hidden nothing is found, which
        // the check at 1.9 seconds relies on.
        game.FrameEnded += () => shown.AddRange(game.FindAll("Text_BoxSliderContent").Select(text => text.Require<Label>().Text));

        game.Wait(1.9f);
        Assert.Empty(shown);
        game.Wait(7);

        // Two stars may land in one frame, and then only the later reading is seen.
        Assert.Subset(readings.Split(' ').ToHashSet(), shown.ToHashSet());
        Assert.Equal((readings.Split(' ')[0], readings.Split(' ')[^1]), (shown[0], shown[^1]));
        // The chest is counted by its sound; comparing the end of the name leaves room for
        // anything in front of it.
        Assert.Equal(chests, heard.Count(clip => clip.EndsWith(nameof(SoundType.Sound_GetFreeChest), StringComparison.Ordinal)));
        Assert.False(game.IsShowing("RewardBoxTips") || game.IsShowing("RewardStar"));
    }

    /// <summary>
    /// The last win adds 2 points, so the start is 22 or 23. Ending on 24 still earns the frugal
    /// achievement, ending on 25 does not.
    /// </summary>
    [Theory]
    [InlineData(24, true)]
    [InlineData(25, false)]
    public void Completing_the_campaign_pays_its_gems_once_for_each_difficulty(int pointsInTheEnd, bool isFrugal)
    {
        using var game = TestGame.AtCampaignLevel(12, prepare: () =>
        {
            // With the services running an ad offer could appear, so its absence further down is
            // the choice of this menu.
            ServiceObjects.Start();
            (CampaignData.difficulty, CampaignData.up) = (1, pointsInTheEnd - 2);
        });
        game.EndBattle(isWin: true);
        game.Wait(5);

        Assert.Equal("+ 800", game.TextOf("Text_CampaignEndlessDiamondReward"));
        Assert.Equal("Hard", game.TextOf("Text_CampaignEndlessDifficultyContent"));
        // The prize of 800 plus 2 to 10 gems for the level itself.
        Assert.InRange(ShopData.gems, 802, 810);
        Assert.Equal(5, LootBoxData.GetCurrentStars());
        Assert.True(AchievementsData.IsUnlocked("FINISH_HARD"));
        Assert.Equal(isFrugal, AchievementsData.IsUnlocked("DONT_NEED_NO_UPGRADES"));
        Assert.False(game.IsShowing(Offer));
        game.Click("CampaignEndlessMenu/Button_MainMenu");
        Assert.Equal(UIType.MapChoosePlane, LoadingOnces.Instance.targetUIType);

        game.Restart();
        // Puts the save back to the last level on the same difficulty, as if the campaign had been
        // played through again.
        CampaignData.SetSaveSlot(1);
        CampaignData.Load();
        (CampaignData.level, CampaignData.difficulty) = (12, 1);
        CampaignData.Save();
        WinAgain(game);
        Assert.True(game.IsShowing("CampaignEndlessMenu"));
        Assert.False(game.IsShowing("CampaignEndlessDiamondReward"));
        // The second completion adds just the 2 to 10 gems of a level; a second prize would lift
        // the sum above 1600.
        Assert.InRange(ShopData.gems, 804, 820);

        var playTime = CampaignData.totalTime;
        // This time the save stays as the second completion left it. The win then counts as an
        // ordinary one: the usual menu, 3 stars on top of 5 + 5 for a total of 13, and no added
        // play time.
        game.Restart();
        CampaignData.SetSaveSlot(1);
        WinAgain(game);
        Assert.True(game.IsShowing(Continue));
        Assert.Equal((13, playTime), (LootBoxData.GetCurrentStars(), CampaignData.totalTime));
    }

    /// <summary>
    /// Winning with two rounds left leaves one and gives the usual 3 stars; winning the last leaves
    /// 0 and gives 5.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(1, 5)]
    public void A_won_round_advances_the_tournament_and_the_loser_has_a_last_word(int roundsLeft, int stars)
    {
        using var game = TestGame.InTournamentRound(roundsLeft, Personality.Type.GRANDMA);
        // Replaces the level's opponent before the battle ends, because the result screen takes
        // the loser's words from aiLost.
        Level.instance.personality = new Personality { type = Personality.Type.GRANDMA, aiLost = [stars == 5 ? "" : "Loading"] };
        CampaignData.level = 2;
        CampaignData.Save();
        game.EndBattle(isWin: true);

        Assert.Equal((roundsLeft - 1, stars), (TournamentData.tier, LootBoxData.GetCurrentStars()));
        Assert.Equal(stars == 5 ? "You Win!!!" : "Loading", game.TextOf("Text_CampaignAndLadderWinContent"));
        // The button comes up late, so the click may wait up to 4 seconds for it.
        game.Click(Continue, patienceSeconds: 4);
        Assert.Equal(UIType.TournamentPlane, LoadingOnces.Instance.targetUIType);
    }

    [Theory]
    [InlineData(true, 1, "1 night", "")]
    [InlineData(false, 4, "4 nights", "_Lose")]
    public void A_night_reports_its_kills_and_only_a_won_one_pays(bool isWin, int night, string nights, string suffix)
    {
        using var game = TestGame.AtDusk(night, prepare: () => DododezOrizoData._zombiesKilled = 30);
        game.SkipIntro();
        // Added after the night has begun with 30 kills on record. The report must therefore give
        // 12 for this night and 42 in total.
        DododezOrizoData._zombiesKilled += 12;
        var points = CampaignData.up;
        game.EndBattle(isWin);

        Assert.Equal(nights, game.TextOf(isWin ? "Text_WinTime" : "Text_LoseTime"));
        // The angle brackets belong to the markup around the number and keep 12 from matching
        // inside a longer one.
        Assert.Contains(">12<", game.TextOf($"Text_ZombieSettlementContent1{suffix}"));
        Assert.Contains(">42<", game.TextOf($"Text_ZombieSettlementContent2{suffix}"));
        Assert.Equal(!isWin, game.IsShowing("ZombieLoseMenu"));
        CampaignData.Load();
        // Read back from the save: a won night brings 2 points and a star, a lost one neither.
        Assert.Equal(isWin ? (points + 2, 1) : (points, 0), (CampaignData.up, LootBoxData.GetCurrentStars()));

        game.Click(isWin ? "Button_WinContinue" : "Button_ZombieLoseContinue", patienceSeconds: 4);
        Assert.Equal(isWin ? UIType.ArmoryPlane : UIType.ZombieModePlane, LoadingOnces.Instance.targetUIType);
        // The flag sends the player on from the armory to the next night, so it must stay unset
        // after a loss.
        Assert.Equal(isWin, LoadingOnces.Instance.isGoStartZombieGame);
    }

    [Fact]
    public void A_loss_keeps_its_play_time_and_trying_again_adds_none()
    {
        using var game = TestGame.AtCampaignLevel(3);
        game.EndBattle(isWin: false);
        // Both are taken before the retry, which replaces Game.instance and starts the scene clock
        // again.
        var (lost, seconds) = (Game.instance, Time.SinceSceneLoad);
        Assert.Equal(Localization.Get(Level.instance.tip), game.TextOf("Text_CampaignLoseContent"));

        game.RetryFromResult();

        CampaignData.Load();
        Assert.NotSame(lost, Game.instance);
        // The level stays at 3 with no time of its own, and the total holds the lost battle once;
        // adding it again on the retry would double it.
        Assert.Equal((3, 0, seconds), (CampaignData.level, CampaignData.time, CampaignData.totalTime));
    }

    [Fact]
    public void Only_an_ad_watched_to_its_end_doubles_the_gems()
    {
        using var game = TestGame.AtCampaignLevel(2, prepare: ServiceObjects.Start);
        game.EndBattle(isWin: true);
        var gems = ShopData.gems;

        game.Click(Offer, patienceSeconds: 2.5f);
        // Closing the ad before its end must leave the gems as they were.
        game.Click("Button_CloseAd");
        Assert.Equal(gems, ShopData.gems);

        // The first ad is used up, so the offer can work again only when another one has loaded.
        game.WaitUntil(AdManager.instance!.IsRewardLoaded);
        game.Click(Offer);
        // The button appears once the ad has run for SecondsForReward; the extra second is slack.
        game.Click("Button_ContinueAd", patienceSeconds: HouseCard.SecondsForReward + 1);
        game.Wait(3);
        // With 5 gems won, the count would be 10 and the text "10(5X2)".
        Assert.Equal((2 * gems, $"{2 * gems}({gems}X2)"), (ShopData.gems, game.TextOf(Gems)));
        Assert.False(game.IsShowing(Offer));
    }

    [Theory]
    [InlineData(true, 3.5f, Continue)]
    [InlineData(false, 2, "Button_CampaignLoseMainMenu")]
    public void The_way_out_opens_with_the_interstitial(bool isWin, float seconds, string button)
    {
        // Only interstitials are filled, so the HouseCard seen below cannot come from another kind
        // of ad.
        using var settings = new TemporarySettings("""{ "ads": { "filled": ["Interstitial"] } }""");
        using var game = TestGame.AtCampaignLevel(2, new TestGameOptions { SettingsPath = settings.Path }, ServiceObjects.Start);
        game.EndBattle(isWin);

        // Checks 0.1 seconds before and after the expected moment: first neither the button nor
        // the ad may be there, then both, so the player cannot leave ahead of the ad.
        game.Wait(seconds - 0.1f);
        Assert.False(game.CanClick(button) || game.IsShowing("HouseCard"));
        game.Wait(0.2f);
        Assert.True(game.IsShowing(button) && game.IsShowing("HouseCard"));

        game.LeaveResult();
        Assert.Equal(isWin ? UIType.ArmoryPlane : UIType.MapChoosePlane, UIMainController.instance.GetCurrentUIType());
    }

    /// <summary>
    /// Level 1 unlocks units and so passes through the unlock window, while level 2 goes straight
    /// to loading.
    /// </summary>
    [Theory]
    [InlineData(1, true, Continue, UIType.UnLockPlane)]
    [InlineData(2, true, Continue, UIType.LoadingGamePlane)]
    [InlineData(2, false, "Button_CampaignLoseRestart", UIType.LoadingGamePlane)]
    public void A_double_click_leaves_once(int level, bool isWin, string button, UIType opened)
    {
        using var game = TestGame.AtCampaignLevel(level);
        game.EndBattle(isWin);
        game.Wait(4);

        // Pressed from code, since no layout has happened between two clicks of one frame.
        game.Find(button).Require<Button>().Click();
        game.Find(button).Require<Button>().Click();

        // The stack is listed from the top. A second click that got through would add another
        // window above the result.
        Assert.Equal([opened, UIType.Settlement], UIGameController.instance.UIFrontMain.WindowStack
            .Select(window => window.UIType));
    }

    [Fact]
    public void Now_and_then_the_way_back_leads_through_the_shop_and_still_ends_on_the_map()
    {
        var visits = 0;
        // Fixed seeds make the chance repeatable. The shop must turn up at least once in 20 losses
        // but in fewer than half of them.
        for (var seed = 1; seed <= 20; seed++)
        {
            using var game = TestGame.AtCampaignLevel(3, new TestGameOptions { Seed = seed });
            SceneLoader.Loaded += () => visits += Scene.Name == "Shop" ? 1 : 0;
            game.EndBattle(isWin: false);
            game.LeaveResult();
            Assert.Equal(UIType.MapChoosePlane, UIMainController.instance.GetCurrentUIType());
        }

        Assert.InRange(visits, 1, 9);
    }

    /// <summary>
    /// Expects the caller to have chosen the save slot. The scene is Level3 whatever the save says,
    /// since the outcome depends on the level in CampaignData; that is how a save at level 12
    /// completes the campaign here.
    /// </summary>
    static void WinAgain(TestGame game)
    {
        Game.levelToLoad = "Level3";
        game.Open(Game.SceneName);
        game.SkipIntro();
        game.EndBattle(isWin: true);
        game.Wait(4);
    }
}
