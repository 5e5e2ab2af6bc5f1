/*
 * Plays the scripted lessons by sending clicks, drags and keys to a TestGame. FollowLesson picks
 * the term that ends the level's lesson, FollowUntil waits for Level.instance.currentMessage to
 * change, and Obey turns each new term into input. Progress is read from that message, so a step
 * counts as done when the game moves on to another term. The battle must already be running, since
 * the static game, level and HUD are read directly.
 */
using Vividezi.Battle;
using Vividezi.Modes.Scripted;
using Vividezi.PlayerData;
using Vividezi.Units;

namespace Vividezi.Playtest.Campaign;

/// <summary>A player who does what the message bubble says, by pointer and keys.</summary>
public static class Pupil
{
    const float PatienceSeconds = 90;
    const float StrideSeconds = 0.1f;
    const float SecondsBetweenTaps = 0.25f;
    const float NearEnough = 0.3f;
    const float BarSlideSeconds = 0.6f;

    /// <summary>
    /// Looked up on every use, so it follows whichever game is current.
    /// </summary>
    static Team Army => Game.instance.friendlyTeam;

    /// <summary>Plays the level's lesson, if it has one, until the controls are free.</summary>
    /// <param name="game">A game in a battle that has started.</param>
    /// <param name="onMessage">Called with each message's term, before it is obeyed.</param>
    public static void FollowLesson(TestGame game, Action<string>? onMessage = null)
    {
        if (Level.instance is Tutorial)
            FollowUntil(game, "tutorial_kill_statue", onMessage);
        else if (Level.instance is AmbushLevel)
            FollowUntil(game, "ambush_survived", onMessage);
        else
            return;

        // The loop ends once the last term has been obeyed, when its bubble may still be up, so
        // this waits for the bubble to go and the miner button to work.
        game.WaitUntil(() => game.CanClick("Button_CreateMiner") && !game.IsShowing("Text_Message"));
    }

    /// <summary>Obeys message after message, up to and including the one with the term <paramref name="last"/>.</summary>
    public static void FollowUntil(TestGame game, string last, Action<string>? onMessage = null)
    {
        // Starting from the empty term makes the first wait end at the first message that is not
        // empty.
        for (var term = ""; term != last;)
        {
            game.WaitUntil(() => Level.instance.currentMessage != term, PatienceSeconds, $"the message after \"{term}\"");
            term = Level.instance.currentMessage;
            onMessage?.Invoke(term);
            // The callback may itself have moved the lesson on, and a stale term must not be acted
            // on; the next round then picks up the new one.
            if (term == Level.instance.currentMessage)
                Obey(game, term);
        }
    }

    /// <summary>Sits through the boss's ending, tapping when asked to, until the result window opens.</summary>
    public static void TapThroughFinale(TestGame game)
    {
        var prompt = BattleHud.Current!.gameEndTap;
        game.WaitUntil(() => prompt.IsActive);
        for (var taps = 0; prompt.IsActive; taps++)
        {
            // At 0.25 seconds a tap, the check first fails at taps = 361 (90.25 > 90), after 361
            // clicks.
            if (taps * SecondsBetweenTaps > PatienceSeconds)
                throw new PlaytestException("Tapping does not move the ending on.");

            game.ClickAt(Screen.Size / 2);
            game.Wait(SecondsBetweenTaps);
        }

        game.WaitUntil(() => game.IsShowing("Settlement") || game.IsShowing("WinMenu"));
    }

    /// <summary>Takes control of a unit by clicking it.</summary>
    public static void Select(TestGame game, Unit unit)
    {
        // A click lands only where the unit can be seen, so this waits until a point one unit to
        // its right is on screen and one to its left is clear of the wall.
        game.WaitUntil(() => Game.IsOnScreen(unit.Position + Vector2.UnitX) && !unit.team.IsBehindWall(unit.X - 1));
        game.ClickAt(Game.instance.camera.WorldToScreen(unit.Position + Vector2.UnitY / 2));
        game.WaitUntil(() => unit.IsSteeredByPlayer, 1);
    }

    static void Obey(TestGame game, string term)
    {
        // A term without a case, such as tutorial_kill_statue, needs no input: FollowUntil just
        // waits for the next one, or stops if it was the last.
        switch (term)
        {
            case "tutorial_build_miner":
                game.Click("Button_CreateMiner");
                break;
            case "tutorial_select_miner":
                Select(game, Army.units.OfType<Miner>().First());
                break;
            case "tutorial_mine_gold":
                Dig(game, Army.units.OfType<Miner>().First());
                break;
            case "tutorial_deselect_miner":
                game.Click("Button_Release");
                break;
            case "tutorial_build_rirododada_1" or "tutorial_build_rirododada_2":
                game.Click("Button_CreateRirododada");
                break;
            case "tutorial_attack":
                game.Click("Toggle_Attack");
                break;
            case "tutorial_swipe":
                game.Drag(Screen.Size * new Vector2(0.9f, 0.5f), Screen.Size * new Vector2(0.1f, 0.5f));
                break;
            case "ambush_inventory" or "ambush_cast":
                CastHustle(game, opensOnly: term == "ambush_inventory");
                break;
            case "ambush_garrison":
                game.Click("Toggle_Garrison");
                break;
            case "ambush_survived" or "tutorial_defend_tip":
                game.Click("Toggle_Defend");
                break;
        }
    }

    static void CastHustle(TestGame game, bool opensOnly)
    {
        // The bar may still be open from ambush_inventory when ambush_cast arrives, so the button
        // is clicked only if it is closed.
        if (!BattleHud.Current!.powerBar.isShowPropPlane)
            game.Click("Button_Powers");
        game.Wait(BarSlideSeconds);
        if (!opensOnly)
            game.Click($"Card_{ShopData.Item.MINER_GOLD_RUSH}");
    }

    static void Dig(TestGame game, Miner miner)
    {
        // Chosen once, before walking, so the target cannot switch on the way.
        var mine = Game.instance.mines.MinBy(each => Vector2.Distance(each.Owner.Position, miner.Position))!;
        for (var strides = 0; !miner.CanMine(mine) && strides * StrideSeconds < PatienceSeconds; strides++)
        {
            var way = mine.Owner.Position - miner.Position;
            // Closes the horizontal gap first: with the mine 2 to the right and 1 up, it presses D
            // until the gap is at most 0.3, then W.
            game.Press(MathF.Abs(way.X) > NearEnough ? (way.X > 0 ? Key.D : Key.A) : (way.Y > 0 ? Key.W : Key.S), StrideSeconds);
        }

        // Space stays down until the message changes, because digging takes longer than one press.
        game.SetKey(Key.Space, true);
        game.WaitUntil(() => Level.instance.currentMessage != "tutorial_mine_gold");
        game.SetKey(Key.Space, false);
    }
}
