namespace Vividezi.Battle;

/// <summary>The bar above a hurt unit, with an icon for what ails it. Lost health lingers as a pale tail.</summary>
public sealed class HealthBar : Gauge
{
    const string TemplatePath = "HealthBarCanvas";
    const float Easing = 0.1f;

    const float IconScale = 0.62f;
    const float IconGap = 17;

    static readonly Color goodColor = Color.Hex(0x86D449);
    static readonly Color badColor = Color.Hex(0xF0465A);
    static readonly Color tailColor = Color.Hex(0xFFF3D6);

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
        var bar = Templates.Spawn(TemplatePath, parent);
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

    protected override void DrawContents(DrawList list, Rect inside)
    {
        DrawPill(list, inside, Fill, tailColor);
        DrawPill(list, inside, Math.Min(Fill, share), fillColor);

        var iconPlace = new Vector2(inside.Left - IconGap, inside.Center.Y);
        if (statusIndicator is not null)
            list.Sprite(statusIndicator, Maths.Placement(iconPlace, 0, new Vector2(IconScale)), Color.White);
    }

    [Template(TemplatePath)]
    static SceneObject Build() => new SceneObject(TemplatePath).With(new HealthBar()).Hidden();

    void SetBarAmount(float target, float lerp) => Fill = Maths.Lerp(Fill, target, lerp);

    void UpdateStatus(Unit unit) =>
        statusIndicator = unit.IsSlowed() ? slow : unit.IsBurnt() ? burn : unit.IsPoisoned() ? poison : null;
}
