/*
 * Picks a wounded teammate to heal by testing one random unit per UpdateTarget call against the
 * current target, so the choice improves over several calls instead of coming from one full scan.
 */
using System.Diagnostics.CodeAnalysis;
using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>A healer's decisions: its target is the most wounded friend within reach.</summary>
public sealed class RadezAi(Radez healer) : Ai(healer)
{
    readonly Radez healer = healer;

    public override void UpdateTarget()
    {
        if (target is not null && !NeedsHealing(target))
            target = null;
        if (Team.units.Count == 0)
            return;

        var candidate = Rng.Pick(Team.units);
        if (!NeedsHealing(candidate) || candidate.type == Unit.Type.STATUE || !IsInReach(candidate))
            return;

        // Once the current target is outside agro range its loyalty weight drops to 1, and the
        // candidate wins simply by having the lower share of health.
        if (target is null || (InAgroRange(target) ? TargetLoyalty : 1) * candidate.HealthShare < target.HealthShare)
            target = candidate;
    }

    public override bool CanAttack([NotNullWhen(true)] Unit? target) =>
        target is not null && target.team == Team && target.health < target.maxHealth && !NeedsToRunAway() && IsInReach(target);

    bool NeedsHealing(Unit friend) =>
        friend.team == Team && !friend.IsDead() && !friend.IsGarrisoned() && friend.health < friend.maxHealth;

    bool IsInReach(Unit friend) => MathF.Abs(friend.X - healer.X) < healer.attackRange;
}
