namespace Vividezi.Engine.Ui;

/// <summary>A picture or a plain colour in a rectangle, whole or as a gauge.</summary>
public sealed class Image : Renderer
{
    const int Octants = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Whether it shows its tint as a plain colour while it has no sprite, instead of nothing.</summary>
    public bool IsPlain { get; set; }

    public ImageFit Fit { get; set; }

    public DrawMode Mode { get; set; }

    public bool IsGrey
    {
        get => Mode == DrawMode.Grey;
        set => Mode = value ? DrawMode.Grey : DrawMode.Normal;
    }

    /// <summary>How much the borders of a sliced picture are scaled.</summary>
    public float SliceScale { get; set; } = 1;

    public FillMode Fill { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    Rect Area
    {
        get
        {
            var rect = Owner.Require<Widget>().Rect;
            if (Sprite is null || Sprite.IsSliced || Fit == ImageFit.Stretch)
                return rect;

            var ratio = rect.Size / Sprite.Box.Size;
            var scale = Fit == ImageFit.Contain ? Math.Min(ratio.X, ratio.Y) : Math.Max(1, Math.Max(ratio.X, ratio.Y));
            return Rect.Around(rect.Center, Sprite.Box.Size * scale);
        }
    }

    /// <summary>The part that a straight fill shows, in fractions of the whole.</summary>
    Rect FilledPart => Fill switch
    {
        FillMode.FromRight => new Rect(1 - FillAmount, 0, FillAmount, 1),
        FillMode.FromBottom => new Rect(0, 0, 1, FillAmount),
        FillMode.FromTop => new Rect(0, 1 - FillAmount, 1, FillAmount),
        _ => new Rect(0, 0, FillAmount, 1),
    };

    public void SetPicture(string path) => Sprite = Art.Get(path);

    public override void Draw(DrawList list)
    {
        var area = Area;
        if ((Sprite is null && !IsPlain) || area.IsEmpty || Tint.A <= 0)
            return;

        var outerMode = list.Mode;
        if (Mode != DrawMode.Normal)
            list.Mode = Mode;
        list.PushTransform(Owner.WorldMatrix);
        if (Fill is FillMode.Clockwise or FillMode.CounterClockwise && FillAmount < 1)
            DrawSector(list, area);
        else
            DrawStraight(list, area);
        list.PopTransform();
        list.Mode = outerMode;
    }

    void DrawStraight(DrawList list, in Rect area)
    {
        var part = FilledPart;
        var shown = Rect.Between(area.PointAt(part.Min), area.PointAt(part.Max));
        if (Sprite is null)
        {
            list.Fill(shown, Tint);
        }
        else if (Sprite.IsSliced)
        {
            list.Sliced(Sprite, shown, Tint, SliceScale);
        }
        else
        {
            var scale = area.Size / Sprite.Box.Size;
            list.Sprite(ShownPart(area, scale), Maths.Placement(area.Min - Sprite.Box.Min * scale, 0, scale), Tint, part);
        }
    }

    /// <summary>A picture that covers its rectangle overflows it, and only what lies inside is drawn.</summary>
    Sprite ShownPart(in Rect area, Vector2 scale)
    {
        if (Fit != ImageFit.Cover || FillAmount < 1)
            return Sprite!;

        var inside = Owner.Require<Widget>().Rect.Intersect(area);
        if (inside.IsEmpty)
            return Sprite!;

        return Sprite!.Part(Rect.Between(
            Sprite.Box.Min + (inside.Min - area.Min) / scale, Sprite.Box.Min + (inside.Max - area.Min) / scale));
    }

    void DrawSector(DrawList list, in Rect area)
    {
        var artScale = area.Width / (Sprite?.Box.Width ?? area.Width);
        var center = VertexAt(area, Anchor.Center);
        for (var octant = 0f; octant < FillAmount * Octants; octant++)
        {
            var from = VertexAt(area, EdgePoint(octant / Octants));
            var to = VertexAt(area, EdgePoint(Math.Min(FillAmount, (octant + 1) / Octants)));
            list.Quad(Sprite, center, from, to, to, artScale);
        }
    }

    /// <summary>Where a clock's hand meets the edge of the unit square after a share of a turn.</summary>
    Vector2 EdgePoint(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var direction = new Vector2(Fill == FillMode.Clockwise ? sin : -sin, cos);
        return Anchor.Center + direction / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }

    Vertex VertexAt(in Rect area, Vector2 fraction) => new(area.PointAt(fraction), fraction, Tint);
}
