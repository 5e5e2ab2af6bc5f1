/*
 * Checks what game time, real time and physics steps do when the clock is scaled, stopped or
 * disturbed. Each test starts waits, calls or tweens on a freshly spawned Host, moves time on with
 * Seconds and compares the entries that the callbacks left in the done list, in the order they
 * fired. The frame pacer is tested by itself, without the Host.
 */
namespace Vividezi.Engine.Tests.Timing;

public class TimingTests : EngineTest
{
    readonly Host host;
    readonly List<string> done = [];

    public TimingTests() => host = Spawn(new Host());

    [Fact]
    public void A_pause_stops_physics_and_scaled_waits_but_not_real_ones()
    {
        host.Run(After(Wait.Seconds(0.5f), "scaled sequence"));
        host.Run(After(Wait.RealSeconds(0.5f), "real sequence"));
        host.CallAfter(0.5f, () => done.Add("call"));
        host.Owner.TweenScale(2, 0.5f).Then(() => done.Add("scaled tween"));
        host.Owner.TweenRotation(90, 0.5f).Unscaled().Then(() => done.Add("real tween"));

        Time.Scale = 0;
        Seconds(2);
        Assert.Equal(["real sequence", "real tween"], done);
        Assert.Equal(0, host.Steps);

        Time.Scale = 1;
        Seconds(1);
        // The three scaled entries join the two real ones. One second holds 50 physics steps, so a
        // step is 0.02 seconds.
        Assert.Equal((5, 50), (done.Count, host.Steps));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-1)]
    public void A_scale_that_is_no_speed_pauses_and_the_clock_goes_on_afterwards(float scale)
    {
        host.CallAfter(0.5f, () => done.Add("call"));

        Time.Scale = scale;
        Seconds(1);
        // A NaN added to the clock would stay there for good, so Now is checked both during the
        // pause and after it.
        Assert.Equal((0, 0f), (done.Count, Time.Now));

        Time.Scale = 1;
        Seconds(1);
        Assert.Equal(["call"], done);
        Assert.Equal(1, Time.Now, 0.001f);
    }

    [Fact]
    public void Deactivation_ends_sequences_for_good_while_delayed_calls_fire_until_destruction()
    {
        host.Run(After(Wait.Seconds(1), "sequence"));
        host.CallRepeating(1, 1, () => done.Add("call"));

        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        host.Enabled = false;
        // The sequence does not resume when the object is active again. The repeating call
        // outlives both the deactivation and the disabled component, firing at 1 and 2 seconds
        // until Destroy ends it.
        Seconds(2);
        host.Owner.Destroy();
        Seconds(2);

        Assert.Equal(["call", "call"], done);
    }

    [Fact]
    public void Cancelling_by_method_leaves_the_other_calls()
    {
        // A named local function gives equal delegates at both uses, which lets the call be found
        // again; two separate lambdas would not be equal.
        void Cancelled() => done.Add("cancelled");
        host.CallAfter(0.1f, Cancelled);
        host.CallAfter(0.1f, () => done.Add("kept"));

        host.CancelCalls(Cancelled);
        Seconds(1);

        Assert.Equal(["kept"], done);
    }

    [Fact]
    public void A_delayed_ping_pong_starts_from_where_the_object_then_is_and_comes_back()
    {
        host.Owner.TweenPosition(new Vector2(10, 0), 1).Eased(Ease.Linear).Delayed(1).Looped(2, LoopMode.PingPong);
        host.Owner.X = 2;

        // The start is read after the delay, when X is 2. At 1.5 seconds half of the way from 2 to
        // 10 is done, which gives 6. Both legs are over at 3 seconds, so at 3.5 it is back at 2.
        Seconds(1.5f);
        Assert.Equal(6, host.Owner.X, 0.01f);
        Seconds(2);
        Assert.Equal(2, host.Owner.X);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    public void Any_monitor_gets_sixty_frames_a_second_and_no_burst_after_a_stall(int hertz)
    {
        var pacer = new FramePacer();
        // Five seconds are worth 300 frames, but at most 4 may be run to catch up.
        Assert.InRange(pacer.FramesDueAfter(TimeSpan.FromSeconds(5)), 1, 4);

        // Ten seconds of refreshes should give 600 frames at any rate: at 144 hertz 1440 calls
        // share them, at 30 hertz 300 calls return two each on average.
        var frames = Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.FramesDueAfter(TimeSpan.FromSeconds(1.0 / hertz)));

        Assert.InRange(frames, 599, 601);
    }

    IEnumerable<Wait> After(Wait wait, string what)
    {
        // The iterator goes on only when the wait is over, so the entry marks that moment.
        yield return wait;
        done.Add(what);
    }

    sealed class Host : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }
}
