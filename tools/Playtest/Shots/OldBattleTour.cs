/*
 * Shows the older battle screens in turn: a campaign battle in Level10, the zombie nights from
 * menu to defeat, a tournament round won and one lost, and the debug scene. The shots all pass
 * through the local Stop, which waits 0.4 seconds and adds the prefix to the name; Campaign and
 * Nights receive it in place of the caller's stop. Battles are ended by calling Win or Lose on the
 * game, so no shot depends on how a fight goes.
 */
using Vividezi.Battle;
using Vividezi.Legacy;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Playtest.Campaign;

namespace Vividezi.Playtest.Shots;

/// <summary>The older battle display with its popups, the older zombie-night screens and the debug scene.</summary>
sealed class OldBattleTour : ITour
{
    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        // A changed copy: the walks below get the legacy flag, while the caller's options stay as
        // they were.
        options = options with { IsLegacy = true };
        Campaign(options, Stop);
        Nights(options, Stop);
        foreach (var isWin in (bool[])[true, false])
        {
            // Opened anew for each outcome, since one battle can't be used for both. The
            // conditional below picks the method and the trailing parentheses call it.
            using var round = TestGame.InTournamentRound(3, Personality.Type.RUMBLEFOX, options);
            (isWin ? Game.instance.Win : (Action)Game.instance.Lose)();
            round.WaitForOldResult();
            Stop(round, isWin ? "round-won" : "round-lost");
        }

        using var debug = TestGame.InScene(OldScenes.Debug, options with { IsDev = true });
        Stop(debug, "debug");

        void Stop(TestGame game, string name)
        {
            game.Wait(0.4f);
            stop(game, $"old-battle-{name}");
        }
    }

    static void Campaign(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InScene(OldScenes.Game, options, () =>
        {
            // Set before the scene opens, so that it loads this level. The turrets given next are
            // there for the click on Card_STATUE_TURRET later on.
            Game.levelToLoad = "Level10";
            ShopData.GiveItem(ShopData.Item.STATUE_TURRET, 2, hasAnimation: false);
        });
        stop(game, "scroll");
        game.Click("Button_Start");
        game.Click("Button_CreateMiner");
        game.Click("Button_CreateRirododada");
        game.Click("Button_Powers");
        game.Wait(0.4f);
        game.Click("Card_STATUE_TURRET");
        // Spawned close to where the camera looks and then selected, so the hud shot has a
        // selected soldier in it.
        Pupil.Select(game, game.Spawn(Unit.Type.VEZOZIZE, Game.instance.friendlyTeam, Game.CameraX + 5));
        stop(game, "hud");
        game.Click("Button_Pause");
        stop(game, "pause");
        game.Click("Button_Quit");
        stop(game, "question");
        game.Click("Button_No");
        game.Click("Button_Resume");
        Game.instance.Win();
        game.WaitForOldResult();
        stop(game, "win");
        // Added after the win but before Button_Continue, so that leaving the result leads to the
        // giant's unlock screen.
        UnitUnlocked.AddUnitToUnlock(UnitUnlocked.UnitType.GIANT);
        game.Click("Button_Continue");
        stop(game, "unlock-giant");
        // Two clicks on the same button lead from the giant to the wall, and the pause between
        // them lets the first take effect.
        game.Click("Button_Next");
        game.Wait(0.4f);
        game.Click("Button_Next");
        stop(game, "unlock-wall");
    }

    static void Nights(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InScene(OldScenes.DododezOrizoMenu, options, () => DododezOrizoData._currentDay = 3);
        stop(game, "nights");
        game.Click("Button_NewGame");
        game.Click("Button_Yes");
        game.WaitForScene(OldScenes.DododezOrizoIntro);
        // Has to stay shorter than the tale itself, because the next wait is for the game scene
        // that follows it.
        game.Wait(8);
        stop(game, "night-tale");
        game.WaitForScene(OldScenes.Game);
        stop(game, "night-scroll");
        game.Click("Button_Start");
        stop(game, "night-hud");
        Game.instance.Lose();
        game.LeaveOldResult();
        stop(game, "night-end");
    }
}
