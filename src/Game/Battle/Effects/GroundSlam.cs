namespace Vividezi.Battle.Effects;

/// <summary>The dust and cracks of a giant's blow. It sprays to the right; mirror its object for a blow to the left.</summary>
public sealed class GroundSlam : Component
{
    /// <summary>The one created last.</summary>
    public static GroundSlam? instance { get; private set; }

    public ParticleEmitter? particleSystem { get; private set; }

    protected override void OnCreated() => (instance, particleSystem) = (this, Owner.GetInChildren<ParticleEmitter>());

    protected override void OnDestroyed() => instance = null;
}
