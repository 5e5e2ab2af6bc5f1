/*
 * Leads one battle through the states of its display and stops at each for a look. Some states
 * come from clicks and keys, others are switched on directly through the display's own objects.
 * The steps build on each other: the soldiers made early are steered later, and hints or prompts
 * shown for one stop are hidden before the next where they would be in the way.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;

namespace Vividezi.Playtest.Shots;

/// <summary>The battle's display: the intro, building, powers, every control panel, the hints and the pause window.</summary>
sealed class HudTour : ITour
{
    const int Finger = 0;

    static readonly Unit.Type[] steeredKinds =
        [Unit.Type.RIRODODADA, Unit.Type.ARCHER, Unit.Type.VEZOZIZE, Unit.Type.ZEVIROVE, Unit.Type.MINER, Unit.Type.GIANT];

    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        // The level and the items are set in the callback, because the level to load has to be
        // known before the battle scene is there.
        using var game = TestGame.InScene(Game.SceneName, options, () =>
        {
            Game.levelToLoad = "Level3";
            foreach (var item in Enum.GetValues<ShopData.Item>())
                ShopData.GiveItem(item, 2, hasAnimation: false);
        });
        game.Wait(1);
        stop(game, "hud-intro");

        var army = Game.instance.friendlyTeam;
        var hud = GamePlane.instance!;
        // The display must be updated after the list of kinds changes, so that its buttons match
        // the new list before the clicks below.
        Level.instance.friendlyTeam.unitTypes = [.. steeredKinds];
        hud.UpdateHudForLockedUnits();
        game.Click("Button_Start");
        // Keeps the order of steeredKinds, on which the index used for the archer further down
        // relies.
        Unit[] soldiers = [.. steeredKinds.Select(kind => army.BuildUnit(kind, includePopulation: true))];
        game.Wait(9);
        // Set just before the clicks, so that the four units ordered can be paid for.
        army.gold = 1500;
        foreach (string kind in (string[])["Archer", "Archer", "Miner", "Giant"])
            game.Click($"Button_Create{kind}");
        game.Wait(0.7f);
        stop(game, "hud-building");

        game.Click("Button_Powers");
        game.Wait(1);
        game.Click("Card_MINER_GOLD_RUSH");
        Level.instance.ShowTutorialMessage("tip_attack");
        hud.ShowNight(12);
        hud.skipTutorialBtn.Owner.SetActive(true);
        hud.swipeAnimationObj.SetActive(true);
        // The arrow lives 2.5 s and the stop comes 2.2 s later, so a longer wait would lose it
        // from the picture.
        TutorialArrow.instance!.PointAt(hud.attackTog.Owner, distance: 1.5f, timeToLive: 2.5f);
        game.Wait(2.2f);
        stop(game, "hud-powers-and-hints");

        Level.HideTips();
        hud.swipeAnimationObj.SetActive(false);
        foreach (var soldier in soldiers)
        {
            if (soldier.type == Unit.Type.ARCHER)
                game.Click("Button_Powers");
            // Selecting the soldier brings up its controls; the wait lets them settle before the
            // key is pressed.
            UserInterface.instance!.UnitSelected = soldier;
            game.Wait(0.6f);
            game.Press(soldier.type == Unit.Type.ZEVIROVE ? Key.Q : Key.F);
            game.Wait(2.2f);
            stop(game, $"hud-steering-{soldier.type.ToString().ToLowerInvariant()}");
        }

        UserInterface.instance!.UnitSelected = soldiers[1];
        game.Wait(0.5f);
        // Dragging moves by 15% of the screen on both axes: at 1920 by 1080 from (1728, 486) to
        // (1440, 324). The pointer is lifted only after the stop, so the picture shows the drag
        // still under way.
        var grip = Screen.Size * new Vector2(0.9f, 0.45f);
        game.Pointer(PointerAction.Down, grip, Finger);
        game.Pointer(PointerAction.Move, grip - Screen.Size * 0.15f, Finger);
        hud.gameEndTap.SetActive(true);
        game.Wait(1);
        stop(game, "hud-drawing-by-touch");
        game.Pointer(PointerAction.Up, grip, Finger);
        hud.gameEndTap.SetActive(false);

        game.Click("Button_Pause");
        game.Wait(0.5f);
        stop(game, "hud-pause");
        game.Click("Button_Quit");
        game.Wait(0.5f);
        stop(game, "hud-quit");
        // Declining to quit and then resuming puts the battle back in play, which the last stop
        // needs.
        game.Click("Button_No");
        game.Click("Button_Resume");

        army.BuildUnit(Unit.Type.RADEZ, includePopulation: true);
        hud.ShowIntro(Level.GAME_TYPE.DODODEZ_ORIZO);
        game.Wait(1);
        stop(game, "hud-survivors");
    }
}
