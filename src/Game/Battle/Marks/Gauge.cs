namespace Vividezi.Battle;

/// <summary>A rounded bar in the world that stands on its object and fills from the left.</summary>
public abstract class Gauge : Renderer
{
    // In art pixels, at scale 1.
    const float Width = 190;
    const float Height = 26;
    const float Rim = 4;

    static readonly Color trackColor = Color.Hex(0x2B1733);

    readonly Sprite pill = Art.Get("ui/kit/pill-white");

    protected Gauge() => Layer = SortingLayer.Markers;

    public void Hide() => Owner.SetActive(false);

    public sealed override void Draw(DrawList list)
    {
        // Only the size of the scale counts, so that a mirrored statue's bar still drains to the left.
        float scale = MathF.Abs(Owner.Scale.X);

        // A small bar keeps more of its height than of its length, or it could not be read.
        float thickness = MathF.Pow(scale, 2 / 3f);
        var track = Rect.Around(new Vector2(0, Height * thickness / 2), new Vector2(Width * scale, Height * thickness));

        list.PushTransform(Maths.Placement(Owner.Position, 0, new Vector2(1 / Sprite.PixelsPerUnit)));
        if (list.IsVisible(track))
        {
            DrawPill(list, track, 1, trackColor);
            DrawContents(list, track.Grown(-Rim * MathF.Sqrt(scale)));
        }

        list.PopTransform();
    }

    /// <summary>Draws over the empty track; <paramref name="inside"/> is the room within its rim, in art pixels.</summary>
    protected abstract void DrawContents(DrawList list, Rect inside);

    protected void DrawPill(DrawList list, Rect area, float length, Color color) =>
        list.Sliced(pill, area with { Width = area.Width * length }, color, area.Height / pill.Box.Height);
}
