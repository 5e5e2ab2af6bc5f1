/*
 * Checks what changes a unit's health and what the player sees of it: blows, fire, poison, frost,
 * stuns, skin perks, floating numbers, the health bar, death clips and the reuse of dead units.
 * Most tests strike directly through Field.Strike, which skips the swing and the reach, so
 * distance does not matter and the returned health loss can be compared with the amount put in.
 * Skins must be put on before a unit is spawned, since they apply to those built afterwards.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.Tests.Battle.Field;

namespace Vividezi.Tests.Battle;

public sealed class DamageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets a sandbox of its own,
    /// which Dispose closes.
    /// </summary>
    readonly TestGame game = TestGame.InSandbox();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_blow_passes_through_guard_back_steering_toughness_and_difficulty()
    {
        var attacker = game.Spawn(RIRODODADA, Ours, 0);
        var victim = game.Spawn(RIRODODADA, Theirs, 9);
        Steer(attacker);
        victim.Block();
        game.Frames(2);
        victim.SetMultipliers(2, 1);
        Game.instance.difficultyModifers = new() { health = 1.5f, damage = 7 };

        // Guard, back and steering turn 50 into 60, which is the number shown. The victim's
        // toughness of 2 and the difficulty's 1.5 then divide it, and 60 / 3 leaves a loss of 20.
        Assert.Equal(20, victim.Strike(50, attacker, fromBehind: true), 0.001);
        Assert.Equal(["60"], NumbersShown());
        Assert.True(IsUnlocked(AchievementsData.AchievementType.DAMAGE_FROM_BEHIND));
        // In the other direction the difficulty's damage of 7 multiplies the enemy's blow of 1.
        Assert.Equal(7, attacker.Strike(1, victim));
    }

    [Fact]
    public void The_numbers_of_blows_that_land_together_move_apart()
    {
        var attacker = game.Spawn(RIRODODADA, Ours, 0);
        var victim = game.Spawn(GIANT, Theirs, 9);
        for (var blow = 0; blow < 4; blow++)
            victim.Strike(20, attacker);
        game.Wait(0.25f);

        Vector2[] places = [.. Scene.FindAll<HealthTick>().Select(number => number.Owner.Position)];
        Assert.Equal(4, places.Length);
        // Each place finds itself in the search, so a single match means that no other number is
        // closer than 0.25.
        Assert.All(places, place => Assert.Single(places, other => Vector2.Distance(place, other) < 0.25f));
    }

    /// <summary>
    /// A null damage type stands for a heal.
    /// </summary>
    [Theory]
    [InlineData(false, Unit.DAMAGE_TYPE.NORMAL, 0xFF0000)]
    [InlineData(true, Unit.DAMAGE_TYPE.NORMAL, 0xFF0000)]
    [InlineData(true, Unit.DAMAGE_TYPE.FIRE, 0xFFA500)]
    [InlineData(false, Unit.DAMAGE_TYPE.POISON, 0x00FF00)]
    [InlineData(true, Unit.DAMAGE_TYPE.CRIT, 0xFFEB04)]
    [InlineData(true, null, 0x00FF00)]
    public void A_number_is_lettered_in_the_colour_of_its_kind_whichever_side_it_rises_from(
        bool onTheEnemy, Unit.DAMAGE_TYPE? damageType, uint face)
    {
        var unit = game.Spawn(RIRODODADA, onTheEnemy ? Theirs : Ours, Game.CameraX).Hardy();
        // The missing health leaves room for the heal, while damage is shown either way.
        unit.health -= 20;

        if (damageType is { } type)
            unit.Damage(10, 1, null, isHeadShot: false, isBlockable: false, type);
        else
            unit.Heal(10, canCure: false);
        game.Frames();

        var text = Scene.FindAll<HealthTick>().Single().Owner.Require<WorldText>();
        // The text is drawn into a list of its own, so the colours can be read from the corners of
        // its quads. What remains without the outline must be the one face colour, made opaque:
        // 0xFFA500 is expected as 0xFFFFA500.
        var list = new DrawList();
        list.Begin(Screen.Size);
        list.PushTransform(Camera.Main!.WorldToScreenMatrix);
        text.Draw(list);
        var colours = list.Quads.ToArray().SelectMany(quad => new[] { quad.Colors[0], quad.Colors[1], quad.Colors[2], quad.Colors[3] });
        Assert.Equal([face | 0xFF000000], colours.Distinct().Except([text.Style.Outline!.Value.ToArgb()]));
    }

    [Fact]
    public void A_heal_shows_one_plus_stops_at_full_health_and_raises_no_dead()
    {
        var unit = game.Spawn(RIRODODADA, Ours, 0);
        unit.health -= 5;

        unit.Heal(0, canCure: false);
        unit.Heal(8, canCure: false);
        // The heal of 0 shows nothing. The heal of 8 shows its full amount although only 5 were
        // missing, and health stops at the maximum.
        Assert.Equal(["+8"], NumbersShown());
        Assert.Equal(unit.maxHealth, unit.health);

        unit.Slay();
        unit.Heal(8, canCure: false);
        Assert.True(unit.IsDead());
    }

    [Fact]
    public void A_second_burn_lengthens_the_fire_but_keeps_its_rhythm()
    {
        var unit = game.Spawn(RIRODODADA, Ours, -17).Hardy();

        unit.Burn();
        game.Wait(5);
        unit.Burn();
        game.Wait(20);

        // Both burns together cost 128 over the 25 seconds. Hardy gives the unit 10000 health, so
        // it lives to the end of the count.
        Assert.Equal(4 * 32, unit.maxHealth - unit.health);
    }

    [Fact]
    public void Poison_replaces_poison_and_lasts_until_the_garrison_cures_it()
    {
        var unit = game.Spawn(RIRODODADA, Ours, -17).Hardy();
        game.Wait(3);

        unit.Poison(50);
        unit.Poison(3);
        game.Wait(9);
        // Five doses of 3 make 15; a single dose of the earlier 50 would already exceed that.
        Assert.Equal(5 * 3, unit.maxHealth - unit.health);
        Assert.Equal("tip_poison", Level.instance.currentMessage);
        Assert.Equal(1, Store.GetInt("hasSeenPoison"));

        Ours.Garrison();
        game.WaitUntil(() => unit.health == unit.maxHealth, 25);
        Assert.False(unit.IsPoisoned());
    }

    [Fact]
    public void Frost_halts_a_runner_and_wears_off()
    {
        DressSwordsmenIn("Frost");
        var attacker = game.Spawn(RIRODODADA, Ours, -20);
        var victim = game.Spawn(RIRODODADA, Theirs, 20).Hardy();
        // The victim needs time to get running, or its standing still after the blow would prove
        // nothing.
        game.Wait(2);
        Steer(attacker);

        victim.Strike(1, attacker);
        Assert.True(victim.IsSlowed());
        game.Wait(1);
        Assert.Equal(0, victim.Velocity.Length(), 0.01);

        game.Wait(1.5f);
        // Two and a half seconds after the blow it runs again, towards negative X and so towards
        // the player.
        Assert.True(victim.Velocity.X < -1);
    }

    [Fact]
    public void Stuns_do_not_extend_one_another()
    {
        var unit = game.Spawn(RIRODODADA, Theirs, 0);

        unit.Stun(0.5f, shouldFall: true);
        unit.Stun(3, shouldFall: true);
        Assert.False(unit.CanRun() || unit.CanAttack());
        game.Wait(0.6f);

        // After 0.6 seconds the first stun of 0.5 is over, and the one of 3 that came during it
        // has added nothing.
        Assert.False(unit.IsStunned());
    }

    [Fact]
    public void Skin_perks_reflect_steal_life_and_resist_for_the_player_only()
    {
        DressSwordsmenIn("Ember");
        var reflecting = game.Spawn(RIRODODADA, Ours, 0);
        var enemy = game.Spawn(RIRODODADA, Theirs, 20).Hardy();
        reflecting.Strike(50, enemy);
        // A fifth of the 50 comes back to the striker.
        Assert.Equal(10, enemy.maxHealth - enemy.health);

        DressSwordsmenIn("Bloodmoon");
        var thief = game.Spawn(RIRODODADA, Ours, 0);
        thief.health = 50;
        enemy.Strike(95, thief);
        game.Frames();
        // A tenth of 95 would be 9.5, but the thief gains 9, from 50 to 59.
        Assert.Equal(59, thief.health);

        DressSwordsmenIn("Dawn");
        Unit[] poisoned = [game.Spawn(RIRODODADA, Ours, 0), game.Spawn(RIRODODADA, Theirs, 20)];
        Array.ForEach(poisoned, unit => unit.Poison(3));
        // Both are swordsmen and both were poisoned after the skin was put on, yet only the
        // player's resists.
        Assert.Equal([false, true], poisoned.Select(unit => unit.IsPoisoned()));
        // The Dawn swordsman's blow of 10 costs a zombie 13.
        Assert.Equal(13, game.Spawn(ZOMBIE, Theirs, 20).Strike(10, poisoned[0]), 0.001);
    }

    [Fact]
    public void The_bar_shows_the_truth_at_once_and_hides_five_seconds_later()
    {
        var unit = game.Spawn(RIRODODADA, Ours, -17);
        var bar = unit.healthBar!;
        unit.Strike(0.5f);
        game.Frames();
        // A loss of half a point is too small to bring up the bar.
        Assert.False(bar.IsShown);

        // Together with the first half point this takes exactly half of the health, so the fill
        // must be 0.5 after one frame, without sliding there.
        unit.Strike(unit.maxHealth / 2 - 0.5f);
        game.Frames();
        Assert.Equal(0.5f, bar.Fill, 0.001);

        game.Wait(4.9f);
        Assert.True(bar.IsShown);
        game.Wait(0.2f);
        Assert.False(bar.IsShown);
    }

    /// <summary>
    /// Strike turns fromBehind into a direction relative to where the victim faces, and that picks
    /// the clip: a shot from behind throws it forward.
    /// </summary>
    [Theory]
    [InlineData(false, "Death-Headshot")]
    [InlineData(true, "Death-Headshot-Forward")]
    public void A_head_shot_throws_the_victim_the_way_it_flew(bool fromBehind, string death)
    {
        var unit = game.Spawn(RIRODODADA, Theirs, 0);

        unit.Strike(1e6f, fromBehind: fromBehind, inTheHead: true);

        Assert.Equal(death, unit.Track()!.Name);
    }

    [Fact]
    public void A_unit_that_died_while_reaped_lies_for_25_seconds_and_returns_as_new()
    {
        var unit = game.Spawn(RIRODODADA, Theirs, 0);
        // Multipliers, the reaped flag and poison are all set before the death, so that anything
        // left over would show on the reused unit.
        unit.SetMultipliers(3, 3);
        unit.isBeingReaped = true;
        unit.Poison(5);
        unit.Slay();
        game.Wait(24.9f);
        Assert.True(unit.Owner.IsActive);
        game.Wait(0.2f);

        // BuildUnit hands back the very same object once its 25 seconds are over, so whatever is
        // not reset would carry into the next life.
        Assert.Same(unit, Theirs.BuildUnit(RIRODODADA, includePopulation: true));
        game.Frames(2);
        Assert.False(unit.isBeingReaped || unit.IsPoisoned());
        Assert.Equal(
            (unit.maxHealth, 1f, Color.White, SortingLayer.Stage),
            (unit.health, unit.damageMultiplier, unit.skeletonAnimation.Tint, unit.skeletonAnimation.Layer));
    }
}
