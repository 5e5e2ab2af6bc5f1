/*
 * Summons a single RADEZ unit when the power starts; nothing more happens until the base ends it
 * at its cooldown.
 */
using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>Calls a healer to the army.</summary>
public sealed class SpawnRadez(SpellStats stats) : Spell(stats)
{
    protected override void OnStart() => Summon(Unit.Type.RADEZ);

    [Template("Spells/" + nameof(SpawnRadez))]
    static SceneObject Build() => Template<SpellStats>(nameof(SpawnRadez), stats => new SpawnRadez(stats));
}
