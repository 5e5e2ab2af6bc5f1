/*
 * Plays the boss level from the fall of the enemy statue to the result, stopping at named seconds
 * of each phase. Film times a phase from the moment it is called, so each call must directly
 * follow the event that starts the phase. All phases share one counter, which numbers the stops in
 * the order they are reached.
 */
using Vividezi.Battle;
using Vividezi.Modes.Scripted;
using Vividezi.Playtest.Campaign;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Playtest.Shots;

/// <summary>The boss's break-out and the campaign's ending, scene by scene.</summary>
sealed class BossTour : ITour
{
    static readonly Unit.Type[] army = [RIRODODADA, VEZOZIZE, RIRODODADA, VEZOZIZE, RIRODODADA, GIANT, ARCHER, ARCHER, ZEVIROVE];

    static readonly (float Second, string Name)[] breakOut =
    [
        (3.5f, "cracks"), (5.7f, "burst"), (7.2f, "keeper"), (8.8f, "shock-wave"), (13.8f, "eruption"), (15.4f, "arrival"),
        (16.1f, "keeper-felled"), (20.5f, "regent"), (25, "fight"),
    ];

    static readonly (float Second, string Name)[] fall = [(0.6f, "thrust"), (2.8f, "crash"), (6.2f, "hero"), (8.5f, "fade")];

    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InBattle("Level12", options: options);
        var (battle, level, shots) = (Game.instance, (GiantBossLevel)Level.instance, 0);
        // Each soldier stands 0.9 behind the one before, so the order of the army is its marching
        // order. The lanes run 0, 2, 4, 1, 3 and repeat, which keeps neighbours from standing in
        // one line.
        for (var i = 0; i < army.Length; i++)
            game.Spawn(army[i], battle.friendlyTeam, battle.enemyStatue.X - 2 - i * 0.9f, Game.FieldY((i * 2 % 5 + 0.5f) / 5));
        battle.friendlyTeam.Attack();
        Shortcuts.Slay(battle.enemyStatue);
        Film(breakOut);

        Shortcuts.Slay(level.giant!);
        Film([(6, "volunteer")]);
        var prompt = GamePlane.instance!.gameEndTap;
        game.WaitUntil(() => prompt.IsActive);
        Film([(1, "grab")]);

        // The pointer stays down until the prompt has gone and is lifted only then; the next phase
        // is timed from there.
        game.Pointer(PointerAction.Down, Screen.Size / 2);
        game.WaitUntil(() => !prompt.IsActive);
        game.Pointer(PointerAction.Up, Screen.Size / 2);
        Film(fall);
        game.WaitUntil(() => game.IsShowing("Settlement"));
        Film([(5, "result")]);

        void Film((float Second, string Name)[] scenes)
        {
            var start = Time.Unscaled;
            foreach (var (second, name) in scenes)
            {
                // Waits for what is left since the start, so time spent in a stop does not add up:
                // after 3.5, the stop at 5.7 waits at most 2.2. The seconds must therefore ascend.
                // Unscaled time keeps slow motion from shifting them.
                game.Wait(start + second - Time.Unscaled);
                stop(game, $"boss-{++shots:00}-{name}");
            }
        }
    }
}
