/*
 * Fills the sky with a pale glare that fades out over 0.45 seconds after each call of Play.
 */
namespace Vividezi.Battle.Scenery;

/// <summary>The glare of lightning over the sky and the far hills.</summary>
public sealed class SkyFlash : Renderer
{
    const float FadeSeconds = 0.45f;
    const float Lowest = -1;

    static readonly Color glare = Color.Hex(0xE4E4FF, alpha: 0.5f);

    /// <summary>
    /// Before the first Play the elapsed time is infinite, which counts as long faded.
    /// </summary>
    float playedAt = float.NegativeInfinity;

    public void Play() => playedAt = Time.Now;

    public override void Draw(DrawList list)
    {
        var view = list.VisibleArea;
        var strength = 1 - Ease.OutQuad.At((Time.Now - playedAt) / FadeSeconds);
        list.Fill(Rect.Between(new Vector2(view.Left, Lowest), view.Max), glare.Faded(strength));
    }
}
