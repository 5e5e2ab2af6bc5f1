/*
 * Checks body movement and trigger detection against results worked out by hand. Forces and speeds
 * are set on spawned bodies, the engine runs for a while, and the outcome is read from the body or
 * from the hooks of a small component on the same object.
 */
namespace Vividezi.Engine.Tests.Physics;

public class PhysicsTests : EngineTest
{
    /// <summary>
    /// Speed levels off where drag cancels the push, at power / (mass * drag): 100 / (4 * 8) =
    /// 3.125 and 60 / (4 * 12) = 1.25.
    /// </summary>
    [Theory]
    [InlineData(100, 8, 3.125f)]
    [InlineData(60, 12, 1.25f)]
    public void Drag_holds_a_runner_to_its_top_speed(float power, float drag, float topSpeed)
    {
        var body = Spawn(new Body { Mass = 4, Drag = drag, GravityScale = 0 });
        body.Owner.Add(new Runner(body, power));

        Seconds(3);

        Assert.Equal(topSpeed, body.Velocity.X, 0.001f);
    }

    [Fact]
    public void An_arrow_comes_down_where_ballistics_says()
    {
        var arrow = Spawn(new Body { Velocity = Maths.Direction(45) * 15 });

        do
            Frames();
        while (arrow.Owner.Y >= 0);

        // The range at 45 degrees is speed squared over gravity, about 22.9. The tolerance covers
        // the last step, which ends a little below the ground.
        Assert.Equal(15 * 15 / 9.81f, arrow.Owner.X, 0.3f);
    }

    [Fact]
    public void A_trigger_too_fast_to_be_seen_inside_anything_still_enters_each_collider_once_nearest_first()
    {
        // "near" and "far" are thin enough to be jumped over in one step. "above" starts at Y 0.5,
        // out of the arrow's reach, and "wide" spans 10 to 30, so the arrow is inside it for
        // several steps but must report it once.
        foreach (var (name, x, y) in new[] { ("far", 3f, 0f), ("near", 2f, 0f), ("above", 2.5f, 1f), ("wide", 20f, 0f) })
            Spawn(new Collider { Size = new Vector2(name == "wide" ? 20 : 0.1f, 1) }, name).Owner.Position = new Vector2(x, y);
        var arrow = Spawn(new Recorder());
        arrow.Owner.With(new Body { GravityScale = 0, Velocity = new Vector2(250, 0) })
            .With(new Collider { IsTrigger = true, Size = new Vector2(0.1f) });

        Seconds(1);

        Assert.Equal(["near", "far", "wide"], arrow.Entered);
    }

    sealed class Runner(Body body, float power) : Component
    {
        protected override void OnPhysicsStep() => body.AddForce(new Vector2(power, 0));
    }

    sealed class Recorder : Component
    {
        public List<string> Entered { get; } = [];

        protected override void OnTriggerEntered(Collider other) => Entered.Add(other.Owner.Name);
    }
}
