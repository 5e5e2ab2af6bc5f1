using Vividezi.Battle.Effects;
using Vividezi.Battle.Scenery;
using Vividezi.Menus.Main;
using Vividezi.Shell;

namespace Vividezi.Modes.Endless;

/// <summary>A framed view of the night's field in the rain, for the mode's windows.</summary>
static class Graveyard
{
    const float FrameOverlap = 8;

    /// <summary>The land is moved by this, so that its lamps and graves do not hide behind the figure in the middle.</summary>
    const float LandShift = 2.2f;

    /// <summary>Brings the moon into even a narrow view.</summary>
    const float SkyShift = -2.3f;

    /// <param name="width">The width of the view.</param>
    /// <param name="height">Its height.</param>
    /// <param name="scale">The size of the landscape; at 1 it is as large as in battle.</param>
    /// <param name="figures">Whoever stands in it.</param>
    public static SceneObject Build(float width, float height, float scale, params ReadOnlySpan<SceneObject> figures)
    {
        Landscape night = Landscape.Named("zombie-night");
        var sky = new SkyGradient(night.Sky) { OffsetY = night.Sunset!.InitialOffsetY, YScale = night.Sunset.InitialYScale };
        return Kit.Box(nameof(Graveyard), width, height,
            Kit.Group("View",
                    Layer(new SceneryRenderer(night.Background, 0, sky), scale, SkyShift),
                    Layer(new SceneryRenderer(night.Middleground, 0), scale, LandShift),
                    Layer(new SceneryRenderer(night.Foreground, 0), scale, LandShift))
                .With(figures)
                .With(Kit.Stage("Rain", 1, EffectLooks.Build("WindowRain")))
                .Masked(),
            Kit.Panel("Rim", "frame", 0, 0).Stretch(-FrameOverlap));
    }

    /// <summary>The view with the watch and the dead facing each other.</summary>
    public static SceneObject Siege(float width, float height, float scale) => Build(width, height, scale,
        Figure("archer", -470, -140, 1.05f),
        Figure("nightwatch", -350, -112, 0.98f),
        Figure("vevodid", -250, -162, 1.1f),
        Figure("zombie-tank", 430, -104, -0.95f),
        Figure("zombie-leader", 280, -112, -0.92f),
        Figure("zombie-riser", 130, -118, -0.98f),
        Figure("zombie-thrower", 500, -170, -1.08f),
        Figure("zombie-runner", 210, -166, -1.1f),
        Figure("zombie", 10, -160, -1.12f));

    /// <summary>A negative scale faces left.</summary>
    public static SceneObject Figure(string rig, float x, float y, float scale) => Fidget.Build(rig, "player", "Idle", scale).At(x, y);

    static SceneObject Layer(SceneryRenderer scenery, float scale, float x) =>
        Kit.Stage("Scenery", scale, new SceneObject("Layer") { LocalPosition = new Vector2(x, 0) }.With(scenery));
}
