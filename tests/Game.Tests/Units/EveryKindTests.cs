/*
 * Takes nearly every unit kind through approach, attack, fall, drawing and death, to catch kinds
 * that break on the way.
 */
using Vividezi.Battle;
using static Vividezi.Battle.Unit.Type;
using static Vividezi.Tests.Units.Arena;

namespace Vividezi.Tests.Units;

public sealed class EveryKindTests
{
    /// <summary>
    /// The list comes from the enum, so a new kind is tested without being added here.
    /// </summary>
    public static TheoryData<Unit.Type> Fighters =>
        [.. Enum.GetValues<Unit.Type>().Except([STATUE, BARRICADE, RADEZ, ZOMBIE_LEADER])];

    [Theory]
    [MemberData(nameof(Fighters))]
    public void It_closes_with_an_enemy_hurts_it_and_can_be_killed(Unit.Type kind)
    {
        using var game = Open();
        var fighter = game.Spawn(kind, Enemy, 4);
        var victim = game.Dummy(Player, 0);

        game.NextWound(victim, seconds: 25);
        fighter.Stun(1, shouldFall: true);
        game.Wait(2);
        game.Draw();

        // The blow is repeated after each frame, so one that is blocked cannot save the fighter,
        // and blows go on landing on it after its death.
        game.FrameEnded += () => fighter.Hurt(fighter.maxHealth, isHeadShot: true);
        game.WaitUntil(fighter.IsDead, 3);
        game.Wait(1);
        game.Draw();
        Assert.DoesNotContain(fighter, Enemy.units);
    }
}
