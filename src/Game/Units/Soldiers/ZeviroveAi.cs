/*
 * Drives the wizard by distance along the field alone, ignoring the row, and tries a summon after
 * every round of shared decisions. CastSummon does its own checks, so it can be called on each
 * update.
 */
using System.Diagnostics.CodeAnalysis;
using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>A wizard's decisions: it blasts from any row and keeps its minions at full strength.</summary>
public sealed class ZeviroveAi(Zevirove wizard) : Ai(wizard)
{
    const float BlastReachShare = 0.8f;

    readonly Zevirove wizard = wizard;

    public override void Update()
    {
        base.Update();
        wizard.CastSummon();
    }

    public override bool InAgroRange([NotNullWhen(true)] Unit? target) => IsNearerThan(target, wizard.attackRange);

    /// <summary>
    /// With an attackRange of 10 the wizard attacks from under 8, while InAgroRange accepts
    /// anything under 10. Column 1 takes 0.8 of attackRangeSecondLine instead.
    /// </summary>
    public override bool CanAttack([NotNullWhen(true)] Unit? target) =>
        IsNearerThan(target, BlastReachShare * (colInFormation == 1 ? wizard.stats.attackRangeSecondLine : wizard.attackRange));

    bool IsNearerThan([NotNullWhen(true)] Unit? enemy, float distance) =>
        enemy is not null && !NeedsToRunAway() && MathF.Abs(enemy.X - wizard.X) < distance;
}
