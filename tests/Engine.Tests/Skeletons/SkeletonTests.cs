/*
 * Tests the skeleton format and its animation player on one small figure described in text. Parse
 * builds the data, the figure's State plays clips on numbered tracks, and the tests advance it by
 * hand with Update, with no engine frames. Results are read in three ways: bone positions through
 * AssertAt, drawn sprites through Drawn, and the events and completions that the constructor's
 * listeners put into one list.
 */
namespace Vividezi.Engine.Tests.Skeletons;

public class SkeletonTests : EngineTest
{
    /// <summary>
    /// At rest the body is at (0, 30) and the hand hangs 10 below it, at (0, 20). The leg is 40
    /// long but its foot only 30 away, so the knee has to bend. Clips last one second and
    /// cross-fade over 0.2. Tests may append lines, which then belong to Point if they are
    /// indented, as it is the last clip.
    /// </summary>
    const string Rig = """
        mix 0.2
        skin plain cast/common
        bone root - 0 0
        bone foot root 0 0
        bone body root 0 30
        bone arm body 0 0
        bone hand arm 0 -10
        bone thigh body 0 0
        bone shin thigh 0 -20
        bone ankle shin 0 -20
        reach thigh shin ankle foot knee
        slot held hand shadow
        clip Walk 1 loop
          0 body=0,0 arm=0
          event 0 Start
          event 0.9 Step
        clip Lunge 1
          0 body=10,0 arm=90
          event 0.5 Hit
        clip Point 1
          0 arm=-90 held:-
        """;

    readonly Skeleton figure = new(Parse(Rig));
    readonly List<string> heard = [];

    public SkeletonTests()
    {
        State.Event += (_, moment) => heard.Add(moment.Name);
        State.Complete += entry => heard.Add($"{entry.Name} done");
    }

    AnimationState State => figure.State;

    [Fact]
    public void A_higher_track_overrides_only_its_own_bones_and_fades_back_to_the_lower()
    {
        State.SetAnimation(0, "Lunge", false);
        State.SetAnimation(1, "Point", false);
        // Lunge moves the body to (10, 30) and its arm would put the hand at (20, 30). Point turns
        // the arm to -90 instead, which gives (0, 30), while the body still follows Lunge.
        AssertAt(0, 30, "hand");

        State.SetEmptyAnimation(1, 0.4f);
        State.Update(0.2f);
        // Asking again halfway must neither jump nor begin the fade anew: the arm is midway
        // between -90 and 90, and 0.2 + 0.21 is past 0.4, so the track is then empty.
        State.SetEmptyAnimation(1, 0.4f);
        AssertAt(10, 20, "hand");

        State.Update(0.21f);
        AssertAt(20, 30, "hand");
        Assert.Null(State.GetCurrent(1));
    }

    [Fact]
    public void A_cross_fade_that_is_interrupted_does_not_jump()
    {
        State.SetAnimation(0, "Walk", true);
        State.SetAnimation(0, "Lunge", false);
        State.Update(0.1f);
        AssertAt(5, 30, "body");

        State.SetAnimation(0, "Point", false);
        // The body was halfway to Lunge's 10 when Point came in, and the new fade must start from
        // there. Point does not mention the body, so it then returns to 0.
        AssertAt(5, 30, "body");

        State.Update(0.2f);
        AssertAt(0, 30, "body");
    }

    /// <summary>
    /// Each case adds up to 2.1 seconds of a one-second loop: two full laps and the start of a
    /// third.
    /// </summary>
    [Theory]
    [InlineData(1, 2.1f)]
    [InlineData(3, 0.7f)]
    [InlineData(126, 1 / 60f)]
    public void Events_come_once_a_lap_and_in_order_whatever_the_step(int steps, float seconds)
    {
        State.SetAnimation(0, "Walk", true);
        for (var i = 0; i < steps; i++)
            State.Update(seconds);

        Assert.Equal(["Start", "Step", "Walk done", "Start", "Step", "Walk done", "Start"], heard);
    }

    [Fact]
    public void Queued_clips_follow_at_the_end_of_a_pass_and_keep_the_time_left_over()
    {
        State.SetAnimation(0, "Walk", true).TrackTime = 1.5f;
        State.AddAnimation(0, "Lunge", false).TimeScale = 2;
        State.Update(0.8f);
        // Walk goes from 1.5 to 2.3 and its pass ends at 2, so 0.3 is left over for Lunge, which
        // at double speed stands at 0.6.
        Assert.Equal(0.6f, State.GetCurrent(0)!.AnimationTime, 0.001f);

        State.Update(5);
        State.Update(5);
        // The long updates report Lunge's end once, as it does not loop. Setting the track time to
        // 1.5 skipped the earlier events without announcing them.
        Assert.Equal(["Step", "Walk done", "Hit", "Lunge done"], heard);
    }

    [Fact]
    public void A_blow_that_is_skipped_or_interrupted_never_lands()
    {
        // Starts past the hit at 0.5, so it is skipped. The second Lunge starts just before it but
        // is replaced in time, and while fading out it must stay silent. Replacing it also
        // discards the queued Walk.
        State.SetAnimation(0, "Lunge", false).TrackTime = 0.6f;
        State.Update(0.1f);
        State.SetAnimation(0, "Lunge", false).TrackTime = 0.45f;
        State.AddAnimation(0, "Walk", true);
        State.SetAnimation(0, "Point", false);
        State.Update(0.1f);
        State.Update(1);

        Assert.Equal(["Point done"], heard);
    }

    [Fact]
    public void A_listener_may_replace_the_clip_that_it_hears()
    {
        State.Event += (_, _) => State.SetAnimation(0, "Point", false);
        State.SetAnimation(0, "Lunge", false);
        State.Update(1);

        // The single update passes both the hit and the end of Lunge, so its completion is still
        // announced although the listener has already put Point in its place.
        Assert.Equal(["Hit", "Lunge done"], heard);
        Assert.Equal("Point", State.GetCurrent(0)!.Name);
    }

    [Fact]
    public void Code_poses_a_bone_over_its_clip_while_the_leg_keeps_its_foot_planted()
    {
        State.SetAnimation(0, "Lunge", false);
        figure.FindBone("arm")!.PosedRotation = 180;
        figure.FlipX = true;

        // The pose of 180 replaces the clip's 90 and lifts the hand 10 above the body, to (10,
        // 40), which the flip mirrors to -10. The ankle stays at the foot, though the body moved.
        AssertAt(-10, 40, "hand");
        AssertAt(0, 0, "ankle");
    }

    [Fact]
    public void A_leg_with_a_bone_of_no_length_reaches_its_foot_instead_of_vanishing()
    {
        // The first move leaves the thigh without length, the second makes the shin 30 long, just
        // enough to reach the foot. A position of NaN would fail the distance check as well.
        var stubby = new Skeleton(Parse($"{Rig}\nmove shin 0 0\nmove ankle 0 -30"));

        var ankle = stubby.BonePosition("ankle");
        Assert.True(Vector2.Distance(ankle, Vector2.Zero) < 0.01f, $"ankle is at {ankle}");
    }

    [Fact]
    public void A_partial_clip_moves_only_the_named_bones()
    {
        State.SetAnimation(0, figure.Data.FindAnimation("Lunge")!.OnlyBones("ArmsOnly", "arm"), false);

        // The arm turns to 90 but the body stays at 0, so the hand is at (10, 30) and not at (20,
        // 30).
        AssertAt(10, 30, "hand");
    }

    [Fact]
    public void A_slot_keeps_its_attachment_through_a_clip_that_hides_it_and_a_name_that_is_wrong()
    {
        State.SetAnimation(0, "Point", false);
        Assert.Empty(Drawn());

        // The failed call must leave the slot as it was, so the shadow returns once the clip that
        // hid it is cleared.
        Assert.Throws<SkeletonException>(() => figure.SetAttachment("held", "no-such-piece"));
        State.ClearTrack(0);
        Assert.Equal([Art.Get("cast/common/shadow")], Drawn());
    }

    /// <summary>
    /// The control characters and the replacement character each appear as '?' in the message, so a
    /// broken file cannot send commands to a terminal.
    /// </summary>
    [Theory]
    [InlineData("  0 wing=5", "unknown bone 'wing'")]
    [InlineData("  0 hat:shadow", "unknown slot 'hat'")]
    [InlineData("  0 crouch", "unknown pose 'crouch'")]
    [InlineData("  event 1.5 Hit", "1.5 lies outside the clip")]
    [InlineData("  like Point", "'Point' is like itself")]
    [InlineData("colour red", "unknown word 'colour'")]
    [InlineData("\u001b[2J\uFFFD\u0007 red", "unknown word '?[2J??'")]
    [InlineData("bone arm hand 0 0", "'hand' must be defined before 'arm'")]
    public void A_mistake_in_a_rig_is_named_with_its_file_and_line(string line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Parse($"{Rig}\n{line}"));

        // The bad line is appended after the rig, so its number is one more than the rig's count
        // of lines.
        Assert.Equal($"doll.rig, line {Rig.Split('\n').Length + 1}: {problem}", error.Message);
    }

    /// <summary>
    /// The reader returns the same text whatever file is asked for; "doll" only supplies the name
    /// seen in error messages.
    /// </summary>
    static SkeletonData Parse(string text) => SkeletonData.Parse("doll", _ => text);

    IEnumerable<Sprite?> Drawn()
    {
        var list = new DrawList();
        list.Begin(new Vector2(200));
        figure.Draw(list, Matrix3x2.CreateTranslation(100, 100), Color.White);
        return list.Quads.ToArray().Select(quad => quad.Sprite);
    }

    /// <summary>
    /// Compares positions in the skeleton's own space, Y upwards, with a small tolerance for
    /// rounding.
    /// </summary>
    void AssertAt(float x, float y, string bone)
    {
        var position = figure.BonePosition(bone);
        Assert.True(Vector2.Distance(position, new Vector2(x, y)) < 0.01f, $"{bone} is at {position}");
    }
}
