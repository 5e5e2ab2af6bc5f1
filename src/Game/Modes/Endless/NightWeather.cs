/*
 * Runs the storm of a zombie night over a landscape that is already built. Over adds the stars to
 * the background and puts the light, the rain sound and this component into the scene. Darken sets
 * the dusk tint at once, while Brighten, called frame by frame, eases the tint and stores how far
 * dawn has come; OnLateFrame then hands that value to the sun, the light and the stars.
 * UpdateLightning checks a deadline, so it too needs calling repeatedly.
 */
using Vividezi.Battle;
using Vividezi.Battle.Effects;
using Vividezi.Battle.Scenery;
using Vividezi.Shell;

namespace Vividezi.Modes.Endless;

/// <summary>The storm over a zombie night: its darkness, rain and lightning, and the sunrise that ends it.</summary>
sealed class NightWeather : Component
{
    const float DuskBrightness = 0.7f;
    const float TintEasing = 2;

    /// <summary>The share of the night after which the sky begins to colour.</summary>
    const float FirstLight = 0.62f;

    const float RainVolume = 0.7f;
    const float RainFadeSeconds = 2.5f;

    const float ShortestCalm = 8;
    const float LongestCalm = 28;
    const float SecondStrikeChance = 0.5f;
    const float ThirdStrikeChance = 0.1f;
    const float LongestStrikeGap = 0.3f;
    const int StrikeReach = 6;
    const float StrikeHeight = -1;

    /// <summary>The light on the land at dusk: blue, and bright enough to read the fight by.</summary>
    static readonly Color moonlight = Color.Hex(0x9CA8DC);

    readonly SceneryRenderer sky;
    readonly SceneryRenderer[] land;
    readonly SunSetAnimator sun;
    readonly SkyFlash skyFlash;
    readonly ParticleEmitter rain;
    readonly ParticleEmitter stars;
    readonly FieldLight light = new() { Layer = SortingLayer.Weather, Order = -1 };
    /// <summary>
    /// Starts silent and loops from the moment it is enabled; OnLateFrame alone moves its volume,
    /// so the rain fades in and out.
    /// </summary>
    readonly AudioSource patter = new() { Clip = AudioClip.Get("scene/Rain"), Loop = true, PlayOnEnable = true, Volume = 0 };

    /// <summary>
    /// The time at which the next burst is due; 0 means that none has been scheduled yet.
    /// </summary>
    float nextLightningStrike;
    float dawn;
    bool hasClearedUp;

    /// <summary>
    /// Needs the night background component to be on the background already, since the stars are
    /// found through it; Over therefore adds that first.
    /// </summary>
    NightWeather(SceneObject background, SceneObject middleground, SceneObject foreground)
    {
        sky = background.Require<SceneryRenderer>();
        land = [middleground.Require<SceneryRenderer>(), foreground.Require<SceneryRenderer>()];
        sun = background.Require<SunSetAnimator>();
        skyFlash = background.GetInChildren<SkyFlash>()!;
        rain = foreground.GetInChildren<Rain>()!.Owner.Require<ParticleEmitter>();
        stars = background.Require<DododezOrizoNightBackground>().stars.GetInChildren<ParticleEmitter>()!;
    }

    /// <summary>Sets the weather going over the three layers of a landscape that has rain, lightning and a moving sun.</summary>
    public static NightWeather Over(SceneObject background, SceneObject middleground, SceneObject foreground)
    {
        var stars = EffectLooks.Build("NightStars");
        background.With(stars).With(new DododezOrizoNightBackground(stars));
        var weather = new NightWeather(background, middleground, foreground);
        Scene.Add(new SceneObject(nameof(NightWeather)).With(weather.light).With(weather.patter).With(weather));
        return weather;
    }

    public void Darken() => Tint(Grey(DuskBrightness));

    /// <summary>One frame of the slow brightening; <paramref name="progress"/> runs from 0 at dusk to 1 at sunrise.</summary>
    public void Brighten(float progress)
    {
        // The cosine makes the change slow at both ends: progress 0 gives 0.7, 0.5 gives 0.85 and
        // 1 gives 1.
        float brightness = Maths.Lerp(DuskBrightness, 1, (1 - MathF.Cos(MathF.PI * progress)) / 2);
        // Covers a share of the remaining gap, about a thirtieth at 60 frames a second, so a jump
        // in progress does not show as a jump in light.
        Tint(Color.Lerp(sky.Tint, Grey(brightness), Maths.Clamp01(TintEasing * Time.Delta)));
        // Once the game has ended, dawn stays where it was. Until then, progress 0.81 lies halfway
        // between 0.62 and 1 and gives a dawn of 0.5.
        if (!Game.instance.hasEnded)
            dawn = Maths.InverseLerp(FirstLight, 1, progress);
    }

    public void StopRain() => rain.Stop();

    /// <summary>Ends the storm, once the night is won.</summary>
    public void ClearUp()
    {
        hasClearedUp = true;
        StopRain();
    }

    public void UpdateLightning()
    {
        if (Time.Now <= nextLightningStrike || hasClearedUp)
            return;

        // The first call merely sets the deadline, so that the night does not open with a
        // thunderclap.
        if (nextLightningStrike != 0)
            StrikeBurst();
        nextLightningStrike = Time.Now + CosmeticRng.Range(ShortestCalm, LongestCalm);
    }

    protected override void OnLateFrame()
    {
        sun.timePassed = dawn * sun.animationLengthInSeconds;
        light.Dawn = dawn;
        stars.Tint = Color.White.Faded(1 - dawn);

        patter.Mute = !AudioManager.IsSoundAudible || Game.instance.isLeaving;
        // A full fade between 0 and 0.7 takes 1.75 seconds, in unscaled time, so slow motion does
        // not stretch it.
        patter.Volume = Maths.MoveTowards(patter.Volume, rain.IsEmitting ? RainVolume : 0, Time.UnscaledDelta / RainFadeSeconds);
    }

    static Color Grey(float brightness) => new(brightness, brightness, brightness, 1);

    void Tint(Color shade)
    {
        sky.Tint = shade;
        foreach (var layer in land)
            layer.Tint = Color.Lerp(moonlight, Color.White, Maths.InverseLerp(DuskBrightness, 1, shade.R));
    }

    void StrikeBurst()
    {
        LightningStrike();
        // The third strike is drawn only after the second has been granted, so it comes in 0.5 ×
        // 0.1, or 5 percent, of bursts.
        if (!CosmeticRng.Chance(SecondStrikeChance))
            return;

        CallAfter(CosmeticRng.Range(0, LongestStrikeGap), LightningStrike);
        if (CosmeticRng.Chance(ThirdStrikeChance))
            CallAfter(CosmeticRng.Range(0, LongestStrikeGap), LightningStrike);
    }

    void LightningStrike()
    {
        SoundManager.PlayAtCamera("Thunder", 1, priority: 50, SoundManager.MIXER_GROUP.DUCK2);
        var bolt = AssetCache.GetEffect(nameof(LightningStrike));
        bolt.SetParent(Game.instance.camera.Owner);
        // Set after the parent, so that the offset is measured from the camera and the bolt falls
        // within the view wherever that looks.
        bolt.LocalPosition = new Vector2(CosmeticRng.Range(-StrikeReach, StrikeReach), StrikeHeight);
        skyFlash.Play();
        light.Flash();
    }
}
