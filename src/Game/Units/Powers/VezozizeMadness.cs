/*
 * Gives the spear throw once, in OnStart, to the soldiers that the army has at that moment; one
 * that joins later gets none. The two factors are not applied here: they are exposed for reading
 * while the power stands in its team's spells.
 */
using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>Grants the army's spear soldiers a throw each, and for a while faster blows; the player's hit harder.</summary>
public sealed class VezozizeMadness(VezozizeMadness.Stats stats) : Spell(stats)
{
    /// <summary>Both increases are factors.</summary>
    public sealed record Stats(float vezozizeDamageIncrease = 1.2f, float vezozizeAttackSpeedIncrease = 1.5f) : SpellStats;

    const float WarCryVolume = 0.5f;

    readonly Stats stats = stats;

    public float vezozizeDamageIncrease => stats.vezozizeDamageIncrease;
    public float vezozizeAttackSpeedIncrease => stats.vezozizeAttackSpeedIncrease;

    public override bool AiShouldCast(Team caster) => IsChargingWith(caster, Unit.Type.VEZOZIZE);

    protected override void OnStart()
    {
        PlayFanfare("VezozizeMadness");
        foreach (var unit in team.units)
        {
            // The AI is matched as well as the type, because the throw is granted through
            // VezozizeAi.
            if (unit is not { type: Unit.Type.VEZOZIZE, ai: VezozizeAi ai })
                continue;

            PlayWarCry(unit, WarCryVolume);
            ai.EnableASingleSpearThrow();
        }
    }

    [Template("Spells/" + nameof(VezozizeMadness))]
    static SceneObject Build() => Template<Stats>(nameof(VezozizeMadness), stats => new VezozizeMadness(stats));
}
