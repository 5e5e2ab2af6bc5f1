/*
 * Checks the battle display as the player reads it: the intro, the cards that queue soldiers, the
 * refusal lines, the stance toggles, messages, the tutorial arrow and the one-time notices. The
 * tests act by clicks or by direct calls on the game's objects, and then compare the shown texts,
 * pictures and visibility with the state of the army or the saved data. Several depend on timing,
 * with waits placed just before and just after a limit. The tests of saved data write it before
 * the battle loads or restart the game to see what lasts.
 */
using Vividezi.Battle;
using Vividezi.Menus.Notices;
using Vividezi.PlayerData;
using Vividezi.Shell;
using static Vividezi.Tests.Battle.Hud.HudPlay;

namespace Vividezi.Tests.Battle.Hud;

public class GamePlaneTests
{
    [Fact]
    public void The_intro_holds_the_battle_until_it_is_closed()
    {
        using var game = TestGame.InScene(Game.SceneName, prepare: () => Game.levelToLoad = "Level3");
        game.Wait(2);
        Assert.Equal(Localization.Get(Level.instance.toWin), game.TextOf("Text_Goal"));
        Assert.False(game.Find("Text_Description").Require<Label>().Overflows);
        // Two seconds have passed without starting the battle, so it is the button below and not
        // the time that lets it begin.
        Assert.False(Game.instance.hasStarted || game.CanClick("Button_CreateMiner"));

        game.Click("Button_Start");

        Assert.True(Game.instance.hasStarted);
        Assert.Equal($"{Army.population}/40", game.TextOf("Text_Population"));
        Assert.True(game.CanClick("Button_CreateMiner"));
        Assert.False(game.IsShowing("Button_CreateGiant"));
    }

    [Fact]
    public void A_nights_intro_counts_the_survivors_by_kind()
    {
        using var game = TestGame.InSandbox();
        // Four soldiers of three types must give only two counts of 2, because the gold variant is
        // counted together with its plain kind.
        foreach (var kind in (Unit.Type[])[Unit.Type.RADEZ, Unit.Type.RADEZ, Unit.Type.VEZOZIZE, Unit.Type.VEZOZIZE_GOLD])
            game.Spawn(kind, Army, x: 0);

        BattleHud.Current!.ShowIntro(Level.GAME_TYPE.DODODEZ_ORIZO);

        Assert.Equal("Night 1 Survivors", game.TextOf("Intro/Title"));
        Assert.Equal(["X2", "X2"], game.FindAll("Text_Count").Select(count => count.Require<Label>().Text));
    }

    [Fact]
    public void A_card_queues_shows_its_progress_and_refunds()
    {
        using var game = TestGame.InBattle("Level3", gold: 1000);
        // Without passive income the gold changes only through purchases and refunds, which makes
        // the sum checked below exact.
        Army.statue.isPassiveIncomeEnabled = false;
        foreach (string kind in (string[])["Miner", "Miner", "Rirododada"])
            game.Click($"Button_Create{kind}");
        game.Wait(1);

        Assert.Equal("2", game.TextOf("Button_CreateMiner/Text_NumToCreate"));
        // One soldier is built at a time: after a second the first miner's picture has partly run
        // down, while the swordsman behind him still shows a full 1.
        Assert.InRange(game.Find("Button_CreateMiner/Image_WaitingCreate").Require<Image>().FillAmount, 0.5f, 0.9f);
        Assert.Equal(1, game.Find("Button_CreateRirododada/Image_WaitingCreate").Require<Image>().FillAmount);

        game.Click("Button_CreateRirododada/Button_Cancel");
        Assert.Equal($"{1000 - 2 * int.Parse(game.TextOf("Button_CreateMiner/Text_Num"))}", game.TextOf("Text_Gold"));
        Assert.False(game.IsShowing("Button_CreateRirododada/Button_Cancel"));

        Time.Scale = 0.5f;
        game.Click("Button_CreateRirododada");
        // Both miners are still in the queue, so a count of 2 means that the click at half speed
        // added nothing.
        Assert.Equal(2, Army.buildQueue.Count);
    }

    [Fact]
    public void Refusals_shake_the_counter_and_reuse_their_lines()
    {
        using var game = TestGame.InBattle("Level3", gold: 0);
        game.Click("Button_CreateMiner");
        game.Click("Button_CreateMiner");
        Assert.Equal(2, game.FindAll("Text_Tip").Count);
        Assert.Equal("NOT ENOUGH GOLD", game.TextOf("Text_Tip"));
        Assert.True(game.Find("Gold/Alarm").Require<FadeGroup>().Alpha > 0);

        game.Wait(2);
        Assert.False(game.IsShowing("Text_Tip"));
        game.Click("Button_CreateMiner");
        game.Wait(0.5f);

        Assert.Single(game.FindAll("Text_Tip"));
        // One line is visible but two exist: the third refusal took up one of the two faded lines
        // instead of making a new one.
        Assert.Equal(2, game.Find("GamePlane/FloatingTips").Children.Count);
    }

    [Fact]
    public void The_toggles_give_orders_once_and_follow_orders_given_by_the_level()
    {
        using var game = TestGame.InSandbox();
        var heard = Listen();
        game.Click("Toggle_Attack");
        game.Click("Toggle_Attack");
        Assert.Equal(Team.Stance.ATTACK, Army.stance);
        // The second click falls on a toggle that is already on, so it must not give the order, or
        // play its sound, again.
        Assert.Single(heard, "Sound_Game_Attack");

        // This order goes straight to the team and bypasses the toggle, which has to pick it up by
        // itself within a frame.
        Army.Garrison();
        game.Frames();
        Assert.True(GamePlane.instance!.garrisonTog.IsOn);

        Level.DisableAllInteractions();
        Assert.False(game.CanClick("Toggle_Defend") || game.CanClick("Button_Powers"));
    }

    [Fact]
    public void A_new_message_cancels_the_hiding_of_the_last()
    {
        using var game = TestGame.InSandbox();
        var bubble = GamePlane.instance!.messagePlane;
        Level.instance.ShowTutorialMessage("tip_attack");
        // This hiding is due in one second, but the next message comes first. The wait of two
        // seconds goes past the old deadline, so the new text would be gone had the hiding not
        // been cancelled.
        bubble.HideMessagePlane(1);
        Level.instance.ShowTutorialMessage("tip_defend");
        game.Wait(2);
        Assert.Equal(Localization.Get("tip_defend"), game.TextOf("Text_Message"));

        // Shows that hiding does work when no newer message comes, without which the check above
        // would prove little.
        bubble.HideMessagePlane(1);
        game.Wait(1.1f);
        Assert.False(game.IsShowing("Text_Message"));
    }

    /// <summary>
    /// The last two values are how often the arrow has been shown before and whether it is due now.
    /// The campaign needs level 3 and stops after 3 showings, the tournament still shows it after
    /// 3, and the endless mode no longer does after 4.
    /// </summary>
    [Theory]
    [InlineData(Level.GAME_TYPE.CAMPAIGN, 2, "Campaign", 0, false)]
    [InlineData(Level.GAME_TYPE.CAMPAIGN, 3, "Campaign", 2, true)]
    [InlineData(Level.GAME_TYPE.CAMPAIGN, 3, "Campaign", 3, false)]
    [InlineData(Level.GAME_TYPE.TOURNAMENT, 1, "TOURNAMENT", 3, true)]
    [InlineData(Level.GAME_TYPE.DODODEZ_ORIZO, 1, "Endless", 4, false)]
    public void The_arrow_points_at_the_powers_in_a_modes_first_battles(
        Level.GAME_TYPE mode, int level, string key, int shown, bool isDue)
    {
        // The level and the count are saved in the prepare step, because the battle must find them
        // when it starts.
        using var game = InMode(mode, () =>
        {
            CampaignData.level = level;
            CampaignData.Save();
            Store.SetInt("GameShowPropBtnTipNums_" + key, shown);
        });

        // TryWaitUntil reports a timeout as false instead of failing, so one line covers the cases
        // where the arrow comes and those where it must stay away.
        Assert.Equal(isDue, game.TryWaitUntil(() => game.IsShowing("TutorialArrow"), seconds: 9.5f));
        Assert.Equal(isDue ? shown + 1 : shown, Store.GetInt("GameShowPropBtnTipNums_" + key));
        game.Click("Button_Powers");
        Assert.False(game.IsShowing("TutorialArrow"));
    }

    [Fact]
    public void The_arrow_keeps_its_distance_and_its_time()
    {
        using var game = TestGame.InSandbox();
        var target = new Vector2(960, 1000);
        TutorialArrow.instance!.PointAt(target, distance: 2, timeToLive: 1);
        game.Wait(0.9f);
        var arrow = game.Find("TutorialArrow");
        Assert.Equal(90, arrow.LocalRotation, 0.01f);
        // A distance of 2 comes out as 128 on the screen, so the arrow stands at 1000 - 128 = 872.
        Assert.Equal(target.Y - 128, arrow.Y, 0.01f);

        // The two waits add up to 1.1 seconds, just past the lifetime of 1; the checks above were
        // made at 0.9, just inside it.
        game.Wait(0.2f);
        Assert.False(arrow.IsActive);
    }

    [Fact]
    public void The_one_time_notices_come_once_and_the_gift_with_them()
    {
        using var game = new TestGame();
        ShowNotices();
        int gems = ShopData.gems;
        game.Click("Button_WelcomeOk");
        game.Wait(0.6f);
        Assert.True(game.IsShowing("Text_Gift"));
        game.Wait(4.1f);
        game.Click("Button_CloseHint");

        game.Restart();
        ShowNotices();

        // The gift is 40 and must come once over both runs; a second one after the restart would
        // make it 80.
        Assert.Equal(gems + 40, ShopData.gems);
        Assert.False(game.IsShowing("ShopWelcome") || game.IsShowing("PlayAnyLevelHint"));

        // Builds both notices anew on each call, so it is up to them to know from saved data that
        // they have been seen.
        void ShowNotices()
        {
            Scene.Add(Kit.Canvas("Screen", CanvasOrder.Screen,
                TapToPlayAnyLevelOnlyShowOnce.Build(), WelcomeToTheShopMessage.Build()));
            game.Frames(2);
        }
    }
}
