/*
 * Tests animators built from short texts. Build parses a text and puts the object with its Flash
 * child into the scene; the tests then move the clock with Seconds and look at state, position and
 * events.
 */
namespace Vividezi.Engine.Tests.Animation;

public class AnimatorTests : EngineTest
{
    const string Turret = """
        start Idle
        on Fire Shoot from Idle
        state Idle 1 loop
          event 1 Lap
        state Shoot 0.5 then Idle
          . x 0=0 0.25=-2:linear 0.5=0:linear
          Flash active 0=1 0.2=0
          event 0.1 Fired
        """;

    [Fact]
    public void A_trigger_plays_its_state_once_from_wherever_the_object_stands()
    {
        var shots = 0;
        var animator = Build(Turret).On("Fired", () => shots++);
        var flash = animator.Owner.Find("Flash")!;

        animator.SetTrigger("Fire");
        Assert.True(flash.IsActive);

        animator.Owner.X = 10;
        Seconds(0.25f);
        // Shoot is still playing and the trigger is valid from Idle alone, so this one must not
        // restart it. The x track adds to where the object stands: 10 and -2 give 8.
        animator.SetTrigger("Fire");
        Assert.Equal(8, animator.Owner.X, 0.01f);
        Assert.False(flash.IsActive);

        // Together 0.55 seconds have passed, just over the length of Shoot, so Idle is back and
        // the offset is gone.
        Seconds(0.3f);
        Assert.Equal(("Idle", 1), (animator.CurrentState, shots));
        Assert.Equal(10, animator.Owner.X, 0.01f);
    }

    [Theory]
    [InlineData("clock real", 3)]
    [InlineData("clock game", 0)]
    public void Only_the_real_clock_runs_while_the_game_is_paused(string clock, int expectedLaps)
    {
        var laps = 0;
        Build($"{clock}\n{Turret}").On("Lap", () => laps++);
        Time.Scale = 0;

        // A lap ends at each full second, so 3.5 seconds hold three.
        Seconds(3.5f);

        Assert.Equal(expectedLaps, laps);
    }

    [Fact]
    public void An_event_may_switch_the_animator_off_and_it_starts_afresh_when_switched_on()
    {
        var animator = Build(Turret);
        animator.On("Fired", () => animator.Enabled = false).Play("Shoot");
        Seconds(1);
        // The event fires at 0.1 seconds, in the middle of the animator's own update, which must
        // survive being switched off there.
        Assert.Null(animator.CurrentState);

        animator.Enabled = true;
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Theory]
    [InlineData("on Stop Halt", "unknown state 'Halt'")]
    [InlineData("  . colour 0=1", "unknown property 'colour'")]
    [InlineData("  . y 0=1:wobble", "'0=1:wobble' is not of the form")]
    public void A_mistake_is_named_with_its_file_and_line(string line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Build($"{Turret}\n{line}"));

        // The faulty line is appended to the text, so its number is one more than the lines of
        // Turret.
        Assert.StartsWith($"turret.anim, line {Turret.Split('\n').Length + 1}: {problem}", error.Message);
    }

    [Fact]
    public void Every_animator_of_the_game_can_be_read() => Assert.All(AnimatorData.Names, name => AnimatorData.Load(name));

    static Animator Build(string text)
    {
        var animator = new Animator(AnimatorData.Parse("turret", text));
        Scene.Add(new SceneObject("Turret").With(animator).With(new SceneObject("Flash")));
        return animator;
    }
}
