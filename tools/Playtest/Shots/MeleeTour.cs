/*
 * Fights one Level4 battle and calls stop at its stages: muster, march, four moments of the clash,
 * siege and victory. The first two shots go by fixed times, while the clash, siege and victory
 * wait for a state of the battle and so follow the fight at its own pace, up to the limit given to
 * WaitUntil.
 */
using Vividezi.Battle;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Playtest.Shots;

/// <summary>A pitched battle from the muster to the fall of the statue.</summary>
sealed class MeleeTour : ITour
{
    const int ClashShots = 4;
    const float ClashGap = 2.5f;

    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InBattle("Level4", options: options);
        var battle = Game.instance;
        // Fifteen units against eleven: the later waits need this side to break through to the
        // enemy statue.
        Muster(battle.friendlyTeam, (VEZOZIZE, 4), (RIRODODADA, 6), (ARCHER, 4), (GIANT, 1));
        Muster(battle.enemyTeam, (VEZOZIZE, 3), (RIRODODADA, 6), (ARCHER, 2));
        game.Wait(20);
        stop(game, "melee-muster");

        battle.friendlyTeam.Attack();
        // Subscribed after the muster shot, which therefore keeps the battle's own view. From here
        // the camera follows the foremost friend after each frame, and stays where it is when
        // there is none.
        game.FrameEnded += () => battle.SetCameraPosition(battle.friendlyTeam.mostForwardUnit?.X ?? Game.CameraX, 0.1f);
        game.Wait(8);
        stop(game, "melee-march");

        // If either side has no foremost unit the difference is null and the comparison false, so
        // the wait goes on.
        game.WaitUntil(() => battle.enemyTeam.mostForwardUnit?.X - battle.friendlyTeam.mostForwardUnit?.X < ClashGap, 90);
        for (var shot = 1; shot <= ClashShots; shot++)
        {
            game.Wait(1.7f);
            stop(game, $"melee-clash-{shot}");
        }

        game.WaitUntil(() => battle.enemyStatue.HealthShare < 0.6f, 240);
        stop(game, "melee-siege");
        game.WaitUntil(() => battle.hasEnded, 240);
        game.Wait(1.6f);
        stop(game, "melee-victory");
    }

    static void Muster(Team team, params (Unit.Type Kind, int Count)[] army)
    {
        foreach (var kind in army.SelectMany(squad => Enumerable.Repeat(squad.Kind, squad.Count)))
            team.BuildUnit(kind, includePopulation: true);
    }
}
