/*
 * Puts small scene behaviours on objects of a test game, lets time or input pass and checks what
 * became of the object. Several cases switch an object off and on again, because these behaviours
 * start afresh when enabled. Others pause the game or resize the screen to find the limit at which
 * a behaviour acts.
 */
using Vividezi.Shell;

namespace Vividezi.Tests.Shell;

public sealed class BehaviourTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_timed_deactivation_starts_afresh_with_each_enabling()
    {
        var thing = Scene.Add(new SceneObject("Thing").With(new SetInActiveAfterTime { secondsToWait = 1 }));
        game.Wait(0.8f);
        thing.SetActive(false);
        thing.SetActive(true);
        // By now 1.6 seconds have passed since the start but only 0.8 since the second enabling,
        // so the one-second wait is not over.
        game.Wait(0.8f);
        Assert.True(thing.IsActive);

        game.Wait(0.3f);
        Assert.False(thing.IsActive);
    }

    [Fact]
    public void An_effect_goes_when_its_parent_is_hidden()
    {
        var effect = new SceneObject("Effect").With(new DestroySelf());
        // Hiding the parent, not the effect itself, must be enough to remove it.
        Scene.Add(new SceneObject("Parent").With(effect)).SetActive(false);
        game.Frames();

        Assert.False(effect.Exists());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flying_item_arrives_while_the_game_is_paused_unless_its_target_goes(bool targetGoes)
    {
        var target = Scene.Add(new SceneObject("Target") { Position = new Vector2(100, 0) });
        var item = Scene.Add(new SceneObject("Item"));
        item.Add<ItemMoveToTarget>().Init(target);
        // The flight must not depend on scaled time: it is halfway after 0.25 seconds and over by
        // 0.55 even with the scale at zero.
        Time.Scale = 0;
        game.Wait(0.25f);
        Assert.Equal(50, item.X, tolerance: 1f);

        if (targetGoes)
            target.Destroy();
        game.Wait(0.3f);

        // An item is destroyed on arrival; one that lost its target is left in the scene.
        Assert.Equal(targetGoes, item.Exists());
    }

    /// <summary>
    /// The limit is a ratio of exactly 2: 2160 / 1080 moves the object to 40, while 2159 leaves it
    /// at 5.
    /// </summary>
    [Theory]
    [InlineData(2160, 40)]
    [InlineData(2159, 5)]
    public void Only_a_screen_twice_as_wide_as_high_moves_an_object(int width, float x)
    {
        Screen.Resize(width, 1080);
        var correction = new ChangePositionAndScaleByScreen { targetPosition = new Vector3(40, 0, 0) };
        var thing = Scene.Add(new SceneObject("Thing") { X = 5 }.With(correction));
        game.Frames();

        Assert.Equal((x, Vector2.One), (thing.X, thing.LocalScale));
    }

    [Fact]
    public void A_held_animation_is_replayed_once_a_period_and_its_events_call_every_action_of_their_name()
    {
        var called = "";
        var thing = Scene.Add(new SceneObject("Thing").With(new SceneObject("Line"))
            .With(new Animator("floating-tip"))
            .With(new AnimationTimeOffset { animation = "Float", constantPeriodToWaitFor = 3 })
            .With(new AnimationActions
            {
                events = [new("Finished", () => called += "a"), new("Finished", () => called += "b")],
            }));
        // This second must not count. Without a fresh start, 5.5 seconds would have passed at the
        // first check instead of 4.5.
        game.Wait(1);
        thing.SetActive(false);
        thing.SetActive(true);

        game.Wait(4.5f);
        Assert.Equal("", called);

        game.Wait(3.5f);
        // Two plays have finished within 8 seconds of the enabling, and both actions named
        // Finished ran in list order each time.
        Assert.Equal("abab", called);
    }

    [Fact]
    public void A_prepared_label_is_translated_and_shaded_at_each_enabling()
    {
        var text = Kit.Text("Text", "", TextStyles.Label)
            .With(new UpdateTextContentFormat { content = "Miner Bag" })
            .With(new TextVerticalGradientTwoColor { colorTop = Palette.Gold, colorBottom = Palette.Crimson });
        Scene.Add(Kit.Canvas("Canvas", CanvasOrder.Screen, text));
        var label = text.Require<Label>();
        text.SetActive(false);
        // While the object is off, the label carries its plain style without the gradient.
        Assert.Equal(TextStyles.Label, label.Style);

        // The text is wiped so that only the enabling can bring it back, translated and with
        // spaces that do not break.
        label.Text = "";
        text.SetActive(true);

        Assert.Equal(Localization.Get("Miner Bag").Replace(' ', '\u00A0'), label.Text);
        Assert.Equal((Palette.Gold, Palette.Crimson), (label.Style.Color, label.Style.BottomColor));
    }

    /// <summary>
    /// The sprite sits at 0. A drag from 0 to 3 carries it along, but one from -4 starts beside it
    /// and leaves it there, even though the pointer passes over it.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-4, 0)]
    public void A_sprite_follows_only_a_drag_that_began_on_it(float from, float end)
    {
        var camera = Scene.Add(new SceneObject("Camera")).Add<Camera>();
        var thing = Scene.Add(new SceneObject("Thing")
            .With(new SpriteRenderer { Sprite = Art.Get("ui/icons/gem") }).With(new Example_move()));

        // The drag is given in screen points, so the world positions go through the camera first.
        game.Drag(camera.WorldToScreen(new Vector2(from, 0)), camera.WorldToScreen(new Vector2(3, 0)));

        Assert.Equal(end, thing.X, tolerance: 0.01f);
    }
}
