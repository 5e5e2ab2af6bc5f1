/*
 * Checks the spells of the wizard and the healer: the blast, the summoning of minions and the
 * mending of friends. Abilities wait on the battle clock, so tests that need one at once let its
 * cooldown pass before they spawn the caster. The outcome is read from the targets' health and
 * stance or from the team's count of minions.
 */
using Vividezi.Battle;
using Vividezi.Units;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.PlayerData.CampaignData;
using static Vividezi.Tests.Units.Arena;

namespace Vividezi.Tests.Units;

public sealed class CasterTests
{
    [Fact]
    public void A_blast_floors_the_first_three_ahead_and_is_ready_again_after_six_seconds()
    {
        using var game = Open((U_ZEVIROVE_STUN, 2));
        game.Wait(Zevirove.STUN_COOLDOWN);
        var wizard = game.Spawn<Zevirove>(ZEVIROVE, Player, 0).Steered();
        var stats = (ZeviroveStats)wizard.stats;
        wizard.Attack();
        game.Wait(0.65f);
        // The enemies appear when the cast is already under way, so they have no time to walk off.
        // The one at -3 stands behind the wizard; of the four at 4, the blast takes the first
        // three and spares the last.
        Unit[] enemies = [.. new[] { -3, 4, 4, 4, 4 }.Select(x => game.Spawn(MINER, Enemy, x))];
        Array.ForEach(enemies, enemy => enemy.health = enemy.maxHealth = 1000);

        game.Wait(0.3f);

        Assert.Equal([false, true, true, true, false], enemies.Select(enemy => enemy.IsFalling()));
        Assert.True(enemies[1].Wounds() >= stats.stunDamage * 1.4f);
        Assert.Equal(0, enemies[4].Wounds());
        // The cast began 0.95 seconds ago, so this is 5.75 seconds and still too early; the next
        // wait brings it to 6.15.
        game.Wait(4.8f);
        Assert.False(wizard.CastStun());
        game.Wait(0.4f);
        Assert.True(wizard.CastStun());
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void A_wizard_keeps_its_minions_at_strength(bool isFriendly, int limit)
    {
        // The upgrade raises only the player's limit, to 4; the enemy keeps 3.
        using var game = Open((U_ZEVIROVE_SUMMON, 2));
        var team = isFriendly ? Player : Enemy;
        team.Defend();
        game.Spawn(ZEVIROVE, team, team.GetDefendPositionX());

        game.Wait(30);
        Assert.Equal(limit, team.NumberOfUnitsOfType(MINION));

        // The blow kills one minion, and the wizard has 7 seconds to replace it.
        team.units.First(unit => unit.type == MINION).Hurt(1000);
        game.Wait(7);
        Assert.Equal(limit, team.NumberOfUnitsOfType(MINION));
    }

    [Fact]
    public void A_wizard_from_the_pool_starts_with_no_minions_and_its_first_health()
    {
        using var game = OpenAs("Zevirove");
        game.Wait(Zevirove.SUMMON_COOLDOWN);
        var wizard = game.Spawn<Zevirove>(ZEVIROVE, Player, -15);
        game.Wait(2);
        Assert.Equal(2, Player.NumberOfUnitsOfType(MINION));
        Assert.False(wizard.IsNotMaxSummonMinions());

        wizard.RemoveWithoutKilling();

        Assert.Same(wizard, game.Spawn(ZEVIROVE, Player, -15));
        Assert.True(wizard.IsNotMaxSummonMinions());
        // Health is twice the base, not four times, so the bonus is not applied again to a wizard
        // that is reused.
        Assert.Equal(2 * wizard.stats.maxHealth, wizard.health);
    }

    [Fact]
    public void A_floored_wizard_does_not_summon()
    {
        using var game = Open();
        game.Spawn(ZEVIROVE, Player, 0).Stun(2, shouldFall: true);

        game.Wait(1.9f);

        Assert.Equal(0, Player.NumberOfUnitsOfType(MINION));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1.5f)]
    public void A_healer_mends_and_cures_the_worst_hurt_friend(bool isSteered, float factor)
    {
        using var game = Open();
        // The scratched friend stands nearer but has lost only 100 health, so the choice must go
        // by wounds and not by distance.
        var scratched = game.Dummy(Player, 2);
        var wounded = game.Dummy(Player, 3);
        scratched.health -= 100;
        wounded.health = 1000;
        var healer = game.Spawn<Radez>(RADEZ, Player, 0).Steered();
        game.Wait(1);
        wounded.Poison(1);
        game.Frames(2);
        float before = wounded.health;

        // Steering keeps the healer from acting on its own until now. Clearing the selection hands
        // it back to its own decisions, and a heal cast that way lacks the 1.5 bonus.
        if (isSteered)
            healer.Attack();
        else
            UserInterface.instance!.UnitSelected = null;
        game.WaitUntil(() => wounded.health > before, 3);

        Assert.Equal(factor * ((RadezStats)healer.stats).healAmount, wounded.health - before);
        Assert.False(wounded.IsPoisoned());
        Assert.Equal(100, scratched.Wounds());
    }
}
