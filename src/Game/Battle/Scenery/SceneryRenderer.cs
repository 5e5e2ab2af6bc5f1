namespace Vividezi.Battle.Scenery;

/// <summary>Draws one layer of a landscape. Its rows go on past the layer's ends, so no window is too wide for it.</summary>
public sealed class SceneryRenderer(SceneryRow[] rows, float length, SkyGradient? sky = null) : Renderer
{
    const float Height = 10;

    readonly RowLayout[] layouts = [.. rows.Select((row, index) => new RowLayout(row, seed: index * 31 + rows.Length))];

    /// <summary>The stretch of the world that the layer is meant to cover.</summary>
    public Rect Bounds => Rect.Around(Owner.Position, new Vector2(length, Height));

    /// <summary>How far the sun has set, from 0 to 1.</summary>
    public float Dusk { get; set; }

    /// <summary>The light on the land once the sun is down.</summary>
    public Color DuskShade { get; set; } = Color.White;

    public override void Draw(DrawList list)
    {
        list.PushTransform(Owner.WorldMatrix);
        var view = list.VisibleArea;
        var light = Tint * Color.Lerp(Color.White, DuskShade, Dusk);
        sky?.Draw(list, view, Tint);
        foreach (var layout in layouts)
        {
            var row = layout.Row;
            var shift = new Vector2(row.Wind * Time.SinceSceneLoad - row.Drift * Owner.X, -row.Sinks * Dusk);

            // What rises and sets shines by its own light.
            layout.Draw(list, view, shift, row.Sinks != 0 ? Color.White : light);
        }
        list.PopTransform();
    }
}
