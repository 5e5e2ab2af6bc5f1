/*
 * Animates the boss statue's awakening once BreakApart is called. That call notes the time, which
 * starts the shaking in OnAnimate, and runs ShowSigns, which adds a picture to the body every 1.2
 * seconds.
 */
using Vividezi.Battle.Effects;

namespace Vividezi.Battle.Scenery;

/// <summary>The stone around the sleeping Regent, which shakes ever harder and splits once he stirs.</summary>
public sealed class BossShell : Component
{
    const float SecondsBetweenSigns = 1.2f;
    const float SecondsToWildest = 5.3f;
    const float WildestShudder = 0.09f;
    /// <summary>
    /// In front of the statue's own ornaments, which reach -0.02.
    /// </summary>
    const float SignDepth = -0.03f;

    float? stirredAt;

    public void BreakApart()
    {
        stirredAt = Time.Now;
        Run(ShowSigns(Owner.Children[0]));
    }

    protected override void OnAnimate()
    {
        // Before the stirring the difference is null and nothing moves. Afterwards the position is
        // overwritten, so the shell must rest at its parent's origin.
        if (Time.Now - stirredAt is { } seconds)
            Owner.LocalPosition = Vector2.UnitX * Tremor.At(seconds) * WildestShudder * Maths.Clamp01(seconds / SecondsToWildest);
    }

    static IEnumerable<Wait> ShowSigns(SceneObject body)
    {
        body.With(EffectLooks.Build("RegentStirring"));
        foreach (var sign in (string[])["eyes", "fissures-1", "fissures-2", "fissures-3"])
        {
            body.With(new SceneObject(sign) { Z = SignDepth }.With(new SpriteRenderer($"world/regent/{sign}")));
            yield return Wait.Seconds(SecondsBetweenSigns);
        }
    }
}
