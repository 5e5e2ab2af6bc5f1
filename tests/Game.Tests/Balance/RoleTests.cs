/*
 * Sets two armies against each other in a sandbox battle and asks whether the first one wins. The
 * tests choose the armies, either as many units as one purse buys of each kind or a fixed line-up.
 * Beats spawns them, lets them form up, sends both to attack and waits until one side is gone.
 */
using Vividezi.Battle;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Tests.Balance;

/// <summary>Each kind has its place: for the same gold it beats what it is meant to beat.</summary>
public class RoleTests
{
    const int Purse = 2800;

    [Theory]
    [InlineData(RIRODODADA, ARCHER)]
    [InlineData(RIRODODADA, ZEVIROVE)]
    [InlineData(VEZOZIZE, RIRODODADA)]
    [InlineData(VEZOZIZE, ARCHER)]
    [InlineData(ARCHER, GIANT)]
    [InlineData(GIANT, RIRODODADA)]
    public void A_kind_beats_its_prey_for_the_same_gold(Unit.Type hunter, Unit.Type prey)
    {
        using var game = TestGame.InSandbox();
        // The division rounds down and the rest is not spent: a cost of 300 would buy 9 units for
        // 2700.
        int Afford(Unit.Type kind) => Purse / Unit.GetUnitData(kind)!.cost;

        Assert.True(Beats(game, [.. Enumerable.Repeat(hunter, Afford(hunter))], [.. Enumerable.Repeat(prey, Afford(prey))]));
    }

    [Fact]
    public void A_wizard_behind_two_spears_breaks_a_line_of_four()
    {
        using var game = TestGame.InSandbox();

        Assert.True(Beats(game, [VEZOZIZE, VEZOZIZE, ZEVIROVE], [VEZOZIZE, VEZOZIZE, VEZOZIZE, VEZOZIZE]));
    }

    static bool Beats(TestGame game, Unit.Type[] ours, Unit.Type[] theirs)
    {
        var (player, enemy) = (Game.instance.friendlyTeam, Game.instance.enemyTeam);
        Array.ForEach(ours, kind => game.Spawn(kind, player, player.GetDefendPositionX()));
        Array.ForEach(theirs, kind => game.Spawn(kind, enemy, enemy.GetDefendPositionX()));
        enemy.Defend();
        // Both armies get time to take up their positions, so that they meet as formed lines and
        // not one by one.
        game.Wait(8);

        player.Attack();
        enemy.Attack();
        game.WaitUntil(() => player.militaryPopulation == 0 || enemy.militaryPopulation == 0, seconds: 120);
        // If both sides fall together nobody is left, and that counts as a defeat for ours.
        return player.militaryPopulation > 0;
    }
}
