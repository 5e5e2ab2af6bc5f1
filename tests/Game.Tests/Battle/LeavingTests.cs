/*
 * Checks where the player ends up after a battle and what happens to the tournament or the endless
 * run on the way out. Quit and defeat put the destination into LoadingOnces and open the loading
 * window, so most tests compare the target stored there with the window now showing. The saved
 * mode data tell whether a run goes on or is closed. The last two tests cover the random detour
 * through the shop: first its odds, then its proper end.
 */
using Vividezi.Battle;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Shell;
using static Vividezi.Tests.Battle.Field;

namespace Vividezi.Tests.Battle;

public sealed class LeavingTests
{
    static LoadingOnces Carrier => LoadingOnces.Instance;

    static UIType Window => UIGameController.instance.GetCurrentUIType();

    /// <summary>
    /// The armory needs both a win and an unfinished campaign; if either is lacking, the way leads
    /// to the map.
    /// </summary>
    [Theory]
    [InlineData(true, false, UIType.ArmoryPlane)]
    [InlineData(true, true, UIType.MapChoosePlane)]
    [InlineData(false, false, UIType.MapChoosePlane)]
    public void Quitting_leads_to_the_armory_only_after_a_win_in_an_open_campaign(bool isWon, bool isFinished, UIType window)
    {
        using var game = TestGame.InSandbox();
        CampaignData.isCampaignFinished = isFinished;
        if (isWon)
            Game.instance.Win();

        Game.instance.Quit();

        Assert.Equal((window, UIType.LoadingGamePlane), (Carrier.targetUIType, Window));
        // The map is recorded as the stop before the target only when the target is the armory.
        Assert.Equal(window == UIType.ArmoryPlane, Carrier.beforeTargetUIType == UIType.MapChoosePlane);
        Assert.False(Game.instance.backgroundMusic.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_a_round_ends_the_tournament_unless_the_round_is_won(bool isWon)
    {
        using var game = InRound();
        if (isWon)
            Game.instance.Win();

        Game.instance.Quit();

        // Quitting after a win keeps the tournament going, while quitting an undecided round ends
        // it; the ladder comes next in both cases.
        Assert.Equal((isWon, UIType.TournamentPlane), (TournamentData.hasStarted, Carrier.targetUIType));
    }

    [Fact]
    public void A_lost_round_is_gloated_over_and_leaves_for_the_ladder_without_a_result_window()
    {
        using var game = InRound();

        Ours.statue.Slay();
        // The departure is bracketed: at 2.9 seconds the taunt is still up and no window is open,
        // and at 3.05 the loading window must be there.
        game.Wait(2.9f);
        var gloat = GamePlane.instance!.messagePlane.Owner.GetInChildren<Label>()!.Text;
        // Any of the personality's lines may have been chosen, so the shown text is compared with
        // each of them after the same formatting.
        Assert.Contains(Level.instance.personality!.aiWon,
            term => TextContentFormat.HandleTextContentFormat(Localization.Get(term)) == gloat);
        Assert.Equal((true, UIType.UnKnown), (TournamentData.hasStarted, Window));

        game.Wait(0.15f);
        Assert.Equal(UIType.LoadingGamePlane, Window);
        game.ReturnToMainMenu();
        Assert.Equal(TournamentData.STATE.WIN_LOSS, TournamentData.GetTournamentState());
        game.WaitUntil(() => game.IsShowing(nameof(UIType.TournamentPlane)));
    }

    [Fact]
    public void A_lost_night_leaves_the_statue_standing_reports_its_kills_and_closes_the_run_once()
    {
        using var game = TestGame.AtDusk(night: 5, prepare: () => DododezOrizoData._zombiesKilled = 30);
        var battle = Game.instance;
        game.SkipIntro();
        game.Frames();
        // The 30 kills from before the battle count only towards the run, while these 4 count for
        // both: 4 for the night and 34 in all.
        DododezOrizoData._zombiesKilled += 4;

        Ours.statue.Slay();
        game.WaitForResult();
        Assert.Null(Ours.statue.Owner.Parent);
        Assert.Equal(
            (5, 4, 34),
            (battle.endlessModeCurrentNight, battle.endlessModeCurrentNightKilldedNum, battle.endlessModeCurrentLevelKilldedNum));
        // The run is already closed when the result appears, with the day back at 0 and time
        // stopped.
        Assert.Equal((0, 0f), (DododezOrizoData._currentDay, Time.Scale));

        // Quitting comes after the run was closed and must not close it again, or the day, now 0,
        // could replace the 5 nights on record.
        battle.Quit();
        Assert.Equal(5, DododezOrizoData.daysSurvivedInLastRun);
    }

    [Fact]
    public void Quitting_a_won_night_keeps_the_run_and_leads_through_the_armory_to_the_next()
    {
        using var game = TestGame.AtDusk(night: 5);
        game.SkipIntro();
        game.Frames();
        game.Night.Win();

        Game.instance.Quit();

        // The day is still 5 after quitting, whereas a lost night sets it to 0.
        Assert.Equal(5, DododezOrizoData._currentDay);
        Assert.Equal((UIType.ArmoryPlane, true), (Carrier.targetUIType, Carrier.isGoStartZombieGame));
    }

    [Fact]
    public void About_one_way_out_in_five_leads_through_the_shop_and_most_often_to_its_powers()
    {
        using var game = new TestGame();

        var tabs = Enumerable.Range(0, 20000).Select(_ => Game.DrawShopVisit(ShopLeftTagEnum.Shop)).ToList();

        // Null stands for no visit, 81 in 100. The other 19 are split 0.4 to Skill and 0.2 to each
        // of three more tabs, about 0.076 and 0.038 of all draws, and 20000 draws keep the shares
        // within the narrow tolerances.
        Assert.Equal(0.81, ShareOf(null), 0.01);
        Assert.Equal(0.19 * 0.4, ShareOf(ShopLeftTagEnum.Skill), 0.006);
        Assert.All([ShopLeftTagEnum.Shop, ShopLeftTagEnum.Skin, ShopLeftTagEnum.Box],
            tab => Assert.Equal(0.19 * 0.2, ShareOf(tab), 0.005));

        double ShareOf(ShopLeftTagEnum? tab) => tabs.Average(drawn => drawn == tab ? 1 : 0);
    }

    [Fact]
    public void A_detour_through_the_shop_still_ends_at_the_window_that_the_battle_chose()
    {
        // The detour is a matter of chance, so seeds are tried in turn until one leads through the
        // shop, and the first such case ends the test.
        for (var seed = 1; seed <= 40; seed++)
        {
            using var game = TestGame.InSandbox(options: new TestGameOptions { Seed = seed });
            Game.instance.Quit();
            game.WaitUntil(() => Scene.Name != Game.SceneName);
            if (Scene.Name != "Shop")
                continue;

            // The battle was quit without a win, so the map is the window it chose, and leaving
            // the shop must still lead there.
            game.ReturnToMainMenu();
            game.WaitUntil(() => game.IsShowing(nameof(UIType.MapChoosePlane)));
            return;
        }

        // Without this the test would pass even if no seed had ever shown the detour.
        Assert.Fail("No way out led through the shop.");
    }

    static TestGame InRound() => TestGame.InTournamentRound(roundsLeft: 2, Personality.Type.GRANDMA);
}
