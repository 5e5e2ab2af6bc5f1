namespace Vividezi.Battle.Scenery;

/// <summary>A strip of colours, of which a stretch is spread from the horizon to the top of the view.</summary>
public sealed class SkyGradient(Color[] colors)
{
    /// <summary>The hills hide everything lower, so it is not drawn.</summary>
    public const float Horizon = 0.6f;
    const float Zenith = 5;
    const int Bands = 12;

    /// <summary>Where the stretch begins, as a share of the strip.</summary>
    public float OffsetY { get; set; }

    /// <summary>The share of the strip that is in sight.</summary>
    public float YScale { get; set; } = 1;

    public void Draw(DrawList list, in Rect view, Color tint)
    {
        var height = (MathF.Max(Zenith, view.Top) - Horizon) / Bands;
        for (var band = 0; band < Bands; band++)
        {
            var area = new Rect(view.X, Horizon + band * height, view.Width, height);
            list.Fill(area, ColorAt(band) * tint, ColorAt(band + 1) * tint);
        }
    }

    Color ColorAt(int band)
    {
        var place = Maths.Clamp01(OffsetY + YScale * band / Bands) * (colors.Length - 1);
        var lower = Math.Min((int)place, colors.Length - 2);
        return Color.Lerp(colors[lower], colors[lower + 1], place - lower);
    }
}
