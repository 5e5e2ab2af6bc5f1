/*
 * Runs three games: the zombie-night window in the main menu, night 1 from dusk through to the
 * armory, and night 8 until it is lost. Most shots of the nights wait for an event in the battle
 * or for a control to show, then a little longer for the picture to settle. The first walk changes
 * the saved night data while its game runs; the last prepares it before dusk.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Playtest.Shots;

/// <summary>The window of the zombie nights, a first night from dusk to sunrise, and a last one behind a barricade.</summary>
sealed class NightsTour : ITour
{
    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        WalkWindow(options, stop);
        WalkFirstNight(options, stop);
        WalkLastNight(options, stop);
    }

    static void WalkWindow(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InScene("MainMenu", options);
        UIMainController.instance.Push(UIType.ZombieModePlane);
        game.Wait(0.5f);
        stop(game, "nights-window");

        game.Click("ZombieModePlane/Button_Close");
        // The run is written between closing the window and pushing it again, so the second shot
        // is of a window opened on the new values.
        Store.SetInt("dododezOrizo_currentDay", 11);
        Store.SetInt("dododezOrizo_totalZombiesKilled", 12480);
        DododezOrizoData._bestDaysSurvived = 17;
        UIMainController.instance.Push(UIType.ZombieModePlane);
        game.Wait(0.5f);
        stop(game, "nights-window-run");
        game.Click("Button_NewGame");
        game.Wait(0.5f);
        stop(game, "nights-start-over");
        game.Click("AreYouSure/Button_Yes");
        game.Wait(0.5f);
        stop(game, "nights-difficulty");
    }

    static void WalkFirstNight(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.AtDusk(night: 1, options);
        game.Wait(1);
        stop(game, "nights-intro");
        game.Click("Button_Start");
        game.Wait(0.5f);
        stop(game, "nights-dusk");

        game.WaitUntil(() => game.IsShowing("LightningStrike"));
        game.Frames(3);
        stop(game, "nights-lightning");

        // Both conditions are needed: the alert button alone could show before the enemy team's
        // lastTeamDamagedTime has left zero.
        game.WaitUntil(() => game.IsShowing("Button_Alert") && Game.instance.enemyTeam.lastTeamDamagedTime > 0, 120);
        // Needs a friendly unit still in the field, as there is no fallback position here.
        Game.instance.SetCameraPosition(Game.instance.friendlyTeam.mostForwardUnit!.X, 1);
        game.Wait(2);
        stop(game, "nights-alert");

        // Measured as a share of the night, so it follows a change of nightTime: a night of 100
        // seconds would be shot just after second 82.
        game.WaitUntil(() => game.Night.timeInState > game.Night.nightTime * 0.82f, 180);
        stop(game, "nights-first-light");
        game.WaitUntil(() => Game.instance.HasPlayerWon, 60);
        game.Wait(2);
        stop(game, "nights-sunrise");
        game.WaitUntil(() => game.IsShowing("Button_WinContinue"));
        game.Wait(1);
        stop(game, "nights-survived");

        // The result window has to be left first, since the clicks below are on the armory that
        // follows it.
        game.LeaveResult();
        game.Click("ArmoryPlane/endless_barricade/Button_ArmoryItemUpgrade");
        game.Click("ArmoryPlane/Button_Upgrade");
        game.Wait(1);
        stop(game, "nights-armory");
    }

    static void WalkLastNight(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.AtDusk(night: 8, options, () =>
        {
            // Survivors and barricade are saved before the battle starts, because barricades[0] is
            // read as soon as the intro has been skipped and needs an entry by then.
            TestGame.SaveSurvivors((Unit.Type.ARCHER, 3), (Unit.Type.VEZOZIZE, 1));
            DododezOrizoData._hasBarricade = true;
        });
        game.SkipIntro();
        Unit barricade = Game.instance.barricades[0];
        game.WaitUntil(() => barricade.HealthShare < 0.5f, 120);
        Game.instance.SetCameraPosition(barricade.X - 2, 1);
        game.Frames();
        stop(game, "nights-barricade");

        // The tour gives no orders during this night, so the battle plays out by itself until it
        // ends.
        game.WaitUntil(() => Game.instance.hasEnded, 180);
        game.Wait(1.5f);
        stop(game, "nights-overrun");
        game.WaitUntil(() => game.IsShowing("Button_ZombieLoseContinue"));
        game.Wait(1);
        stop(game, "nights-lost");
    }
}
