/*
 * Drives the collapse each late frame from one clock, elapsed, which restarts when the component
 * is enabled. The clock waits until a statue hangs under statueParent, whose first child is the
 * one clipped and checked for mirroring. Rubble then grows to full height during the shudder,
 * before the parent sinks and tilts.
 */
namespace Vividezi.Battle.Effects;

/// <summary>A statue's fall: what hangs under <see cref="statueParent"/> shudders, leans and sinks into rubble.</summary>
public sealed class StatueDeath : Component
{
    const float ShudderSeconds = 0.5f;
    const float FallSeconds = 2.5f;
    const float ShudderReach = 0.06f;
    const float SinkDepth = 2.75f;
    const float LeanDegrees = 15;

    /// <summary>What stays in sight of the statue, around its feet: everything above the ground.</summary>
    static readonly Rect aboveGround = new(-10, -0.1f, 20, 20);

    readonly SceneObject rubble = new SceneObject("Rubble") { Z = -0.2f }.With(new SpriteRenderer("world/statues/rubble"));
    float elapsed;

    public SceneObject statueParent { get; } = new("StatueParent");

    [Template("Effects/StatueDeath")]
    static SceneObject Build()
    {
        var death = new StatueDeath();
        var dust = EffectLooks.Build("StatueCollapse");
        dust.Z = -0.3f;
        return new SceneObject("StatueDeath").With(death.statueParent, death.rubble, dust).With(death);
    }

    protected override void OnEnabled() => elapsed = 0;

    protected override void OnLateFrame()
    {
        if (statueParent.Children is not [var statue, ..])
            return;

        // Runs before the clock first advances; the window is measured from the owner, not the
        // moving parent, so sinking parts drop out of it.
        if (elapsed == 0)
        {
            foreach (var renderer in statue.AllInChildren<Renderer>())
                renderer.Window = Rect.Between(Owner.Position + aboveGround.Min, Owner.Position + aboveGround.Max);
        }

        elapsed += Time.Delta;
        // At 1.5 seconds this is 0.5: the statue is 1.375 down, tilted 7.5 degrees, its shudder
        // halved.
        var fall = Ease.InOutQuad.At(Maths.InverseLerp(ShudderSeconds, FallSeconds, elapsed));
        statueParent.LocalPosition = new Vector2(Tremor.At(elapsed) * ShudderReach * (1 - fall), -SinkDepth * fall);
        statueParent.LocalRotation = LeanDegrees * fall * Maths.Sign(statue.LocalScale.X);
        rubble.LocalScale = new Vector2(1, Maths.InverseLerp(0, ShudderSeconds, elapsed));
    }
}
