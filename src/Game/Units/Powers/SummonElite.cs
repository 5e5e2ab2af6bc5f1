using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>Calls a rank of elite spear soldiers and a rank of elite archers to the army.</summary>
public sealed class SummonElite(SpellStats stats) : Spell(stats)
{
    const int RankSize = 4;

    protected override void OnStart()
    {
        PlayFanfare("SummonElite");
        for (int i = 0; i < RankSize; i++)
            Summon(Unit.Type.VEZOZIZE_ELITE);
        for (int i = 0; i < RankSize; i++)
            Summon(Unit.Type.ARCHER_ELITE);
    }

    [Template("Spells/" + nameof(SummonElite))]
    static SceneObject Build() => Template<SpellStats>(nameof(SummonElite), stats => new SummonElite(stats));
}
