namespace Vividezi.Battle.Effects;

/// <summary>A file of data/effects: the emitters of one effect, listed by where in the picture they belong.</summary>
public sealed record EffectData
{
    /// <summary>How long a pooled effect lasts. Without it the effect is a look that stays until its user hides it.</summary>
    public float? Seconds { get; init; }

    /// <summary>On the horizon, behind the field.</summary>
    public ParticleStyle[] Sky { get; init; } = [];

    /// <summary>Flat on the field, under everybody's feet.</summary>
    public ParticleStyle[] Ground { get; init; } = [];

    /// <summary>Just behind whoever stands at the effect's depth.</summary>
    public ParticleStyle[] Behind { get; init; } = [];

    public ParticleStyle[] Front { get; init; } = [];

    /// <summary>Over the whole battle.</summary>
    public ParticleStyle[] Weather { get; init; } = [];
}
