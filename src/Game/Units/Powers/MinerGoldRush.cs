using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>While it is in force the army's miners dig faster and carry more.</summary>
public sealed class MinerGoldRush(MinerGoldRush.Stats stats) : Spell(stats)
{
    /// <summary>Both increases are shares added: 1 doubles.</summary>
    public sealed record Stats(float miningSpeedIncrease = 1, float miningBagCapacityIncrease = 1) : SpellStats;

    const float FanfareVolume = 0.7f;

    readonly Stats stats = stats;

    public float miningSpeedIncrease => stats.miningSpeedIncrease;
    public float miningBagCapacityIncrease => stats.miningBagCapacityIncrease;

    public override bool AiShouldCast(Team caster) =>
        caster.stance != Team.Stance.GARRISON && caster.NumberOfUnitsOfType(Unit.Type.MINER) > 0;

    protected override void OnStart() => PlayFanfare("MinerGoldRush", FanfareVolume);

    [Template("Spells/" + nameof(MinerGoldRush))]
    static SceneObject Build() => Template<Stats>(nameof(MinerGoldRush), stats => new MinerGoldRush(stats));
}
