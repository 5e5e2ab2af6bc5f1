namespace Vividezi.Battle.Display;

/// <summary>Scales an effect once, with its particles and trails, by a factor above 0.</summary>
public sealed class GUIEffectsScale(float factor) : Component
{
    readonly float factor = factor > 0 ? factor : throw new ArgumentOutOfRangeException(nameof(factor));

    /// <summary>Whether the depths of the effect's parts spread with it.</summary>
    public bool isZScale { get; init; } = true;

    /// <summary>When false, the emitters keep their places.</summary>
    public bool isChildrenPositionScale { get; init; } = true;

    protected override void OnCreated()
    {
        Owner.LocalScale *= factor;
        if (isZScale)
        {
            foreach (var part in Owner.SelfAndDescendants().Skip(1))
                part.LocalZ *= factor;
        }

        foreach (var emitter in Owner.AllInChildren<ParticleEmitter>())
            Refit(emitter);

        foreach (var trail in Owner.AllInChildren<TrailRenderer>())
        {
            trail.StartWidth *= factor;
            trail.EndWidth *= factor;
        }
    }

    // Particles take their size and speed from the scale of their object, so they need no factor of their own.
    void Refit(ParticleEmitter emitter)
    {
        if (!isChildrenPositionScale && emitter.Owner != Owner)
            emitter.Owner.LocalPosition /= factor;
        if (emitter.IsEmitting)
            emitter.Play();
    }
}
