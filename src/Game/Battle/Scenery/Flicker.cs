namespace Vividezi.Battle.Scenery;

/// <summary>Makes a glow swell and shrink like the light of a flame.</summary>
sealed class Flicker : Component
{
    protected override void OnAnimate() =>
        Owner.LocalScale = new Vector2(0.95f + 0.05f * MathF.Sin(2.3f * Time.Now) + 0.02f * MathF.Sin(7.1f * Time.Now));
}
