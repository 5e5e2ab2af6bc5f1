using System.Globalization;

namespace Vividezi.Battle;

/// <summary>The number that jumps from a unit when it is hit or healed.</summary>
public sealed class HealthTick(WorldText text) : Component
{
    const string EffectName = "HealthTick";
    const float initialUpSpeed = 6;
    const float lifeTime = 0.7f;
    const float FadeStart = 0.8f * lifeTime;
    const float FadeRate = 3;
    const float GoneAfterSeconds = 0.9f;
    const float ShrinkSeconds = 0.15f;
    const float LaunchScale = 0.8f;
    const float MaxDrift = 1.5f;
    const float Gravity = 6;

    // What is kept of the speed each frame.
    const float HitDamping = 0.98f;
    const float HealDamping = 0.95f;

    // Half the room that a number keeps for itself, in world units.
    const float HalfDigitWidth = 0.1f;
    const float SideMargin = 0.06f;
    const float HalfHeight = 0.16f;

    /// <summary>A number makes way only for this many of those launched after it, which bounds the cost of a crowd.</summary>
    const int Neighbours = 16;

    /// <summary>The share of an overlap that is undone each frame.</summary>
    const float Yielding = 0.45f;

    // Font sizes in art pixels.
    const int PlainSize = 36;
    const float minSize = 25;
    const int maxSize = 40;
    const int HugeHitBonus = 10;
    const int CritBonus = 5;
    const int AmountPerSize = 75;

    /// <summary>The share of a unit's health from which a hit counts as huge.</summary>
    const float maxPercent = 0.5f;

    /// <summary>What the number stands for, which gives it its colour.</summary>
    public enum DisplayType { NORMAL, FIRE, POISON, CRIT, HEALING }

    /// <summary>By display type, the same on either side: a plain blow is red whoever takes it.</summary>
    [ProcessWide]
    static readonly TextStyle[] styles =
        [Lettering(0xFF0000), Lettering(0xFFA500), Lettering(0x00FF00), Lettering(0xFFEB04), Lettering(0x00FF00)];

    /// <summary>The numbers on the field, oldest first.</summary>
    static readonly List<HealthTick> showing = [];

    Vector2 velocity;
    float elapsedTime;

    public DisplayType displayType { get; private set; }

    public string Text => text.Text;

    public int FontSize { get; private set; }

    public static HealthTick Spawn() => AssetCache.GetEffect(EffectName).Require<HealthTick>();

    /// <summary>Launches the number, which drifts in a direction. A critical hit shows a word instead.</summary>
    public void init(int direction, Vector2 position, string message, DisplayType type, bool isCrit)
    {
        velocity = new Vector2(CosmeticRng.Value * MaxDrift * direction, initialUpSpeed + CosmeticRng.Value) * LaunchScale;
        Owner.Position = position;
        elapsedTime = 0;
        displayType = type;
        FontSize = PlainSize;
        text.Tint = Color.White;
        text.Style = styles[(int)type];
        if (isCrit)
            text.Text = Localization.Get("CriticalHit").ToUpperInvariant();
        else
            text.Text = type == DisplayType.HEALING ? "+" + message : message;

        Resize();
    }

    /// <summary>Launches an amount, the larger the more of the unit's health it is.</summary>
    public void init(int direction, Vector2 position, int amount, DisplayType type, bool isCrit, float percentOfTotal)
    {
        init(direction, position, amount.ToString("#,###", CultureInfo.InvariantCulture), type, isCrit);
        AdjustSize(amount, isCrit, percentOfTotal);
    }

    protected override void OnEnabled() => showing.Add(this);

    protected override void OnDisabled() => showing.Remove(this);

    protected override void OnFrame()
    {
        if (Game.IsPaused())
            return;

        elapsedTime += Time.Delta;
        if (elapsedTime >= FadeStart)
            text.Tint = text.Tint with { A = Maths.Lerp(text.Tint.A, 0, FadeRate * Time.Delta) };

        if (displayType == DisplayType.HEALING)
            velocity *= HealDamping;
        else
            velocity = (velocity - new Vector2(0, Gravity * Time.Delta)) * HitDamping;

        Owner.Position += velocity * Time.Delta;
        MakeWay();
        Resize();
        if (elapsedTime >= GoneAfterSeconds)
            Owner.SetActive(false);
    }

    [Template(AssetCache.EffectFolder + "/" + EffectName)]
    static SceneObject Build()
    {
        var text = FloatingLabel.BuildText();
        return new SceneObject(EffectName).With(text).With(new HealthTick(text));
    }

    /// <summary>Letters of one flat colour, which the ink outline keeps apart from the enemy's crimson and the grass.</summary>
    static TextStyle Lettering(uint color) => FloatingLabel.Lettering.Colored(Color.Hex(color));

    /// <summary>Slides off the younger numbers, sideways or upwards, so that a melee's digits do not pile up.</summary>
    void MakeWay()
    {
        int first = showing.IndexOf(this) + 1;
        int end = Math.Min(showing.Count, first + Neighbours);
        var position = Owner.Position;
        for (int i = first; i < end; i++)
        {
            var other = showing[i];
            var apart = position - other.Owner.Position;
            float reach = (Text.Length + other.Text.Length) * HalfDigitWidth + 2 * SideMargin;
            var overlap = new Vector2(reach, 2 * HalfHeight) - Vector2.Abs(apart);
            if (overlap.X <= 0 || overlap.Y <= 0)
                continue;

            if (apart.Y > 0 && overlap.Y < overlap.X / 2)
                position.Y += overlap.Y * Yielding;
            else
                position.X += MathF.CopySign(overlap.X * Yielding, apart.X);
        }

        Owner.Position = position;
    }

    void AdjustSize(int amount, bool isCrit, float percentOfTotal)
    {
        if (percentOfTotal <= 0)
            return;

        float size = percentOfTotal > maxPercent
            ? maxSize + HugeHitBonus
            : Maths.Lerp(minSize, maxSize, percentOfTotal / maxPercent) + amount / AmountPerSize;
        FontSize = (int)size + (isCrit ? CritBonus : 0);
        Resize();
    }

    void Resize()
    {
        float shrinking = Maths.Clamp01((GoneAfterSeconds - elapsedTime) / ShrinkSeconds);
        Owner.LocalScale = new Vector2(shrinking * FontSize / text.Style.Size);
    }
}
