/*
 * Shows the turret by springing its parts to full size. Activating the object makes the whole
 * turret rise from nothing, and Fire makes the crystal flare.
 */
namespace Vividezi.Battle.Scenery;

/// <summary>The crystal that a statue holds up while the turret power lasts. Beams start at its object.</summary>
public sealed class StatueTurret : Component
{
    const float RiseSeconds = 0.4f;
    const float FlareSeconds = 1.5f;
    const float FlareScale = 1.4f;

    readonly SceneObject crystal =
        new SceneObject("Crystal") { Z = -0.001f }.With(new SpriteRenderer("world/statues/turret-eye"));

    internal static StatueTurret Build()
    {
        var turret = new StatueTurret();
        return new SceneObject("Turret").With(new SpriteRenderer("world/statues/turret")).With(turret.crystal).Add(turret);
    }

    /// <summary>
    /// The cubic start holds the flare: halfway through, the scale is still 1.35.
    /// </summary>
    public void Fire() => Spring(crystal, FlareScale, FlareSeconds, Ease.InCubic);

    protected override void OnEnabled() => Spring(Owner, 0, RiseSeconds, Ease.OutBack);

    static void Spring(SceneObject part, float fromScale, float seconds, Ease ease)
    {
        // A tween still running from an earlier shot would fight the new one over the scale.
        part.KillTweens();
        part.LocalScale = new Vector2(fromScale);
        part.TweenScale(1, seconds).Eased(ease);
    }
}
