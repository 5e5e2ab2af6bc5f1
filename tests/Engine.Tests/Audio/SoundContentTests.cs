/*
 * Renders sound recipes and judges the samples themselves, so that broken content fails here
 * instead of being heard in the game. One group of tests walks the shipped clips in ClipLibrary,
 * the other builds small recipes from JSON through Clip to show that mistakes are caught. FaultOf
 * is shared by both: it returns null for a good clip and a phrase for a bad one, and is itself
 * tested on recipes that must fail. None of this starts the engine.
 */
using System.Text.Json;
using Vividezi.Engine.Audio.Synthesis;

namespace Vividezi.Engine.Tests.Audio;

public sealed class SoundContentTests
{
    /// <summary>
    /// The faults are gathered into a list before the assertion, so one failing run names all the
    /// bad clips with their places.
    /// </summary>
    [Fact]
    public void Every_sound_is_audible_unclipped_and_free_of_clicks() =>
        Assert.Empty(ClipLibrary.All.AsParallel().Select(clip => (clip.Place, Fault: FaultOf(clip)))
            .Where(result => result.Fault is not null).Select(result => $"{result.Place}: {result.Fault}").ToList());

    [Fact]
    public void Music_is_long_and_loops() =>
        Assert.All(AudioClip.InFolder("music"), clip => Assert.True(clip.Length >= 45 && clip.Recipe.Loop, clip.Place));

    [Theory]
    [InlineData("""{ "length": 1 }""", "silent")]
    [InlineData("""{ "length": 1, "loudness": -3, "tracks": [{ "play": "wood" }] }""", "clips")]
    public void The_check_finds_a_bad_sound(string recipe, string fault) => Assert.Contains(fault, FaultOf(Clip(recipe)));

    /// <summary>
    /// The two chords make two bars of four beats. "C4 D4 E4 |" fills only three beats of bar 1,
    /// "2-3" asks for a third bar, and "C4:8" uses up all eight beats, leaving D4 to begin after
    /// the end.
    /// </summary>
    [Theory]
    [InlineData("""{ "play": "kazoo" }""", "no instrument 'kazoo'")]
    [InlineData("""{ "play": "lute", "notes": "H4" }""", "'H4'")]
    [InlineData("""{ "play": "lute", "notes": "C4 D4 E4 | F4" }""", "inside bar 1")]
    [InlineData("""{ "play": "lute", "notes": "1", "bars": "2-3" }""", "outside the piece")]
    [InlineData("""{ "play": "lute", "notes": "C4:8 D4" }""", "after the end")]
    [InlineData("""{ "play": "lute", "notes": "C4:Infinity" }""", "no length")]
    [InlineData("""{ "play": "lute", "notes": "C4 D4:0" }""", "no length")]
    public void A_mistake_in_a_score_is_reported_with_its_place(string track, string problem)
    {
        var clip = Clip($$"""{ "chords": ["C G"], "tracks": [{{track}}] }""");

        // The score is read during rendering, so Clip succeeds and Render is the call that throws.
        var message = Assert.Throws<ContentException>(() => clip.Render()).Message;

        Assert.StartsWith("content/sound/test/file.json (Tune)", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void An_unknown_field_is_refused() => Assert.Throws<JsonException>(() => Clip("""{ "layers": [{ "pitch": 3 }] }"""));

    [Fact]
    public void Degrees_follow_the_chord_of_each_bar()
    {
        // Degrees count up the scale from the chord's root, taken at or above the floor. Over Dm
        // from C3, 1 is D3, 3 is F3 and 12 is the fifth an octave up, A4. The second bar repeats
        // the pattern over Bb, four beats later.
        var track = new Track { Play = "lute", Notes = "1 3?:2 12", Bars = "1-2", Floor = "C3" };

        var notes = Notation.Read(track, new Recipe { Chords = ["Dm Bb"] });

        Assert.Equal([0, 1, 3, 4, 5, 7], notes.Select(note => note.Beat));
        Assert.Equal(Notation.Words("D3 F3 A4 Bb3 D4 F5").Select(Pitch.Key), notes.Select(note => note.Key));
    }

    [Theory]
    [InlineData("lute")]
    [InlineData("flute")]
    [InlineData("trumpet")]
    public void An_instrument_plays_in_tune(string instrument)
    {
        var samples = LayerRenderer.Render(ClipLibrary.Instruments[instrument], 880, heldSeconds: 0.3f, shift: 1, new Random(1));

        // Measures how much of one frequency the samples hold, as the size of a single Fourier
        // sum. The loudest whole hertz from 850 to 909 must lie within 4 of the 880 asked for.
        double Strength(int hertz) => Complex.Abs(samples.Index().Aggregate(Complex.Zero, (sum, sample) =>
            sum + Complex.FromPolarCoordinates(sample.Item, Math.Tau * hertz * sample.Index / AudioFormat.SampleRate)));

        Assert.InRange(Enumerable.Range(850, 60).MaxBy(Strength), 876, 884);
    }

    [Fact]
    public void A_note_rendered_on_arrays_lent_again_sounds_as_on_fresh_ones()
    {
        var lute = ClipLibrary.Instruments["lute"];
        var buffers = new ScratchBuffers();
        var earlier = LayerRenderer.Render(lute, 440, heldSeconds: 0.6f, shift: 1, new Random(1), buffers);
        // Dirties the array before returning it, so a renderer that relied on lent arrays being
        // zero would give a different second note. Both renders of that note use seed 2, which
        // keeps their random parts equal.
        earlier.AsSpan().Fill(1);
        buffers.GiveBack(earlier);

        var again = LayerRenderer.Render(lute, 220, heldSeconds: 0.3f, shift: 1, new Random(2), buffers);

        Assert.Equal(LayerRenderer.Render(lute, 220, heldSeconds: 0.3f, shift: 1, new Random(2)), again.ToArray());
    }

    static AudioClip Clip(string recipe) =>
        new("test/Tune", "sound/test/file.json", JsonSerializer.Deserialize<Recipe>(recipe, ContentJson.Options)!);

    static string? FaultOf(AudioClip clip)
    {
        var samples = clip.Render().ToArray();
        var peak = Loudness.Peak(samples);
        // Written as a negation so that a peak of NaN, for which any comparison is false, also
        // counts as a fault.
        if (!(peak > 0.02f))
            return "it is silent";
        if (peak >= 1)
            return $"it clips, at {peak}";
        if (!clip.Recipe.Loop)
            return Loudness.Peak(samples.AsSpan(^2..)) > 0.001f ? "it ends with a click" : null;

        // A seam is a step that stands out from the steps on either side of it.
        const int Near = 512;
        // Joins the clip's end to its beginning as a loop would play them, which puts the seam at
        // index 512.
        float[] around = [.. samples[^Near..], .. samples[..Near]];
        // Compares a sample with the one before it in the same channel, as the channels are
        // interleaved.
        float Step(int at) => MathF.Abs(around[at] - around[at - AudioFormat.Channels]);
        // Leaves out indexes 512 and 513, the two steps across the seam, since counting them would
        // raise the very limit they are measured against.
        var usual = Enumerable.Range(2, 2 * Near - 2).Where(at => at / 2 != Near / 2).Max(Step);
        return MathF.Max(Step(Near), Step(Near + 1)) > usual * 1.2f ? "its loop has a seam" : null;
    }
}
