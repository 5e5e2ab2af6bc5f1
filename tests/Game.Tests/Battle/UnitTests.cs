/*
 * Puts units on a sandbox battlefield and checks how they move, fight, fall, cheer, heal, get
 * drawn and return to their pool. Each test starts its own game, spawns units through the helpers
 * of Field, gives orders directly and lets game time pass before it looks at the result. Orders
 * given without a wait between them fall in the same frame, which some tests rely on. Where a test
 * sets the global time scale to zero, it sets it back before going on.
 */
using Vividezi.Battle;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.Tests.Battle.Field;

namespace Vividezi.Tests.Battle;

public sealed class UnitTests
{
    static IEnumerable<Unit.Type> Walkers => Enum.GetValues<Unit.Type>().Except([STATUE, BARRICADE]);

    [Fact]
    public void Every_kind_can_greet_guard_fall_and_die_in_every_way_on_either_side()
    {
        using var game = TestGame.InSandbox();
        // Four of each kind in a row, two per side. The list must be built once, since every new
        // pass over the query would spawn the units again.
        var units = Walkers.SelectMany(kind => new[] { Ours, Ours, Theirs, Theirs }
            .Select(team => game.Spawn(kind, team, -20 * team.direction))).ToList();

        units.ForEach(unit => unit.SelectedUnit());
        units.ForEach(unit => unit.Block());
        game.Wait(0.3f);
        units.ForEach(unit => unit.Stun(3, shouldFall: true));
        // Ends just before the three seconds of the stun are over, so those that were stunned for
        // the full time are still down.
        game.Wait(2.9f);
        Assert.All(units.Where(unit => unit.IsStunned()), unit => Assert.False(unit.CanBlockAttack(), $"{unit.type} guards"));

        foreach (var (index, unit) in units.Index())
            unit.Kill(isHeadShot: true, dir: index % 2 == 0 ? 1 : -1, isSpearHeadShot: unit.IsFriendly);
        game.Wait(1);

        Assert.All(units, unit => Assert.Contains("Death", unit.Track()!.Name));
        Assert.Equal((0, 0), (Ours.population, Theirs.militaryPopulation));
    }

    [Fact]
    public void Every_kind_of_a_winning_army_cheers_but_for_giants_healers_and_the_slower_dead()
    {
        using var game = TestGame.InSandbox();
        var units = Walkers.Select(kind => game.Spawn(kind, Theirs, 20)).ToList();

        // The player's defeat makes the computer's army, to which all these units belong, the
        // winner.
        Game.instance.Lose();
        game.Wait(2.5f);

        // A listed kind that cheers at this moment fails the test, just as an unlisted one that
        // does not.
        Assert.Equal(
            [GIANT, GIANT_BOSS, GIANT_LEADER, ZOMBIE, ZOMBIE_RISER, ZOMBIE_TANK, ZOMBIE_THROWER, ZOMBIE_VORN, RADEZ],
            units.Where(unit => !unit.IsPlaying("Cheering")).Select(unit => unit.type).ToHashSet());
    }

    [Fact]
    public void A_unit_knocked_down_as_it_raises_its_guard_does_not_keep_its_standing_pose()
    {
        using var game = TestGame.InSandbox();
        var unit = game.Spawn(RIRODODADA, Ours, -17);

        unit.Block();
        // Comes in the same frame as the guard, so it interrupts the raising itself. A pose left
        // on the overlay track would show on top of the fall.
        unit.Stun(2, shouldFall: true);
        game.Wait(0.5f);

        Assert.Null(unit.Track(Unit.OverlayTrack));
    }

    [Fact]
    public void A_pause_does_not_wind_up_a_fleeing_unit()
    {
        using var game = TestGame.InSandbox(level => level with { levelType = Level.LEVEL_TYPE.DEFENCE });
        var raider = game.Spawn(RIRODODADA, Theirs, 0);
        Game.instance.Win();
        game.Wait(1);
        var speed = raider.Velocity.X;

        Time.Scale = 0;
        // If the push of each paused frame added up, it would be let loose in the three frames
        // after the pause and the speed would jump.
        game.Frames(120);
        Time.Scale = 1;
        game.Frames(3);

        Assert.Equal(speed, raider.Velocity.X, 1.0);
    }

    [Fact]
    public void The_edge_of_the_field_turns_a_push_along_it_and_the_enemy_wall_stops_it()
    {
        using var game = TestGame.InSandbox();
        var unit = game.Spawn(RIRODODADA, Ours, Theirs.wall.X - 2.5f, Game.BATTLEFIELD_TOP);
        // The stun outlasts the wait, so the unit does not walk by itself and only the push moves
        // it.
        unit.Stun(5, shouldFall: false);

        // The push has no sideways part, yet the unit must end 1.3 further along, from 2.5 to 1.2
        // before the wall.
        unit.Velocity = new Vector2(0, 40);
        game.Wait(1);

        Assert.Equal(Game.BATTLEFIELD_TOP, unit.Y, 0.001);
        Assert.Equal(Theirs.wall.X - 1.2f, unit.X, 0.001);
    }

    [Fact]
    public void The_steered_unit_alone_regains_ten_health_every_five_seconds()
    {
        using var game = TestGame.InSandbox();
        var army = Ours.Build(RIRODODADA, 2);
        game.Wait(6);
        army.ForEach(unit => unit.health = 1);

        Steer(army[0]);
        game.Wait(6);

        // Two steps of ten fit into six seconds only if the first comes within a second of taking
        // control: 1 + 10 + 10 = 21. The waiting period beforehand is longer than one interval.
        Assert.Equal([21f, 1f], army.Select(unit => unit.health));
    }

    [Fact]
    public void The_fallen_lie_in_full_sight_for_25_seconds_yet_behind_everyone_who_still_stands()
    {
        using var game = TestGame.InSandbox();
        var fallen = game.Spawn(GIANT, Theirs, Game.CameraX, Game.BATTLEFIELD_BOTTOM);
        fallen.Slay();
        game.Wait(24.9f);

        game.Spawn(RIRODODADA, Ours, fallen.X, Game.BATTLEFIELD_BOTTOM + 0.3f).Stun(1, shouldFall: false);
        game.Frames();
        // Numbered before filtering, so each index is the quad's place in the drawing order, where
        // later quads cover earlier ones.
        var drawn = game.Draw().Quads.ToArray().Index()
            .Where(quad => quad.Item.Sprite?.Name.StartsWith("cast/", StringComparison.Ordinal) == true).ToList();
        var body = drawn.Where(quad => quad.Item.Sprite!.Name.StartsWith("cast/giant", StringComparison.Ordinal)).ToList();
        var standing = drawn.Where(quad => quad.Item.Sprite!.Name.StartsWith("cast/swordsman", StringComparison.Ordinal)).ToList();

        Assert.NotEmpty(standing);
        Assert.NotEmpty(body);
        // The top byte of the colour is its opacity, so the body must not have begun to fade.
        Assert.All(body, quad => Assert.Equal(0xFFu, quad.Item.Colors[0] >> 24));
        Assert.True(body.Max(quad => quad.Index) < standing.Min(quad => quad.Index), "The body covers the soldier behind it.");
    }

    [Fact]
    public void A_pool_grows_past_ten_and_hands_out_again_what_has_left_the_field()
    {
        using var game = TestGame.InSandbox();
        var army = Ours.Build(RIRODODADA, 11);
        Assert.Equal(11, army.Distinct().Count());

        army[10].RemoveWithoutKilling();

        // Built for the other side, which shows that both teams draw on the same pool.
        Assert.Same(army[10], Theirs.BuildUnit(RIRODODADA, includePopulation: true));
        // This point lies 0.01 beyond the right edge of the view, where no effect is spawned.
        Assert.Null(Game.SpawnEffect("Hit", new Vector2(Game.CameraX + Game.ScreenWidth() / 2 + 0.01f, 0)));
    }
}
