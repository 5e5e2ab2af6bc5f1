namespace Vividezi.Battle.Effects;

/// <summary>The battle's one rubble emitter, which is moved to whatever stonework is struck.</summary>
public sealed class StoneParticleSystem : Component
{
    public static StoneParticleSystem? instance { get; private set; }

    public required ParticleEmitter particleSystem { get; init; }

    public static SceneObject Build()
    {
        var rubble = EffectLooks.Build("Rubble");
        return rubble.With(new StoneParticleSystem { particleSystem = rubble.Children[0].Require<ParticleEmitter>() });
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;
}
