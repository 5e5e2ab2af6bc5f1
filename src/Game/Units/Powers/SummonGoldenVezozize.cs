/*
 * Plays a fanfare and summons one VEZOZIZE_GOLD as the power starts, after which the base waits
 * out the cooldown and destroys the power.
 */
using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>Calls the golden spear soldier to the army.</summary>
public sealed class SummonGoldenVezozize(SpellStats stats) : Spell(stats)
{
    protected override void OnStart()
    {
        PlayFanfare("GoldenVezozize");
        Summon(Unit.Type.VEZOZIZE_GOLD);
    }

    [Template("Spells/" + nameof(SummonGoldenVezozize))]
    static SceneObject Build() => Template<SpellStats>(nameof(SummonGoldenVezozize), stats => new SummonGoldenVezozize(stats));
}
