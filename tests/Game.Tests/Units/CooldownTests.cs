/*
 * Checks that abilities are refused until the battle clock has passed their cooldown, and that a
 * unit which returns from the pool still has to wait out its last use. Try hides the differences
 * between the abilities, so one test covers them.
 */
using Vividezi.Battle;
using Vividezi.Units;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.Tests.Units.Arena;

namespace Vividezi.Tests.Units;

public sealed class CooldownTests
{
    public enum Ability { Leap, Blast, Summon, Pounce }

    [Theory]
    [InlineData(RIRODODADA, Ability.Leap, Rirododada.JUMP_ATTACK_COOLDOWN)]
    [InlineData(ZEVIROVE, Ability.Blast, Zevirove.STUN_COOLDOWN)]
    [InlineData(ZEVIROVE, Ability.Summon, Zevirove.SUMMON_COOLDOWN * 0.8f)]
    [InlineData(ZOMBIE, Ability.Pounce, 10)]
    public void An_ability_first_comes_once_the_battle_clock_has_run_its_wait_and_dying_does_not_refresh_it(
        Unit.Type kind, Ability ability, float cooldown)
    {
        using var game = Open();
        var unit = game.Spawn(kind, Player, 0).Steered();
        Assert.False(Try(unit, ability));

        // The wait is on the battle clock, not on the unit's age.
        game.WaitUntil(() => Time.Now > cooldown, cooldown);
        Assert.True(Try(unit, ability));

        game.Wait(1);
        unit.RemoveWithoutKilling();
        // Assert.Same makes sure that the pool returned the very unit that used the ability, since
        // a fresh object would prove nothing.
        Assert.Same(unit, game.Spawn(kind, Player, 0).Steered());
        Assert.False(Try(unit, ability));
    }

    /// <summary>Asks for the ability, and says whether its clip began.</summary>
    static bool Try(Unit unit, Ability ability)
    {
        // JumpAttack, CastSummon and PounceAttack give no answer used here, so the unit's state is
        // read right after the request; CastStun reports its success itself.
        switch (ability)
        {
            case Ability.Leap:
                ((Rirododada)unit).JumpAttack();
                return ((Rirododada)unit).IsInJumpAttack();
            case Ability.Blast:
                return ((Zevirove)unit).CastStun();
            case Ability.Summon:
                ((Zevirove)unit).CastSummon();
                return unit.IsAttacking(false);
            default:
                ((Zombie)unit).PounceAttack(power: 0);
                return ((Zombie)unit).IsInPounceAttack();
        }
    }
}
