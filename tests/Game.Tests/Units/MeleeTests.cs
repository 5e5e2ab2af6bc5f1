/*
 * Checks the swordsman, the spearman and the giant in close combat: special attacks, blocking,
 * upgrades, avatars and death. Arena supplies the field and the dummies, and NextWound plays on
 * until a target loses health and returns the loss, so that single blows can be compared with the
 * unit's figures. Tests of an ability first let the clock run, or steer the unit to trigger it at
 * a chosen moment.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Units;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.PlayerData.CampaignData;
using static Vividezi.Tests.Units.Arena;

namespace Vividezi.Tests.Units;

public sealed class MeleeTests
{
    [Fact]
    public void A_charging_swordsman_leaps_and_then_fights_with_ordinary_blows()
    {
        using var game = Open();
        // The leap is refused until the clock has passed its cooldown, so without this wait the
        // charge would start with ordinary blows.
        game.Wait(Rirododada.JUMP_ATTACK_COOLDOWN);
        var swordsman = game.Spawn<Rirododada>(RIRODODADA, Player, -10);
        var dummy = game.Dummy(Enemy, 0);

        game.WaitUntil(swordsman.IsInJumpAttack);
        // The value counts up from 0 after a leap, so it must be almost 0 here.
        Assert.InRange(swordsman.JumpAttackCoolDown(), 0, 0.02f);
        Assert.Equal(((RirododadaStats)swordsman.stats).jumpAttackDamage, game.NextWound(dummy));
        Assert.Equal(swordsman.stats.attackDamage, game.NextWound(dummy));
        // The leap was the unit's own decision; the achievement is for a steered swordsman.
        Assert.False(AchievementsData.IsUnlocked("SWORD_JUMP"));
    }

    [Fact]
    public void A_leap_is_refused_until_three_seconds_have_passed()
    {
        using var game = Open();
        game.Wait(Rirododada.JUMP_ATTACK_COOLDOWN);
        var swordsman = game.Spawn<Rirododada>(RIRODODADA, Player, 0).Steered();

        swordsman.JumpAttack();
        game.Wait(2.8f);
        // At 2.8 seconds the request is refused. The first leap has ended by then and carried the
        // swordsman 2 to 3.5 units forward.
        swordsman.JumpAttack();
        Assert.False(swordsman.IsInJumpAttack());
        Assert.InRange(swordsman.X, 2, 3.5f);
        Assert.True(AchievementsData.IsUnlocked("SWORD_JUMP"));

        game.Wait(0.3f);
        swordsman.JumpAttack();
        Assert.True(swordsman.IsInJumpAttack());
    }

    [Theory]
    [InlineData(RIRODODADA, 1.6f, 1.6f)]
    [InlineData(VEZOZIZE, 1.6f, 1.2f)]
    [InlineData(GIANT, 1.3f, 1)]
    public void Upgrades_strengthen_only_the_player_and_never_pile_up_in_the_pool(Unit.Type kind, float health, float damage)
    {
        using var game = Open((U_RIRODODADA_SPEED, 3), (U_RIRODODADA_SWORD, 2), (U_GIANT_HEALTH, 3),
            (U_VEZOZIZE_SHIELD, 2), (U_VEZOZIZE_HELMET, 1), (U_VEZOZIZE_SPEAR, 1));
        var first = game.Spawn(kind, Player, 0);
        first.RemoveWithoutKilling();

        var again = game.Spawn(kind, Player, 0);
        Assert.Same(first, again);
        // The factor is measured against the base figure. If it piled up on reuse, the swordsman
        // would have 1.6 times 1.6, or 2.56 times, his base health.
        Assert.Equal(again.stats.maxHealth * health, again.health, 0.01f);
        Assert.Equal(MathF.Floor(again.stats.attackDamage * damage), again.attackDamage);

        again.RemoveWithoutKilling();
        var enemy = game.Spawn(kind, Enemy, 0);
        Assert.Equal((enemy.stats.maxHealth, enemy.stats.attackDamage), (enemy.health, enemy.attackDamage));
    }

    [Fact]
    public void A_shield_stops_its_share_of_blockable_hits_and_no_others()
    {
        const int Hits = 1000;
        using var game = Open((U_VEZOZIZE_SHIELD, 2));
        var spearman = game.Spawn<Vezozize>(VEZOZIZE, Player, 0);
        // Ten times the possible damage keeps the spearman alive through both rounds.
        spearman.health = spearman.maxHealth = 10 * Hits;

        for (int i = 0; i < Hits; i++)
            spearman.Hurt(1);
        Assert.Equal(Hits, spearman.Wounds());

        spearman.health = spearman.maxHealth;
        for (int i = 0; i < Hits; i++)
            spearman.Hurt(1, isBlockable: true);
        // If 300 of the 1000 hits were blocked, the wounds would be 700 and the share 0.3. The
        // upgrade adds 0.2 to the base chance. The tolerance of 0.05 is over three standard
        // deviations for 1000 independent hits, so chance alone seldom fails the test.
        Assert.Equal(((VezozizeStats)spearman.stats).vezozizeBlockChance + 0.2f, 1 - spearman.Wounds() / Hits, 0.05f);
    }

    [Theory]
    [InlineData(VEZOZIZE, false)]
    [InlineData(VEZOZIZE_GOLD, true)]
    public void A_thrown_spear_strikes_hard_and_is_replaced_behind_the_wall_or_by_time(Unit.Type kind, bool returnsByItself)
    {
        using var game = Open();
        var spearman = game.Spawn<Vezozize>(kind, Player, 0).Steered();
        var weapon = spearman.skeletonAnimation.Skeleton.FindSlot(Unit.SLOT_WEAPON)!;
        // Remembered before the throw, because the slot shows a sword afterwards.
        string? spear = weapon.Attachment;
        var dummy = game.Dummy(Enemy, 7);

        Assert.True(spearman.ThrowSpear());
        Assert.True(game.NextWound(dummy) >= ((VezozizeStats)spearman.stats).spearDamage);
        game.Wait(2);
        Assert.Equal("sword", weapon.Attachment);
        Assert.False(spearman.ThrowSpear());

        game.Wait(9);
        // About 11 seconds after the throw only the gold spearman has a new spear.
        Assert.Equal(returnsByItself, spearman.IsCanThrowSpear());

        // One unit behind the player's own wall, either kind gets its spear and full range back.
        spearman.SetPosition(Player.wall.Position - Vector2.UnitX);
        game.Frames(2);
        Assert.Equal((spear, 1f, true), (weapon.Attachment, spearman.attackRangeMultiplier, spearman.IsCanThrowSpear()));
    }

    [Fact]
    public void A_giants_blow_floors_three_of_four_and_throws_them_back()
    {
        using var game = Open();
        var giant = game.Spawn(GIANT, Player, 0).Steered();
        giant.Attack();
        game.Wait(0.95f);
        // The crowd appears just before the blow lands, so it is still standing at 2 when it is
        // struck.
        Unit[] crowd = [.. Enumerable.Range(0, 4).Select(_ => game.Spawn(VEZOZIZE, Enemy, 2))];

        game.Wait(1.5f);

        Assert.Equal([true, true, true, false], crowd.Select(soldier => soldier.IsFalling()));
        Assert.All(crowd[..3], soldier => Assert.InRange(soldier.X, 3, 7));
    }

    [Theory]
    [InlineData(GIANT, 2.5f)]
    [InlineData(GIANT_LEADER, 1)]
    [InlineData(STATUE, 4)]
    public void A_giant_hits_giants_and_statues_harder_and_stuns_no_giant(Unit.Type kind, float factor)
    {
        using var game = Open();
        // The statue is the one the enemy already has; the other victims are dummies.
        var victim = kind == STATUE ? Enemy.statue : game.Dummy(Enemy, 0, kind);
        var giant = game.Spawn(GIANT, Player, victim.X - 2);

        Assert.Equal(factor * giant.attackDamage, game.NextWound(victim));
        // Dummy has itself called Stun on the giants, yet they are not stunned. What keeps these
        // dummies harmless is their zero runPower and attackDamage.
        Assert.False(victim.IsStunned());
    }

    [Fact]
    public void Under_the_giant_avatar_every_third_hit_on_the_players_giant_is_blocked()
    {
        using var game = OpenAs("Giant");
        Unit[] giants = [game.Spawn(GIANT, Player, -10), game.Spawn(GIANT, Enemy, 10)];

        for (int i = 0; i < 6; i++)
            Array.ForEach(giants, giant => giant.Hurt(10));

        // Six hits of 10 would take 60. Two are blocked for the player's giant, and none for the
        // enemy's.
        Assert.Equal([40, 60], giants.Select(giant => giant.Wounds()));
    }

    [Fact]
    public void The_boss_stays_on_the_field_after_its_death()
    {
        using var game = Open();
        Unit[] giants = [game.Spawn(GIANT, Enemy, 0), game.Spawn(GIANT_BOSS, Enemy, 0)];

        Array.ForEach(giants, giant => giant.Hurt(giant.health));
        game.Wait(30);

        // The ordinary giant shows that 30 seconds are enough for a body to be cleared away.
        Assert.Equal([false, true], giants.Select(giant => giant.Owner.IsActive));
    }
}
