namespace Vividezi.Modes.Endless;

/// <summary>The light that falls on the field and everybody on it: a flash of lightning, or the warmth of sunrise.</summary>
sealed class FieldLight : Renderer
{
    const float FlashSeconds = 0.3f;

    static readonly Color flash = Color.Hex(0xB8C0FF, alpha: 0.2f);
    static readonly Color sunOnGround = Color.Hex(0xFFB050, alpha: 0.2f);
    static readonly Color sunInSky = Color.Hex(0xFFB050, alpha: 0.08f);

    float flashedAt = float.NegativeInfinity;

    /// <summary>How far the sun has risen, from 0 to 1.</summary>
    public float Dawn { get; set; }

    public void Flash() => flashedAt = Time.Now;

    public override void Draw(DrawList list)
    {
        float glare = 1 - Maths.Clamp01((Time.Now - flashedAt) / FlashSeconds);
        var before = list.Mode;
        list.Mode = DrawMode.Additive;
        if (glare > 0)
            list.Fill(list.VisibleArea, flash.Faded(glare));
        if (Dawn > 0)
            list.Fill(list.VisibleArea, sunOnGround.Faded(Dawn), sunInSky.Faded(Dawn));
        list.Mode = before;
    }
}
