/*
 * Tests particle emitters and trails by what they put on screen. Each test runs some frames, then
 * either reads the emitter's count or uses Centres, which turns the quads of a snapshot back into
 * world positions through the camera. The scene holds nothing else that draws, so the number of
 * quads is the number of particles or trail pieces.
 */
using Vividezi.Engine.Drawing.Painting;

namespace Vividezi.Engine.Tests.Drawing;

public sealed class ParticleTests : EngineTest
{
    /// <summary>
    /// Particles live exactly one second, so a steady stream holds as many as its rate, and no
    /// fading blurs when one is gone.
    /// </summary>
    static readonly ParticleStyle dot = new() { Sprites = ["world/particles/dot"], Life = Vector2.One, FadeOut = 0 };

    readonly Camera camera;

    /// <summary>
    /// The camera must be spawned in the constructor's body: field initialisers run before the base
    /// constructor, whose restart would empty the scene again.
    /// </summary>
    public ParticleTests() => camera = Spawn(new Camera());

    [Fact]
    public void A_pooled_burst_appears_where_it_was_put_after_activation_and_leaves_nothing_behind()
    {
        var emitter = Spawn(new ParticleEmitter(dot with { Burst = 5 }));
        Frames();
        emitter.Owner.SetActive(false);

        emitter.Owner.SetActive(true);
        // The move comes after activation on purpose: a burst that took its position at the moment
        // of activation would appear at the old place.
        emitter.Owner.Position = new Vector2(3, 1);
        Frames();

        Assert.Equal(5, Centres().Count);
        Assert.All(Centres(), centre => Assert.True(Vector2.Distance(centre, new Vector2(3, 1)) < 0.02f));
        Seconds(1.1f);
        Assert.Empty(Centres());
    }

    /// <summary>
    /// 40 a second living one second settle at 40. Half a second after the stop the older half has
    /// died, leaving 20; the ranges allow one either way.
    /// </summary>
    [Fact]
    public void A_stream_keeps_its_rate_and_dies_out_when_stopped()
    {
        var emitter = Spawn(new ParticleEmitter(dot with { Rate = 40 }));

        Seconds(3);
        Assert.InRange(emitter.Count, 39, 41);
        emitter.Stop();
        Seconds(0.5f);
        Assert.InRange(emitter.Count, 19, 21);
    }

    [Fact]
    public void Debris_flies_the_way_its_emitter_faces_and_settles_on_the_floor()
    {
        var style = dot with { Burst = 8, Life = new(5), Speed = new(4), Direction = 60, Gravity = 14, Floor = 0 };
        // The mirrored scale turns the direction of 60 degrees to the left, so the pieces must
        // land at negative X.
        Spawn(new ParticleEmitter(style)).Owner.LocalScale = new Vector2(-1, 1);

        Seconds(3);

        Assert.Equal(8, Centres().Count(centre => centre.X < -0.5f && MathF.Abs(centre.Y) < 0.25f));
    }

    [Fact]
    public void Weather_is_there_from_the_first_frame_and_wherever_the_camera_goes()
    {
        Spawn(new ParticleEmitter(dot with { Rate = 50, Area = new Vector2(16, 8), StartsFull = true, SurroundsView = true }));
        Frames();

        // The camera moves with no frame run afterwards, so the snapshot itself must place the
        // weather around the view.
        camera.Owner.X = 35;

        Assert.InRange(Centres().Count, 45, 52);
    }

    [Fact]
    public void A_reused_trail_does_not_reach_back_to_its_last_flight()
    {
        var trail = Spawn(new TrailRenderer { Seconds = 1 });
        Fly(trail.Owner, from: -5);
        trail.Owner.SetActive(false);

        trail.Owner.SetActive(true);
        Fly(trail.Owner, from: 2);

        Assert.NotEmpty(Centres());
        Assert.All(Centres(), centre => Assert.InRange(centre.X, 2, 3));
    }

    /// <summary>
    /// Moves in five steps of 0.2 with a frame after each, so a flight from 2 ends at 2.8, and any
    /// piece joined to the flight from -5 would fall outside 2 to 3.
    /// </summary>
    static void Fly(SceneObject thing, float from)
    {
        for (var step = 0; step < 5; step++)
        {
            thing.X = from + step * 0.2f;
            Frames();
        }
    }

    List<Vector2> Centres() =>
        [.. Snapshot.OfScreen().Quads.ToArray()
            .Select(quad => camera.ScreenToWorld((quad.Positions[0] + quad.Positions[2]) / 2))];
}
