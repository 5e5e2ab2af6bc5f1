using Vividezi.Battle;

namespace Vividezi.Units;

/// <summary>How full the bag of a steered miner is.</summary>
public sealed class GoldBar : Gauge
{
    const float Scale = 0.45f;
    const float HeightAboveHead = 0.72f;

    static readonly Color gold = Color.Hex(0xFFC93C);

    float fill;

    /// <summary>A hidden bar.</summary>
    public static GoldBar Build() => new SceneObject(nameof(GoldBar)) { LocalScale = new Vector2(Scale) }.Hidden().Add<GoldBar>();

    /// <summary>Shows the bar over a miner, clear of its health bar and its star.</summary>
    public void Show(Unit miner, float share)
    {
        Owner.Position = new Vector2(miner.X, miner.Bounds.Top + HeightAboveHead);
        fill = Maths.Clamp01(share);
        Owner.SetActive(true);
    }

    protected override void DrawContents(DrawList list, Rect inside) => DrawPill(list, inside, fill, gold);
}
