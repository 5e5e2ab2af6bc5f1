namespace Vividezi.Battle;

/// <summary>The bar above a hurt unit, with an icon for what ails it. Lost health lingers as a pale tail.</summary>
public sealed class HealthBar : Renderer
{
    const string TemplatePath = "HealthBarCanvas";
    const float Easing = 0.1f;

    // In art pixels, at scale 1.
    const float Width = 190;
    const float Height = 26;
    const float Rim = 4;

    const float IconScale = 0.62f;
    const float IconGap = 15;

    static readonly Color goodColor = Color.Hex(0x86D449);
    static readonly Color badColor = Color.Hex(0xF0465A);
    static readonly Color tailColor = Color.Hex(0xFFF3D6);
    static readonly Color trackColor = Color.Hex(0x2B1733);

    readonly Sprite pill = Art.Get("ui/kit/pill-white");
    readonly Sprite slow = Art.Get("world/markers/status-slow");
    readonly Sprite burn = Art.Get("world/markers/status-burn");
    readonly Sprite poison = Art.Get("world/markers/status-poison");

    Color fillColor;
    float share;

    public bool IsShown => Owner.IsActiveSelf;

    /// <summary>The eased share of health, from 0 to 1.</summary>
    public float Fill { get; private set; }

    public Sprite? statusIndicator { get; private set; }

    /// <summary>A hidden bar at a height above its parent.</summary>
    public static HealthBar Create(SceneObject parent, float height, float scale)
    {
        SceneObject bar = Templates.Spawn(TemplatePath, parent);
        bar.LocalPosition = new Vector2(0, height);
        bar.LocalScale *= scale;
        return bar.Require<HealthBar>();
    }

    public void SetSide(bool isFriendly) => fillColor = isFriendly ? goodColor : badColor;

    /// <summary>One frame of showing the unit's health. A bar that was hidden starts from the truth.</summary>
    public void Show(Unit unit)
    {
        share = Maths.Clamp01(unit.HealthShare);
        SetBarAmount(share, IsShown ? Easing : 1);
        UpdateStatus(unit);
        Game.SetRenderLayer(Owner, unit.Y);
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public override void Draw(DrawList list)
    {
        // Only the size of the scale counts, so that a mirrored statue's bar still drains to the left.
        float scale = MathF.Abs(Owner.Scale.X);

        // A small bar keeps more of its height than of its length, or it could not be read.
        float thickness = MathF.Pow(scale, 2 / 3f);
        var track = Rect.Around(new Vector2(0, Height * thickness / 2), new Vector2(Width * scale, Height * thickness));
        Rect inside = track.Grown(-Rim * MathF.Sqrt(scale));

        list.PushTransform(Maths.Placement(Owner.Position, 0, new Vector2(1 / Sprite.PixelsPerUnit)));
        if (list.IsVisible(track))
        {
            DrawPill(list, track, 1, trackColor);
            DrawPill(list, inside, Fill, tailColor);
            DrawPill(list, inside, Math.Min(Fill, share), fillColor);
            if (statusIndicator is not null)
                list.Sprite(statusIndicator, Maths.Placement(new(track.Left - IconGap, track.Center.Y), 0, new(IconScale)), Color.White);
        }

        list.PopTransform();
    }

    [Template(TemplatePath)]
    static SceneObject Build() => new SceneObject(TemplatePath).With(new HealthBar { Layer = SortingLayer.Markers }).Hidden();

    void SetBarAmount(float target, float lerp) => Fill = Maths.Lerp(Fill, target, lerp);

    void UpdateStatus(Unit unit) => statusIndicator = unit.IsSlowed() ? slow : unit.IsBurnt() ? burn : unit.IsPoisoned() ? poison : null;

    void DrawPill(DrawList list, Rect area, float length, Color color) =>
        list.Sliced(pill, area with { Width = area.Width * length }, color, area.Height / pill.Box.Height);
}
