using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>While it is in force the army's sword soldiers run and strike faster, and the player's strike harder.</summary>
public sealed class RirododadaRage(RirododadaRage.Stats stats) : Spell(stats)
{
    /// <summary>Both increases are factors.</summary>
    public sealed record Stats(float rirododadaDamageIncrease = 1.2f, float rirododadaAttackSpeedIncrease = 1.5f) : SpellStats;

    const float WarCryVolume = 0.7f;

    readonly Stats stats = stats;

    public float rirododadaDamageIncrease => stats.rirododadaDamageIncrease;
    public float rirododadaAttackSpeedIncrease => stats.rirododadaAttackSpeedIncrease;

    public override bool AiShouldCast(Team caster) => IsChargingWith(caster, Unit.Type.RIRODODADA);

    protected override void OnStart()
    {
        // The player's soldiers answer the cry whichever side raised it.
        foreach (var unit in Game.instance.friendlyTeam.units)
        {
            if (unit.type is Unit.Type.RIRODODADA or Unit.Type.RIRODODADA_GENERAL)
                PlayWarCry(unit, WarCryVolume);
        }
    }

    [Template("Spells/" + nameof(RirododadaRage))]
    static SceneObject Build() => Template<Stats>(nameof(RirododadaRage), stats => new RirododadaRage(stats));
}
