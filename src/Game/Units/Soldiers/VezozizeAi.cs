/*
 * Adds a granted spear throw and a shield rule to the shared decisions. A grant waits in
 * canThrowASpear until Update finds a target in the throwing window, and UpdateBlock decides when
 * to raise the shield.
 */
using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>A spear soldier's decisions: it advances behind its shield, and throws when it has been granted a throw.</summary>
public sealed class VezozizeAi(Vezozize spearman) : Ai(spearman)
{
    const float MinThrowDistance = 3;
    const float MaxThrowDistance = 8;
    const float ThrowHeightTolerance = 0.5f;

    readonly Vezozize spearman = spearman;

    /// <summary>
    /// A flag and not a count: two grants before a throw still allow one throw.
    /// </summary>
    bool canThrowASpear;

    public void EnableASingleSpearThrow() => canThrowASpear = true;

    public override void Update()
    {
        // ThrowSpear comes last because it starts the throw; if it refuses, the grant is kept for
        // a later update.
        if (canThrowASpear && target is not null && HasClearThrowAt(target) && spearman.ThrowSpear())
            canThrowASpear = false;

        base.Update();
    }

    protected override void UpdateBlock()
    {
        // Having no target counts as preferring speed, so a running soldier then keeps running
        // even under threat.
        bool prefersSpeed = target is null or { type: Unit.Type.ARCHER or Unit.Type.GIANT or Unit.Type.GIANT_BOSS };
        if (!(prefersSpeed && spearman.IsInRunAnimation()) && IsUnderThreat() && !NeedsToRunAway())
            spearman.Block();
    }

    bool HasClearThrowAt(Unit enemy) => spearman.Faces(enemy)
        && MathF.Abs(enemy.X - spearman.X) is > MinThrowDistance and < MaxThrowDistance
        && MathF.Abs(enemy.Y - spearman.Y) < ThrowHeightTolerance;
}
