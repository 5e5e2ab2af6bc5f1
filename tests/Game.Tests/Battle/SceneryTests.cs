/*
 * Checks the battle's scenery by running a game and looking at its pictures or layer state. Each
 * test owns a TestGame for as long as it runs and adds a camera before anything is drawn, since
 * layers follow the camera's object and frames are judged through its view. Landscapes are tried
 * at several camera positions, and effects are polled until they fade.
 */
using SkiaSharp;
using Vividezi.Battle.Effects;
using Vividezi.Battle.Scenery;
using Vividezi.Engine.Drawing.Painting;
using Vividezi.Shell;

namespace Vividezi.Tests.Battle;

public sealed class SceneryTests
{
    /// <summary>
    /// Pure magenta stands behind everything, so wherever no layer covers the window it remains in
    /// the frame for ShowsBackdrop to find.
    /// </summary>
    static readonly Color unpainted = Color.Hex(0xFF00FF);

    [Theory]
    [InlineData(240, 40)]
    [InlineData(420, 80)]
    public void Every_landscape_fills_the_window_from_one_end_of_the_field_to_the_other(int windowWidth, float fieldLength)
    {
        using var game = new TestGame(new TestGameOptions { Size = (windowWidth, 180) });
        var camera = AddCamera();
        Assert.NotEmpty(Landscape.Names);
        foreach (var name in Landscape.Names)
        {
            var layers = BackgroundLayers.Load(name, fieldLength, camera.Owner);
            foreach (var share in (float[])[-0.5f, 0.1f, 0.5f])
            {
                // Shares of -0.5 and 0.5 bring the edge of the view exactly to an end of the
                // field: half the spare length plus half the view is half the field.
                camera.Owner.X = share * (fieldLength - camera.View.Width);
                layers.UpdateParallax(camera.Owner.X, camera.View.Width);
                game.Frames();

                using var frame = game.Draw().ToBitmap();
                Assert.False(frame.Pixels.Any(ShowsBackdrop), $"{name} has a gap with the camera at {camera.Owner.X}.");
            }
            // Layers left in the scene would cover gaps in the next landscape.
            layers.Destroy();
        }
    }

    [Theory]
    [InlineData(-99, -35.05f)]
    [InlineData(-25, -35.05f)]
    [InlineData(0, -20.3f)]
    [InlineData(25, -5.55f)]
    public void The_middleground_slides_from_left_aligned_to_right_aligned(float cameraX, float leftEnd)
    {
        using var game = new TestGame();
        var layers = BackgroundLayers.Load("lantern-ford", 70, AddCamera().Owner);

        // On a field of 70 with a view of 20 the camera can move 25 either way, so -99 gives the
        // same result as -25. The camera at 0 gives the midpoint of -35.05 and -5.55, which is
        // -20.3.
        layers.UpdateParallax(cameraX, screenWidth: 20);

        Assert.Equal(leftEnd, layers.middlegroundBounds.Left, 0.001f);
    }

    [Fact]
    public void The_sun_sets_in_game_time_over_every_layer_and_stays_down()
    {
        using var game = new TestGame();
        var layers = BackgroundLayers.Load("millbrook", 70, AddCamera().Owner);
        layers.backgroundObject.Require<SunSetAnimator>().animationLengthInSeconds = 4;
        var ground = layers.foregroundObject.Require<SceneryRenderer>();

        game.Wait(2);
        // Two of the four seconds have passed, so dusk must stay at one half while time stands
        // still.
        Time.Scale = 0;
        game.Wait(2);
        Assert.Equal(0.5f, ground.Dusk, 0.02f);

        Time.Scale = 1;
        game.Wait(5);
        Assert.Equal(1, ground.Dusk);
    }

    [Fact]
    public void Every_effect_shows_something_and_a_pooled_one_has_faded_before_it_returns_to_its_pool()
    {
        using var game = new TestGame();
        AddCamera();
        foreach (var name in EffectLooks.Names.Except(["Rubble"]))
        {
            var effect = Scene.Add(EffectLooks.Build(name));
            Assert.True(game.TryWaitUntil(() => game.Draw().Quads.Length > 0, 1), $"{name} shows nothing.");

            var lastCount = 0;
            var hasEnded = game.TryWaitUntil(() =>
            {
                // Keeps the particle count from the last check at which the effect was active, as
                // the count that matters is the one just before it went.
                lastCount = effect.IsActive ? effect.AllInChildren<ParticleEmitter>().Sum(emitter => emitter.Count) : lastCount;
                return !effect.IsActive;
            }, 5);
            Assert.Equal(effect.Get<SetInActiveAfterTime>() is not null, hasEnded);
            Assert.False(hasEnded && lastCount > 0, $"{name} is cut off in mid-air.");
            // An effect still on screen would make the next one seem to show something.
            effect.SetActive(false);
        }
    }

    static Camera AddCamera() => Scene.Add(new SceneObject("Camera")).Add(new Camera { Backdrop = unpainted });

    static bool ShowsBackdrop(SKColor pixel) => pixel is { Red: > 200, Green: < 90, Blue: > 200 };
}
