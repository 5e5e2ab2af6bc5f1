/*
 * Fixes the order and timing of component hooks, scene loading, reparenting and restarts. Witness
 * components write each hook they receive into the shared list, which the tests compare with the
 * exact sequence expected. Additions, removals and scene changes take effect as frames run, so
 * where a test places its calls to Frames is part of what it checks. EngineTest fails a test that
 * leaves errors in the log.
 */
namespace Vividezi.Engine.Tests.Scenes;

public class LifecycleTests : EngineTest
{
    readonly List<string> heard = [];

    [Fact]
    public void Hooks_come_in_order_and_every_part_is_created_before_any_is_enabled()
    {
        var parent = new SceneObject("Parent").With(new Witness("a", heard))
            .With(new SceneObject("Child").With(new Witness("b", heard)));
        Frames();
        // Objects that were built but not added to the scene get no hooks, even when frames pass.
        Assert.Empty(heard);

        Scene.Add(parent);
        Frames();
        parent.Destroy();
        // Destroying is put off: the object still exists here and gets one more full frame of
        // hooks before it is disabled and destroyed.
        Assert.True(parent.Exists());
        Frames();

        Assert.Equal(
            "a created, b created, a enabled, b enabled, a start, b start, a step, b step, a frame, b frame, a late, b late, "
            + "a step, b step, a frame, b frame, a late, b late, a disabled, b disabled, a destroyed, b destroyed",
            string.Join(", ", heard));
        // The child goes with its parent, though only the parent was destroyed.
        Assert.False(parent.Children[0].Exists());
    }

    [Fact]
    public void A_component_switched_off_and_on_within_a_frame_neither_starts_nor_runs_twice()
    {
        var witness = Spawn(new Witness("a", heard));
        Frames();
        heard.Clear();

        witness.Owner.SetActive(false);
        witness.Owner.SetActive(true);
        Frames();

        // There is no second "a start", as that hook already ran in the first frame, and one set
        // of frame hooks shows that the component was not registered twice.
        Assert.Equal(["a disabled", "a enabled", "a step", "a frame", "a late"], heard);
    }

    [Fact]
    public void An_error_in_one_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        Scene.Add(new SceneObject("Camp").With(new SceneObject("Tent").With(new Faulty())));
        Spawn(new Witness("a", heard));

        Frames();

        Assert.StartsWith("Camp/Tent (Faulty)", Assert.Single(Errors));
        Assert.Contains("a frame", heard);
        // The error was expected, so it is cleared before Dispose asserts that none are left.
        Errors.Clear();
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_the_kept_objects()
    {
        Templates.Register("Scenes/Next", () => new SceneObject("Next"));
        var (passing, kept) = (Scene.Add(new SceneObject("Passing")), Scene.Add(new SceneObject("Kept")));
        kept.KeepAcrossScenes();

        // The template "Scenes/Next" is found by the bare name in lower case.
        var load = SceneLoader.LoadInBackground("next");
        load.AllowActivation = false;
        Seconds(1);
        // While activation is not allowed, progress stops at ReadyProgress and the old scene lives
        // on, however many frames pass.
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, passing.Exists()));

        load.AllowActivation = true;
        Frames();
        Assert.Equal(["Kept", "Next"], Scene.Roots.Select(root => root.Name));
        Assert.Equal(0, Time.SinceSceneLoad);
    }

    [Fact]
    public void An_arrow_stuck_in_a_mirrored_soldier_keeps_its_place_and_direction()
    {
        var soldier = new SceneObject("Soldier") { LocalPosition = new(5, 1), LocalScale = new(-2, 2), LocalRotation = 10 };
        var arrow = new SceneObject("Arrow") { LocalPosition = new(4, 2), LocalRotation = -30 };
        // A point one unit along the arrow depends on both its position and its direction, so
        // comparing this one point before and after covers the two together. The parent's negative
        // X scale is the hard part, as it reverses the sense of rotation.
        var tip = arrow.ToWorld(Vector2.UnitX);

        arrow.SetParent(soldier, keepWorldPlacement: true);

        Assert.InRange(Vector2.Distance(tip, arrow.ToWorld(Vector2.UnitX)), 0, 1e-4f);
    }

    [Fact]
    public void A_restart_forgets_everything_but_what_was_committed()
    {
        Spawn(new Witness("a", heard));
        Time.Scale = 3;
        Screen.Resized += () => Assert.Fail("A listener outlived its game.");
        // The frame that follows commits this value. "pending" is set after that frame and the
        // restart comes before another, so it is lost, though both runs share the same backend.
        Store.SetInt("committed", 1);
        Frames();
        Store.SetInt("pending", 1);

        Restart();
        // Would call the listener added above if the restart had kept it, and so fail the test.
        Screen.Resize(800, 600);

        Assert.Equal((1, 0, 0), (Time.Scale, Time.Frame, Scene.Roots.Count));
        Assert.Equal(["committed"], Store.Keys);
    }

    /// <summary>
    /// Writes to the list given by the test, so several witnesses share one record and their order
    /// relative to each other can be seen.
    /// </summary>
    sealed class Witness(string name, List<string> heard) : Component
    {
        protected override void OnCreated() => heard.Add($"{name} created");
        protected override void OnEnabled() => heard.Add($"{name} enabled");
        protected override void OnStart() => heard.Add($"{name} start");
        protected override void OnPhysicsStep() => heard.Add($"{name} step");
        protected override void OnFrame() => heard.Add($"{name} frame");
        protected override void OnLateFrame() => heard.Add($"{name} late");
        protected override void OnDisabled() => heard.Add($"{name} disabled");
        protected override void OnDestroyed() => heard.Add($"{name} destroyed");
    }

    sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }
}
