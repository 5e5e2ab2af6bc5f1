using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>How full the bag of a steered miner is.</summary>
public sealed class GoldBar : Gauge
{
    const float Scale = 0.45f;
    const float DepthBelowFeet = 0.32f;

    static readonly Color gold = Color.Hex(0xFFC93C);

    float fill;

    /// <summary>A hidden bar that sits under its parent's feet, clear of the health bar and the star.</summary>
    public static GoldBar Build() =>
        new SceneObject(nameof(GoldBar)) { LocalScale = new Vector2(Scale), LocalPosition = new Vector2(0, -DepthBelowFeet) }
            .Hidden().Add<GoldBar>();

    public void Show(float share)
    {
        fill = Maths.Clamp01(share);
        Owner.SetActive(true);
    }

    protected override void DrawContents(DrawList list, Rect inside) => DrawPill(list, inside, fill, gold);
}
