/*
 * Plays one battle from the intro to the pause menu in a real window, which needs an X11 display.
 * It is a single path in which each step builds on the one before: the queue yields a swordsman, a
 * click takes control of him, keys move him and make him strike, and the battle is then paused and
 * resumed.
 */
using Vividezi.Battle;
using static Vividezi.Tests.Battle.Hud.HudPlay;

namespace Vividezi.Tests.Battle.Hud;

[Trait("Needs", "X11")]
public class BattleWindowTests
{
    [Fact]
    public void A_battle_is_played_in_the_real_window_with_mouse_and_keys()
    {
        using var game = TestGame.InScene(Game.SceneName, new TestGameOptions { Size = (960, 540) },
            () => Game.levelToLoad = "Level3");
        using var window = new RealWindow(game);
        game.Wait(0.6f);
        game.Click("Button_Start");
        int gold = Army.gold;

        game.Click("Button_CreateMiner");
        game.Click("Button_CreateRirododada");
        game.Click("Button_CreateMiner/Button_Cancel");
        Assert.Equal(Unit.Type.RIRODODADA, Assert.Single(Army.buildQueue).type);
        // Only the price of the one soldier still queued may be missing, so the cancelled miner
        // must have been refunded in full.
        Assert.Equal($"{gold - int.Parse(game.TextOf("Button_CreateRirododada/Text_Num"))}", game.TextOf("Text_Gold"));

        game.WaitUntil(() => Army.buildQueue.Count == 0);
        // The highest id picks out the soldier who has just left the queue, should the army hold
        // others of his kind.
        var swordsman = Army.units.Where(unit => unit.type == Unit.Type.RIRODODADA).MaxBy(unit => unit.id)!;
        game.WaitUntil(() => swordsman.X > Army.wall.X + 1.5f);
        game.ClickAt(PointOn(swordsman));
        Assert.Same(swordsman, Steered);

        game.Wait(0.5f);
        var start = swordsman.Position;
        game.Press(Key.D, 1);
        Assert.True(swordsman.X > start.X + 1.5f);
        game.Press(Key.Space, 0.1f);
        Assert.True(swordsman.IsAttacking(false));

        game.Click("Toggle_Attack");
        Assert.Equal(Team.Stance.ATTACK, Army.stance);

        game.Press(Key.Escape);
        float pausedAt = Time.Now;
        game.Wait(0.5f);
        // The test's own wait runs on during a pause, but the game's clock must not move at all,
        // hence the exact comparison.
        Assert.Equal(pausedAt, Time.Now);
        game.Click("Button_Resume");
        game.Frames(2);
        Assert.True(Time.Now > pausedAt);
    }
}
