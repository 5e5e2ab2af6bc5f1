/*
 * Checks where units stand and whom they fight: places in columns, the order of groups, garrison
 * and retreat, choice of target and the reach of a swing. Building units through the team assigns
 * their places at once, so the formation tests read waypoints without letting time pass, while the
 * movement tests wait for the units to arrive. Front and Nearness turn a waypoint into a distance
 * from the defend line and a share of the field's depth.
 */
using Vividezi.Battle;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.Tests.Battle.Field;

namespace Vividezi.Tests.Battle;

public sealed class FormationTests : IDisposable
{
    /// <summary>The castle stands at -33.</summary>
    const float DefendLine = -18;

    readonly TestGame game = TestGame.InSandbox();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Five_units_form_a_full_column_and_a_second_of_one()
    {
        var places = Ours.Build(RIRODODADA, 5).Select(unit => (Front(unit), Nearness(unit)));

        // A full column has four places, each in the middle of its quarter: 0.125, 0.375, 0.625
        // and 0.875. The fifth unit stands alone in the centre, one unit further back.
        Assert.Equal([(0, 0.125), (0, 0.375), (0, 0.625), (0, 0.875), (-1, 0.5)], places);
    }

    [Theory]
    [InlineData(0, -1.8)]
    [InlineData(1, -0.9 - 1.8 - 2)]
    public void A_group_starts_behind_the_columns_ahead_of_it_and_further_behind_a_general(int generals, double front)
    {
        Ours.Build(RIRODODADA_GENERAL, generals);
        Ours.Build(RIRODODADA, 8);

        var archer = Ours.Build(ARCHER, 1)[0];

        Assert.Equal(front, Front(archer), 0.001);
        // Eight swordsmen fill columns 0 and 1, so the archer is in column 2, or in 3 when a
        // general adds one.
        Assert.Equal(2 + generals, archer.ai.colInFormation);
        Assert.False(archer.ai.isAtFrontOfFormation);
    }

    [Fact]
    public void A_spearman_steps_ahead_of_the_swords_and_his_row_closes_up_when_he_falls()
    {
        var s = Ours.Build(RIRODODADA, 6);
        // This is the live list, not a copy, so the second comparison below sees the order after
        // the death.
        var order = Ours.formations[Formation.Group.MEELEE].units;

        var spearman = Ours.Build(VEZOZIZE, 1)[0];
        // The spearman takes the first swordsman's place, and that one moves back to the second
        // column.
        Assert.Equal([spearman, s[1], s[2], s[3], s[0], s[5], s[4]], order);

        spearman.Slay();
        Assert.Equal([s[0], s[1], s[2], s[3], s[5], s[4]], order);
    }

    [Fact]
    public void An_army_walks_to_its_line_and_comes_to_rest_facing_the_enemy()
    {
        List<Unit> army = [.. Ours.Build(VEZOZIZE, 3), .. Ours.Build(RIRODODADA, 7), .. Ours.Build(GIANT, 1)];

        game.Wait(40);

        Assert.All(army, unit => Assert.InRange(unit.X, DefendLine - 4, DefendLine + 1));
        Assert.All(army, unit => Assert.Equal(unit.ai.formationY, unit.Y, 0.11));
        Assert.All(army, unit => Assert.Equal((1, false), (unit.directionFacing, unit.IsInRunAnimation())));
    }

    [Fact]
    public void In_garrison_giants_hold_the_line_while_the_rest_shelter_out_of_reach()
    {
        var swordsman = game.Spawn(RIRODODADA, Ours, -18);
        var giant = game.Spawn(GIANT, Ours, -18);

        Ours.Garrison();
        game.Wait(10);
        var raider = game.Spawn(RIRODODADA, Theirs, -40).Hardy();
        game.Frames(3);

        Assert.True(swordsman.IsGarrisoned());
        Assert.Equal(DefendLine + 0.5f, giant.X, 0.2);
        // The raider appears at -40, behind the castle, and is brought to 1.2 in front of the
        // wall.
        Assert.Equal(Ours.wall.X + 1.2f, raider.X, 0.1);
    }

    [Fact]
    public void A_defender_breaks_off_beyond_21_from_the_castle_and_rejoins_within_17()
    {
        var unit = game.Spawn(RIRODODADA, Ours, 0);

        // The order of the distances matters, since each answer depends on the one before: 17.1
        // still means retreat after 21.1, while 20.9 does not once 16.9 has ended it.
        var retreats = new[] { 20.9f, 21.1f, 17.1f, 16.9f, 20.9f }.Select(distance =>
        {
            unit.Owner.X = Ours.castle.X + distance;
            return unit.ai.NeedsToRunAway();
        });

        Assert.Equal([false, true, true, false, false], retreats.ToList());
    }

    /// <summary>
    /// The current target is 6 away. A swordsman must be more than 1 nearer to replace it, so 4.9
    /// does and 5.1 does not; a miner must come much closer, to about 1.6.
    /// </summary>
    [Theory]
    [InlineData(RIRODODADA, 5.1f, false)]
    [InlineData(RIRODODADA, 4.9f, true)]
    [InlineData(MINER, 1.7f, false)]
    [InlineData(MINER, 1.6f, true)]
    public void A_target_in_range_gives_way_only_to_one_that_is_clearly_nearer(Unit.Type kind, float distance, bool isPreferred)
    {
        Ours.Attack();
        var unit = game.Spawn(RIRODODADA, Ours, 0);
        var rival = game.Spawn(kind, Theirs, distance);
        unit.ai.target = game.Spawn(RIRODODADA, Theirs, -6);

        for (var sample = 0; sample < 50; sample++)
            unit.ai.UpdateTarget();

        Assert.Equal(isPreferred, unit.ai.target == rival);
    }

    [Fact]
    public void A_swing_lands_once_on_the_nearest_enemy_ahead_and_splashes_four_more_at_most()
    {
        DressSwordsmenIn("Bloodmoon");
        var attacker = game.Spawn(RIRODODADA, Ours, 0).Hardy();
        Steer(attacker);
        // The first enemy stands behind the attacker, and 1.3 is spawned before 1.2, so the order
        // of spawning cannot pass for the order of distance.
        var enemies = new[] { -0.2f, 1.3f, 1.2f, 1.4f, 1.5f, 1.6f, 1.7f }.Select(x => game.Spawn(RIRODODADA, Theirs, x)).ToList();
        // The stun outlasts the two seconds of waiting, so the enemies keep their distances and do
        // not strike back.
        enemies.ForEach(enemy => enemy.Hardy().Stun(9, shouldFall: false));

        attacker.Attack();
        game.Wait(2);

        var blow = attacker.attackDamage * attacker.stats.userControlledDamageMultiplier;
        var shares = enemies.Select(enemy => Math.Round((enemy.maxHealth - enemy.health) / blow, 2));
        // The one at 1.2 takes the full blow and the next four a fifth each. The one at 1.7 would
        // be the fifth to be splashed and gets nothing, like the one behind.
        Assert.Equal([0, 0.2, 1, 0.2, 0.2, 0.2, 0], shares);
    }

    /// <summary>How far the unit's place lies ahead of the defend line, without the slant.</summary>
    static double Front(Unit unit) => Math.Round(unit.ai.waypoint.X - Ours.GetXOffsetFromY(unit.ai.waypoint.Y) - DefendLine, 3);

    /// <summary>
    /// The result is 0 at the top edge of the battlefield and 1 at the bottom, rounded so that
    /// places can be compared exactly.
    /// </summary>
    static double Nearness(Unit unit) =>
        Math.Round((unit.ai.waypoint.Y - Game.BATTLEFIELD_TOP) / (Game.BATTLEFIELD_BOTTOM - Game.BATTLEFIELD_TOP), 3);
}
