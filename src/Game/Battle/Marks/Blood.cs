/*
 * Spawn places a splash and SetBloodEffect then starts it, after which OnFrame grows it, holds it,
 * fades it and switches its object off.
 */
namespace Vividezi.Battle;

/// <summary>The splash of colour that a hit leaves on the ground for a few seconds.</summary>
public sealed class Blood(SpriteRenderer selfSpriteRenderer) : Component
{
    const string EffectName = "Blood";
    const float Size = 0.7f;
    const float SpreadSeconds = 0.12f;
    const float StaySeconds = 4;
    const float FadeSeconds = 0.6f;

    /// <summary>Whose it is.</summary>
    public enum Of { Friend, Enemy, Zombie }

    readonly Sprite[] bloodSpritesList =
        [Art.Get("world/markers/splash-1"), Art.Get("world/markers/splash-2"), Art.Get("world/markers/splash-3")];

    float elapsed;

    public static Blood Spawn(Vector2 position)
    {
        var splash = AssetCache.GetEffect(EffectName);
        splash.Position = position;
        return splash.Require<Blood>();
    }

    /// <summary>
    /// Call this after Spawn: it rewinds the clock, and the new tint replaces an alpha that a
    /// finished fade left at 0.
    /// </summary>
    public void SetBloodEffect(Of victim)
    {
        elapsed = 0;
        // Zero until the first OnFrame, so that the splash does not flash at its old size.
        Owner.LocalScale = Vector2.Zero;
        selfSpriteRenderer.Sprite = CosmeticRng.Pick(bloodSpritesList);
        selfSpriteRenderer.Tint = victim switch
        {
            Of.Zombie => Color.Hex(0x7800AA),
            Of.Enemy => Color.Hex(0x00C85A),
            _ => Color.Hex(0xDC2800),
        };
    }

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        Owner.LocalScale = new Vector2(Size * Maths.Clamp01(elapsed / SpreadSeconds));
        // The clamp holds alpha at 1 until StaySeconds; at 4.3 s it is 0.5, and from 4.6 s exactly
        // 0, which the equality test below relies on.
        float alpha = 1 - Maths.Clamp01((elapsed - StaySeconds) / FadeSeconds);
        selfSpriteRenderer.Tint = selfSpriteRenderer.Tint with { A = alpha };
        if (alpha == 0)
            Owner.SetActive(false);
    }

    [Template(AssetCache.EffectFolder + "/" + EffectName)]
    static SceneObject Build()
    {
        // One renderer goes to both, so Blood tints the sprite that is drawn.
        var splash = new SpriteRenderer { Layer = SortingLayer.Ground };
        return new SceneObject(EffectName).With(splash).With(new Blood(splash));
    }
}
