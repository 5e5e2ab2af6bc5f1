/*
 * Plays a one-shot ring effect on its own object and then switches that object off. Enabling
 * restarts the clock, so the same object can be used again, and two templates differ only in the
 * size they pass.
 */
namespace Vividezi.Battle;

/// <summary>The ring that spreads from the feet of a unit as the player takes control of it.</summary>
public sealed class SelectionRing(SpriteRenderer ring, float size) : Component
{
    const float Seconds = 0.6f;
    const float StartScale = 0.4f;
    const float EndScale = 1.7f;

    float elapsed;

    protected override void OnEnabled() => elapsed = 0;

    protected override void OnLateFrame()
    {
        elapsed += Time.Delta;
        float left = 1 - elapsed / Seconds;
        // Squaring the time left makes the ring spread fast and then settle: at 0.3 s left is 0.5,
        // its square 0.25, and the scale already 1.375 of 1.7.
        Owner.LocalScale = new Vector2(size * Maths.Lerp(EndScale, StartScale, left * left));
        // Doubling keeps the ring opaque for the first half of its life.
        ring.Tint = new Color(1, 1, 1, Maths.Clamp01(2 * left));
        if (left <= 0)
            Owner.SetActive(false);
    }

    [Template(AssetCache.EffectFolder + "/UnitSelect")]
    static SceneObject BuildSmall() => Build(size: 1);

    [Template(AssetCache.EffectFolder + "/UnitSelectLarge")]
    static SceneObject BuildLarge() => Build(size: 2.4f);

    static SceneObject Build(float size)
    {
        var ring = new SpriteRenderer("world/markers/ring") { Layer = SortingLayer.Ground };
        return new SceneObject("UnitSelect").With(ring).With(new SelectionRing(ring, size));
    }
}
