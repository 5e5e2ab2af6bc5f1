/*
 * Summons one GIANT_LEADER when the power starts; the base then only keeps the power in force
 * until its cooldown has passed.
 */
using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>Calls the ancient giant to the army.</summary>
public sealed class SummonGiant(SpellStats stats) : Spell(stats)
{
    protected override void OnStart() => Summon(Unit.Type.GIANT_LEADER);

    [Template("Spells/" + nameof(SummonGiant))]
    static SceneObject Build() => Template<SpellStats>(nameof(SummonGiant), stats => new SummonGiant(stats));
}
