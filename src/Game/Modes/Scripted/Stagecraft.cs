using Vividezi.Battle;
using Vividezi.Battle.Effects;
using Vividezi.Shell;

namespace Vividezi.Modes.Scripted;

/// <summary>The theatre around the boss's scenes: a shaking camera, flashes, black bars and a dimmed field.</summary>
sealed class Stagecraft : Renderer
{
    const float RumbleHeight = 0.07f;
    const float NudgeHeight = 0.1f;
    const float JoltHeight = 0.3f;
    const float JoltSeconds = 0.7f;
    const float FlashFadeSeconds = 0.6f;
    const float DimSeconds = 1.5f;
    const float DimAlpha = 0.72f;
    const float HaloAlpha = 0.55f;
    const float HaloScale = 0.05f;
    const float RaysScale = 0.022f;
    const float RaysDegreesPerSecond = 12;
    const float BarHeight = 90;

    // Seconds into the clips of the grab.
    const float SpearLandsAt = 4.65f;
    const float BossLandsAt = 7;
    const float DawnAt = 8.2f;

    static readonly Color gloom = Color.Hex(0x140A20);
    static readonly Color lanternLight = Color.Hex(0xFFF3D0);
    static readonly Color furnaceLight = Color.Hex(0xFF6A3C);
    static readonly Color dawnLight = Color.Hex(0xFFC95A);

    readonly Sprite glow = Art.Get("ui/kit/glow");
    readonly Sprite rays = Art.Get("ui/kit/rays");

    Image light = null!;
    Widget topBar = null!;
    Widget bottomBar = null!;
    Unit? boss;
    Unit? hero;
    float dimness;
    float dawn;

    public static Stagecraft Build()
    {
        var stage = new Stagecraft { Layer = SortingLayer.Foreground };
        var canvas = Kit.Canvas("StageCanvas", CanvasOrder.Field + 1,
            Kit.Fill("TopBar", Color.Black).Span(Vector2.UnitY, Vector2.One).Ref(out stage.topBar),
            Kit.Fill("BottomBar", Color.Black).Span(Vector2.Zero, Vector2.UnitX).Ref(out stage.bottomBar),
            Kit.Fill("Light", lanternLight with { A = 0 }).Ref(out stage.light));
        return new SceneObject(nameof(Stagecraft)).With(canvas).Add(stage);
    }

    /// <summary>Keeps a figure bright while the field is dimmed.</summary>
    public static void Spotlight(Renderer figure) => (figure.Layer, figure.Order) = (SortingLayer.Foreground, 1);

    /// <summary>A tremor that grows.</summary>
    public void Rumble(float seconds) => Shake(0, RumbleHeight, seconds);

    public void Jolt() => Shake(JoltHeight, 0, JoltSeconds);

    public void Nudge() => Shake(NudgeHeight, 0, JoltSeconds / 2);

    /// <summary>Floods the screen with light, which is brightest after so many seconds and then fades.</summary>
    public void Flash(float seconds) => Tween.Value(Owner, 0, 1, seconds, SetLight).Eased(Ease.InQuad)
        .Then(() => Tween.Value(Owner, 1, 0, FlashFadeSeconds, SetLight).Unscaled());

    /// <summary>Darkens everything but a halo around the boss, and slides the bars in.</summary>
    public void DimAround(Unit beatenBoss)
    {
        boss = beatenBoss;
        Tween.Value(Owner, 0, 1, DimSeconds, share =>
        {
            dimness = share;
            topBar.Height = bottomBar.Height = 2 * BarHeight * share;
        });
    }

    /// <summary>Takes the bars away at once, while a flash hides the cut, so that the result is not framed as a scene.</summary>
    public void DropBars() => topBar.Height = bottomBar.Height = 0;

    /// <summary>Marks the spear's thrust and the boss's crash, and then turns the light on the hero.</summary>
    public IEnumerable<Wait> AccentTheLastBlow(Unit spearman)
    {
        hero = spearman;
        yield return Wait.Seconds(SpearLandsAt);
        Flash(0.05f);
        Jolt();
        hero.PlaySound("StrikeSpear", 1.5f, priority: 1, SoundManager.MIXER_GROUP.DEFAULT);

        yield return Wait.Seconds(BossLandsAt - SpearLandsAt);
        Jolt();
        Game.SpawnEffect("GroundSlam", boss!.Position + Vector2.UnitX * boss.Bounds.Height / 2)?
            .AllInChildren<Renderer>().ToList().ForEach(Spotlight);
        boss.PlaySound("GiantThump", 1.5f, priority: 1, SoundManager.MIXER_GROUP.DEFAULT);

        yield return Wait.Seconds(DawnAt - BossLandsAt);
        Tween.Value(Owner, 0, 1, DimSeconds, share => dawn = share);
    }

    public override void Draw(DrawList list)
    {
        if (boss is null)
            return;

        list.Fill(Game.instance.camera.View, gloom with { A = DimAlpha * dimness });
        list.Mode = DrawMode.Additive;
        var halo = furnaceLight with { A = HaloAlpha * dimness * (1 - dawn) };
        list.Sprite(glow, Maths.Placement(boss.Bounds.Center, 0, new Vector2(HaloScale)), halo);
        if (hero is not null && dawn > 0)
        {
            var center = hero.Bounds.Center;
            var shine = dawnLight with { A = HaloAlpha * dawn };
            list.Sprite(glow, Maths.Placement(center, 0, new Vector2(RaysScale)), shine);
            list.Sprite(rays, Maths.Placement(center, RaysDegreesPerSecond * Time.Now, new Vector2(RaysScale * dawn)), shine);
        }

        list.Mode = DrawMode.Normal;
    }

    void SetLight(float alpha) => light.Tint = lanternLight with { A = alpha };

    // Only upwards, because the ground ends at the bottom of the view.
    void Shake(float fromHeight, float toHeight, float seconds) =>
        Tween.Value(Owner, fromHeight, toHeight, seconds,
            static height => Game.instance.camera.Owner.Y = height * MathF.Abs(Tremor.At(Time.Now / 2)));
}
