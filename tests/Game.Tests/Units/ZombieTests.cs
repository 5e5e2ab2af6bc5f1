/*
 * Sets zombies of each special kind against soldiers or dummies and checks the conduct that marks
 * them out: crawling after a first death, pouncing, rising, throwing guts, dragging victims and
 * summoning risers. Tests spawn the units at chosen distances and run the game until the behaviour
 * shows; some hook FrameEnded to hold a rule in each frame. Kill counts live in static fields of
 * DododezOrizoData, which the tests expect to be zero when a game has just been opened.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Units;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.Tests.Units.Arena;

namespace Vividezi.Tests.Units;

public sealed class ZombieTests
{
    [Theory]
    [InlineData(ZOMBIE, false, true)]
    [InlineData(ZOMBIE, true, false)]
    [InlineData(ZOMBIE_TANK, false, false)]
    public void A_first_death_makes_a_crawler_unless_it_is_a_head_shot(Unit.Type kind, bool isHeadShot, bool crawls)
    {
        using var game = Open();
        var zombie = game.Spawn<Zombie>(kind, Enemy, 0);

        zombie.Hurt(zombie.health, isHeadShot);

        Assert.Equal((crawls, !crawls), (zombie.isInCrawlMode, zombie.IsDead()));
        // Dropping into a crawl is not yet a kill, so the count stays at 0 until the crawler dies
        // too.
        Assert.Equal(crawls ? 0 : 1, DododezOrizoData._zombiesKilled);
        game.Wait(1.4f);
        zombie.Hurt(zombie.maxHealth);
        // 1.4 after its fall a crawler still shrugs off a blow worth its whole health. At 1.6,
        // below, the same blow kills it.
        Assert.Equal(crawls ? zombie.maxHealth : 0, zombie.health);

        game.Wait(0.2f);
        zombie.Hurt(zombie.maxHealth);
        // For a zombie that died at the first blow, the later ones must not count it again, so
        // each case ends at exactly one kill.
        Assert.Equal((1, 1), (DododezOrizoData._zombiesKilled, DododezOrizoData._totalZombiesKilled));
    }

    [Fact]
    public void A_pounce_knocks_its_prey_down()
    {
        using var game = Open();
        // Lets one full cooldown pass before the zombie exists, so that its first attack can be
        // the pounce.
        game.Wait(((ZombieStats)Unit.GetUnitData(ZOMBIE)!.stats).pounceAttackCooldown);
        var prey = game.Spawn(RIRODODADA, Player, 0).Steered();
        var zombie = game.Spawn<Zombie>(ZOMBIE, Enemy, 8);

        // The exact damage shows that the first wound came from the pounce and not from an
        // ordinary blow.
        Assert.Equal(((ZombieStats)zombie.stats).pounceAttackDamage, game.NextWound(prey));
        Assert.True(prey.IsFalling());
    }

    [Fact]
    public void A_riser_trips_one_soldier_where_he_stands_and_stays_put_while_it_rises()
    {
        using var game = Open();
        // Both soldiers stand close to the riser, at 0.5 and 0.9 on opposite sides. Only the
        // nearer one may fall, and he must not be pushed away.
        Unit[] soldiers = [game.Spawn(RIRODODADA, Player, 0.5f), game.Spawn(RIRODODADA, Player, -0.9f)];
        var riser = game.Spawn<Zombie>(ZOMBIE_RISER, Enemy, 0);

        riser.KnockBackAroundRise();
        game.Wait(1.2f);

        Assert.Equal([true, false], soldiers.Select(soldier => soldier.IsFalling()));
        Assert.Equal(0.5f, soldiers[0].X, 0.1f);
        Assert.True(riser.IsRising() && riser.Wounds() > 0);
        Assert.Equal(0, riser.X);
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(7)]
    public void Guts_arc_upward_to_either_side_and_poison(float targetX)
    {
        using var game = Open();
        game.Spawn(ZOMBIE_THROWER, Enemy, 0);
        var dummy = game.Dummy(Player, targetX);

        game.WaitUntil(() => Flying().Count > 0);

        // Read when the guts first appear, while they are still on the way up.
        Assert.True(Flying()[0].Velocity.Y > 1);
        game.WaitUntil(dummy.IsPoisoned, 5);
    }

    [Fact]
    public void Guts_thrown_to_the_left_without_a_target_arc_upward()
    {
        using var game = Open();
        // Leaves the thrower no unit to aim at; the throw is then forced with Attack.
        Player.units.Clear();
        game.Spawn(ZOMBIE_THROWER, Enemy, 0).Attack();

        game.WaitUntil(() => Flying().Count > 0);

        // In degrees, 90 is straight up and 180 is left, so this range is up and to the left.
        Assert.InRange(Flying()[0].Velocity.Angle(), 130, 145);
    }

    [Fact]
    public void A_thrower_keeps_facing_its_target_while_it_changes_row()
    {
        using var game = Open();
        game.Dummy(Player, -6);
        var thrower = game.Spawn(ZOMBIE_THROWER, Enemy, 0, Game.BATTLEFIELD_TOP);
        // The check runs after each frame until the throw, so even a brief turn to the right on
        // the way between rows fails the test.
        game.FrameEnded += () => Assert.Equal(-1, thrower.directionFacing);

        game.WaitUntil(() => Flying().Count > 0);
    }

    [Fact]
    public void A_runner_passes_the_soldiers_for_the_archer_behind_them()
    {
        using var game = Open();
        // The soldier is 8 from the runner and the archer 16, so choosing the nearest target would
        // give the wrong one.
        game.Dummy(Player, 2, RIRODODADA);
        var archer = game.Dummy(Player, -6, ARCHER);
        var runner = game.Spawn(ZOMBIE_RUNNER, Enemy, 10);

        game.Wait(1);

        Assert.Same(archer, runner.ai.target);
    }

    [Fact]
    public void The_vorn_drags_its_victim_forward_until_the_vorn_dies()
    {
        using var game = Open();
        var victim = game.Spawn(ARCHER, Player, -8).Steered();
        var vorn = game.Spawn(ZOMBIE_VORN, Enemy, 0);

        game.WaitUntil(() => victim.isBeingReaped);
        game.Wait(2);
        // From -8 the victim must have been pulled more than 4 towards the vorn in this time.
        Assert.True(victim.X > -4);

        // The fatal damage is passed along with the victim itself. The death must both release him
        // and unlock the achievement.
        vorn.Damage(vorn.health, 1, victim, false, true, Unit.DAMAGE_TYPE.NORMAL);
        Assert.False(victim.isBeingReaped);
        Assert.True(AchievementsData.IsUnlocked("DODODEZ_ORIZO_KILL_VORN_WITH_USER"));
    }

    [Fact]
    public void A_vorn_spends_its_throws_on_a_statue_that_it_cannot_drag()
    {
        using var game = Open();
        var vorn = game.Spawn(ZOMBIE_VORN, Enemy, Player.statue.X + 8);
        int throws = 0;
        bool wasThrowing = false;
        game.FrameEnded += () =>
        {
            // Counts the start of a throw, not its length: frames of no, yes, yes, no, yes make
            // two throws. That is why wasThrowing is updated only after the count.
            throws += vorn.IsAttacking(false) && !wasThrowing ? 1 : 0;
            wasThrowing = vorn.IsAttacking(false);
            Assert.Empty(Flying());
        };

        game.Wait(15);

        Assert.Same(Player.statue, vorn.ai.target);
        Assert.True(throws >= 3, $"{throws} throws");
        Assert.Equal(0, Player.statue.Wounds());
    }

    [Fact]
    public void A_unit_that_dies_while_it_is_dragged_comes_back_from_the_pool_free()
    {
        using var game = Open();
        var victim = game.Dummy(Player, -8);
        var vorn = game.Spawn(ZOMBIE_VORN, Enemy, 0);
        game.WaitUntil(() => victim.isBeingReaped);

        victim.Hurt(victim.health);
        // Takes the vorn away without a death, so its dying cannot be what frees the victim.
        vorn.RemoveWithoutKilling();
        game.WaitUntil(() => !victim.Owner.IsActive);

        // Shows that the pool handed back the very same object; with a fresh unit the check below
        // would prove nothing.
        Assert.Same(victim, game.Spawn(MINER, Player, 0));
        Assert.False(victim.isBeingReaped);
    }

    [Fact]
    public void The_leader_summons_ever_faster_and_cannot_be_stunned()
    {
        using var game = Open();
        var graveyard = new Graveyard();
        Level.instance.Owner.Add(graveyard);
        game.Dummy(Player, -6);
        var leader = game.Spawn(ZOMBIE_LEADER, Enemy, 0);

        leader.Stun(10, shouldFall: true);
        Assert.False(leader.IsStunned());
        // 22 calls make 21 gaps. The first must last 5 to 6 and the last 2 to 3, which shows the
        // pace rising.
        game.WaitUntil(() => graveyard.Calls.Count == 22, 120);

        Assert.InRange(graveyard.Calls[1] - graveyard.Calls[0], 5, 6);
        Assert.InRange(graveyard.Calls[21] - graveyard.Calls[20], 2, 3);
    }

    /// <summary>Notes when the leader calls up a riser.</summary>
    sealed class Graveyard : Component, IRiserSpawner
    {
        public List<float> Calls { get; } = [];

        public Unit RiserSpawn(bool insideFriendlyArmy)
        {
            // Time.Now is the game's clock, so differences between entries are the gaps between
            // summonses.
            Calls.Add(Time.Now);
            return Unit.CreateUnit(ZOMBIE_RISER);
        }
    }
}
