namespace Vividezi.Battle;

/// <summary>A word or a sum of gold that rises from a unit and fades.</summary>
public sealed class FloatingLabel(WorldText text, SpriteRenderer? icon) : Component
{
    public const string BlockTick = "BlockTick";
    public const string GoldIncome = "GoldIncome";
    public const string GoldIncomeSash = "GoldIncomeSash";

    const float Seconds = 1.2f;
    const float FadeSeconds = 0.35f;
    const float Rise = 0.8f;
    const float FontSize = 32;
    const float IconScale = 0.45f;

    /// <summary>About half the width of a figure, by which the coin stands clear of the sum.</summary>
    const float HalfLetterWidth = 0.085f;

    const float IconGap = 0.17f;

    Vector2 start;
    float elapsed;

    /// <summary>The battlefield's outlined letters, white so that they can be tinted.</summary>
    public static TextStyle Lettering =>
        new(Font.Display, FontSize, Color.White) { Outline = Color.Hex(0x2B1733), OutlineWidth = 0.22f };

    public string Text => text.Text;

    /// <summary>Shows one of this class's effects at a point of the world.</summary>
    public static void Show(string effectName, Vector2 position, string message) =>
        AssetCache.GetEffect(effectName).Require<FloatingLabel>().Begin(position, message);

    /// <summary>An empty text that is drawn over everything on the field.</summary>
    public static WorldText BuildText() => new(Lettering) { Layer = SortingLayer.Markers, Order = 1 };

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        float left = 1 - elapsed / Seconds;
        Owner.Position = start + new Vector2(0, Rise * (1 - left * left));
        SetAlpha(Maths.Clamp01((Seconds - elapsed) / FadeSeconds));
        if (left <= 0)
            Owner.SetActive(false);
    }

    [Template(AssetCache.EffectFolder + "/" + BlockTick)]
    static SceneObject BuildBlock() => Build(BlockTick, Color.Hex(0xDDEEFF), hasCoin: false);

    [Template(AssetCache.EffectFolder + "/" + GoldIncome)]
    static SceneObject BuildIncome() => Build(GoldIncome, Color.Hex(0xFFDD66), hasCoin: true);

    [Template(AssetCache.EffectFolder + "/" + GoldIncomeSash)]
    static SceneObject BuildSashIncome() => Build(GoldIncomeSash, Color.Hex(0x9FF0E0), hasCoin: true);

    static SceneObject Build(string name, Color color, bool hasCoin)
    {
        var text = BuildText();
        text.Tint = color;
        var label = new SceneObject(name).With(text);
        if (!hasCoin)
            return label.With(new FloatingLabel(text, null));

        var coin = new SpriteRenderer("ui/icons/gold") { Layer = text.Layer, Order = text.Order };
        label.With(new SceneObject("Coin") { LocalScale = new Vector2(IconScale) }.With(coin));
        return label.With(new FloatingLabel(text, coin));
    }

    void Begin(Vector2 position, string message)
    {
        Owner.Position = start = position;
        elapsed = 0;
        text.Text = message;
        icon?.Owner.LocalPosition = new Vector2(message.Length * HalfLetterWidth + IconGap, 0);
        SetAlpha(1);
    }

    void SetAlpha(float alpha)
    {
        text.Tint = text.Tint with { A = alpha };
        icon?.Tint = new Color(1, 1, 1, alpha);
    }
}
