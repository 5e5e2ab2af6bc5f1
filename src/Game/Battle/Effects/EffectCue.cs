namespace Vividezi.Battle.Effects;

/// <summary>Keeps an effect ready until a script calls for it, then plays it on its object.</summary>
public sealed class EffectCue(string effectName) : Component
{
    readonly SceneObject effect = EffectLooks.Build(effectName);

    public void Fire() => effect.SetParent(Owner);
}
