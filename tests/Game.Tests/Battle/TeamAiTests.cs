/*
 * Tests the computer opponent's two kinds of decision, its stance and its purchases, in a sandbox
 * level turned into a standard one. For a stance, the armies, their distance and any plight are
 * set by hand and the AI is then updated once, directly. For purchases, the game runs for a while
 * by itself and the build queue is read. Both go through StandardBattle, which sets the enemy's
 * side up before the level starts.
 */
using Vividezi.Battle;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.Tests.Battle.Field;

namespace Vividezi.Tests.Battle;

/// <summary>
/// Many stance rows differ in a single number to pin a limit. Ten units attack against 12 but not
/// against 13, and two units under fire keep attacking against 6 but fall back to defence against
/// 7.
/// </summary>
public sealed class TeamAiTests
{
    const Team.Stance Garrison = Team.Stance.GARRISON;
    const Team.Stance Defend = Team.Stance.DEFEND;
    const Team.Stance Attack = Team.Stance.ATTACK;

    /// <summary>What else weighs on a decision.</summary>
    public enum Plight { None, UnderFire, HasGiant, StatueCritical }

    // The computer attacks with 10. The distance is that of the player's army from the computer's wall.
    [Theory]
    [InlineData(Defend, 10, 12, 40, Plight.None, Attack)]
    [InlineData(Defend, 9, 0, 40, Plight.None, Defend)]
    [InlineData(Defend, 10, 13, 40, Plight.None, Defend)]
    [InlineData(Defend, 3, 4, 40, Plight.UnderFire, Attack)]
    [InlineData(Defend, 0, 30, 10, Plight.HasGiant, Attack)]
    [InlineData(Attack, 7, 8, 40, Plight.None, Attack)]
    [InlineData(Attack, 5, 0, 40, Plight.None, Defend)]
    [InlineData(Attack, 2, 6, 40, Plight.UnderFire, Attack)]
    [InlineData(Attack, 2, 7, 40, Plight.UnderFire, Defend)]
    [InlineData(Defend, 0, 1, 15, Plight.None, Garrison)]
    [InlineData(Defend, 0, 1, 17, Plight.None, Defend)]
    [InlineData(Defend, 2, 6, 15, Plight.None, Garrison)]
    [InlineData(Defend, 2, 5, 15, Plight.None, Defend)]
    [InlineData(Defend, 2, 4, 29, Plight.UnderFire, Garrison)]
    [InlineData(Defend, 2, 6, 15, Plight.StatueCritical, Defend)]
    [InlineData(Garrison, 2, 3, 19, Plight.None, Garrison)]
    [InlineData(Garrison, 2, 3, 21, Plight.None, Defend)]
    [InlineData(Garrison, 3, 3, 10, Plight.None, Defend)]
    [InlineData(Garrison, 2, 3, 10, Plight.UnderFire, Defend)]
    [InlineData(Garrison, 2, 4, 40, Plight.UnderFire, Garrison)]
    public void The_computer_chooses_its_stance(
        Team.Stance from, int own, int players, float distance, Plight plight, Team.Stance to)
    {
        using var game = StandardBattle();
        game.Wait(11);
        Theirs.Build(RIRODODADA, own);
        // The units are moved after they are built, so their team is updated by hand. No frame
        // passes from here to the decision, so the distances stay as given.
        Ours.Build(RIRODODADA, players).ForEach(unit => unit.Owner.X = Theirs.wall.X - distance);
        Ours.Update();
        // Set after the wait, to replace whatever stance the computer took in the meantime.
        Theirs.stance = from;
        if (plight == Plight.UnderFire)
            Ours.lastProjectileLaunchTime = Theirs.lastTeamDamagedTime = Time.Now;
        else if (plight == Plight.HasGiant)
            Theirs.Build(GIANT, 1);
        else if (plight == Plight.StatueCritical)
            Theirs.statue.health = 299;

        Level.instance.enemyAi!.Update();

        Assert.Equal(to, Theirs.stance);
    }

    [Theory]
    [InlineData(1, 100000, new[] { GIANT })]
    [InlineData(1, 900, new[] { MINER })]
    [InlineData(1, 0, new Unit.Type[0])]
    [InlineData(0, 100000, new[] { GIANT, RIRODODADA })]
    public void The_computer_buys_the_best_it_lacks_and_can_pay_and_then_one_of_each_soldier(
        int wanted, int gold, Unit.Type[] bought)
    {
        using var game = StandardBattle(side =>
        {
            side.startingGold = gold;
            side.unitTypes = [MINER, RIRODODADA, GIANT];
            // A wanted count of 0 means that all targets are met from the start, which leads to
            // the purchase of one of each soldier and no miner.
            side.buildTargets = [new(MINER, wanted), new(GIANT, wanted), new(RIRODODADA, 0)];
        });

        game.Wait(2.5f);

        // The order counts too: the giant must be queued ahead of the swordsman, although the unit
        // list names it last.
        Assert.Equal(bought, Theirs.buildQueue.Select(entry => entry.type));
    }

    static TestGame StandardBattle(Action<Level.TeamVariables>? change = null) => TestGame.InSandbox(level =>
    {
        // Set before the change runs, so a test can override it. The copy made below is shallow
        // and carries the same enemyTeam object, with these edits.
        level.enemyTeam.aiAttackMilitaryPopulationTarget = 10;
        change?.Invoke(level.enemyTeam);
        return level with { levelType = Level.LEVEL_TYPE.STANDARD, goldDistrubtionType = Level.GOLD_DISTRIBUTION_TYPE.STANDARD };
    });
}
