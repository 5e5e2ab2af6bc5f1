/*
 * Tests the mixer by rendering sound into arrays instead of playing it. Tone makes a steady clip,
 * Play starts it on a new source, and Render pulls the next stretch of samples, which also moves
 * the sound forward. Listen reduces a stretch to the peaks at its end, so fades have settled
 * before anything is compared.
 */
using Vividezi.Engine.Audio.Synthesis;

namespace Vividezi.Engine.Tests.Audio;

public sealed class MixTests : EngineTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so groups or snapshots set by one test do not
    /// carry over through the static mixer.
    /// </summary>
    public MixTests() => AudioOutput.Mixer = new Mixer(MixerSettings.Current);

    [Fact]
    public void A_loud_group_ducks_a_lesser_one_which_then_recovers()
    {
        // The ducking group is itself inaudible here, so that only its effect on the other is heard.
        MixerGroup[] groups = [new("Duck1", Volume: 0) { Ducks = { ["Duck3"] = 0.5f } }, new("Duck3", Volume: 1)];
        AudioOutput.Mixer = new Mixer(new MixerSettings(groups, []));
        Play(Tone(), "Duck3");
        var alone = Listen(0.2f).Left;

        var loud = Play(Tone(), "Duck1");
        loud.Volume = 2;
        Assert.Equal(alone / 2, Listen(0.2f).Left, 0.002f);

        loud.Stop();
        // The longer stretch gives the quieter group time to climb back to its full level.
        Assert.Equal(alone, Listen(0.6f).Left, 0.002f);
    }

    [Fact]
    public void A_sound_comes_from_its_side_and_is_fainter_out_of_view()
    {
        Spawn(new Camera());
        var source = Play(Tone(), x: 8);
        var inView = Listen(0.1f);
        source.Owner.X = 30;

        Assert.True(inView.Right > 2 * inView.Left);
        Assert.InRange(Listen(0.1f).Right / inView.Right, 0.2f, 0.5f);
    }

    [Fact]
    public void A_crowd_of_sounds_is_limited_from_its_first_sample()
    {
        var tone = Tone();
        for (var i = 0; i < 20; i++)
            Play(tone).Volume = 1.5f;

        // Twenty equal tones at volume 1.5 would add up to thirty times one tone. The peak covers
        // the whole stretch, so an overshoot at the very start would fail the test.
        Assert.InRange(Loudness.Peak(Render(0.5f)), 0.8f, 0.95f);
    }

    [Theory]
    [InlineData("MusicWithEffects", true, true)]
    [InlineData("MusicWithNoEffects", true, false)]
    [InlineData("EffectsWithNoMusic", false, true)]
    [InlineData("NoMusicNoEffects", false, false)]
    public void A_snapshot_silences_its_groups(string snapshot, bool hearsMusic, bool hearsEffects)
    {
        AudioOutput.TransitionTo(snapshot, 0.5f);
        var music = Play(Tone(), "Music");
        // Listening for 0.7 seconds outlasts the transition of 0.5, so the later check of the
        // effects can be short.
        Assert.Equal(hearsMusic, Listen(0.7f).Left > 0);

        music.Stop();
        Play(Tone(), "Duck2");
        Assert.Equal(hearsEffects, Listen(0.1f).Left > 0);
    }

    [Fact]
    public void Pausing_muting_and_destroying_a_source_silence_it_without_a_click()
    {
        var source = Play(Tone());
        Action[] changes =
            [source.Pause, source.Play, () => source.Mute = true, () => source.Mute = false, source.Owner.DestroyNow];
        var heard = Render(0.1f).ToList();
        var isAudible = new List<bool>();
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Render(0.1f));
            // Looks at the last 100 samples alone, when the fade caused by the change is over.
            isAudible.Add(heard[^100..].Max() > 0);
        }

        Assert.Equal([false, true, false, true, false], isAudible);
        // Samples of the channels alternate, so skipping one frame pairs each sample with the next
        // of the same channel. A click would show as a large step between the two.
        Assert.InRange(heard.Zip(heard.Skip(AudioFormat.Channels), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f);
    }

    [Fact]
    public void Without_speakers_a_source_keeps_real_time_through_pauses_and_loops()
    {
        AudioOutput.Mixer = null;
        // With game time stopped, any progress of the source must come from real time.
        Time.Scale = 0;
        var source = Play(Tone());
        Seconds(2.5f);
        source.Pause();
        Seconds(5);
        Assert.False(source.IsPlaying);

        source.Play();
        source.Loop = false;
        Seconds(1.25f);
        // The clip lasts 2 seconds: 2.5 seconds of looping leave the position at 0.5, the pause
        // adds nothing, and 1.25 more make 1.75. The next 0.3 pass the end, and without a loop the
        // source stops.
        Assert.Equal(1.75f, source.Position, 0.001f);

        Seconds(0.3f);
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.Equal((true, 0f), (source.IsPlaying, source.Position));
    }

    static AudioClip Tone()
    {
        Layer tone = new() { Hz = [220], Hold = 2, Attack = 0.05f, Release = 0.05f };
        var clip = new AudioClip("test/Tone", "", new Recipe { Length = 2, Loop = true, Room = 0, Layers = [tone] });
        // Waits until the samples are ready, so that a test cannot start on an unfinished clip.
        clip.Samples.Wait();
        return clip;
    }

    static AudioSource Play(AudioClip clip, string group = "Default", float x = 0)
    {
        var source = Spawn(new AudioSource { Clip = clip, Loop = true, IsPositional = true, Group = MixerGroup.Named(group) });
        source.Owner.X = x;
        source.Play();
        return source;
    }

    static float[] Render(float seconds)
    {
        var samples = new float[AudioFormat.Frames(seconds) * AudioFormat.Channels];
        AudioOutput.Render(samples);
        return samples;
    }

    /// <summary>The peaks of the last moment of so many seconds.</summary>
    static (float Left, float Right) Listen(float seconds)
    {
        // Takes the last 2000 samples, counted over the channels together; a shorter stretch would
        // make the range throw.
        var frames = Render(seconds)[^2000..].Chunk(AudioFormat.Channels).ToList();
        return (frames.Max(frame => frame[0]), frames.Max(frame => frame[1]));
    }
}
