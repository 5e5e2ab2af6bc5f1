/*
 * Render adds the recipe's own layers and then its tracks to one stereo mix, removes rumble, adds
 * the room, wraps or fades the end, and sets the loudness last, so that it counts all of these.
 * Perform reads a track's notes, has each distinct one rendered once, and places it wherever it
 * recurs. The whole run draws from one random sequence, so a change in the order of work changes
 * the samples.
 */
namespace Vividezi.Engine.Audio.Synthesis;

/// <summary>Performs a recipe. The same recipe always gives the same samples, on whichever thread.</summary>
internal sealed class Synthesiser(Recipe recipe, IReadOnlyDictionary<string, Layer[]> instruments, float shift)
{
    const float LoopTailSeconds = 4;
    const float FadeOutShare = 0.15f;
    const float LowestHertz = 28;

    // Music played exactly on the grid and at one strength sounds like a machine.
    const float LooseSeconds = 0.007f;
    const float LooseVelocity = 0.16f;

    /// <summary>
    /// Seeded by the pitch factor alone: a shift of 1 gives the seed 1000 on every run.
    /// </summary>
    readonly Random random = new((int)(shift * 1000));
    readonly ScratchBuffers buffers = new();

    /// <summary>Interleaved stereo samples at the recipe's loudness.</summary>
    public ArraySegment<float> Render()
    {
        var length = AudioFormat.Frames(recipe.Seconds) * AudioFormat.Channels;
        var tail = recipe.Loop ? AudioFormat.Frames(LoopTailSeconds) * AudioFormat.Channels : 0;
        var mix = new float[length + tail];
        if (recipe.Layers.Length > 0)
        {
            var hertz = Pitch.Hertz(Pitch.MiddleC);
            Place(mix, LayerRenderer.Render(recipe.Layers, hertz, (float)recipe.Seconds, shift, random, buffers), 0, 1, 0);
        }

        foreach (var track in recipe.Tracks)
            Perform(mix, track);

        RemoveRumble(mix);
        Reverb.Apply(mix, recipe.Room, recipe.Echo);
        var samples = recipe.Loop ? WrapTail(mix, length) : FadeOut(mix);
        Loudness.BringTo(samples, recipe.Loudness, recipe.Loop);
        return samples;
    }

    void Perform(float[] mix, Track track)
    {
        if (!instruments.TryGetValue(track.Play, out var layers))
            throw new FormatException($"there is no instrument '{track.Play}'");

        // Only pieces with chords are loosened; other recipes keep their exact times and
        // strengths.
        var looseness = recipe.Chords.Length > 0 ? 1 : 0;
        // Strength and pan are left out of the key, since Place applies them without changing the
        // rendered samples.
        var rendered = new Dictionary<(int Key, double Beats), ArraySegment<float>>();
        foreach (var note in Notation.Read(track, recipe))
        {
            var seconds = note.Beat * recipe.SecondsPerBeat;
            if (seconds >= recipe.Seconds)
                throw new FormatException($"'{track.Play}' plays after the end");

            if (!rendered.TryGetValue((note.Key, note.Beats), out var samples))
            {
                var held = (float)(note.Beats * recipe.SecondsPerBeat);
                samples = LayerRenderer.Render(layers, Pitch.Hertz(note.Key), held, shift, random, buffers);
                rendered[(note.Key, note.Beats)] = samples;
            }

            // A loosened note comes up to 7 ms late but never early, and up to 16% softer but
            // never louder.
            var start = AudioFormat.Frames(seconds + looseness * LooseSeconds * random.NextSingle());
            var velocity = note.Velocity * (1 - looseness * LooseVelocity * random.NextSingle());
            Place(mix, samples, start, track.Gain * velocity, track.Pan);
        }

        // Not sooner, as a later note may still reuse any of them.
        foreach (var samples in rendered.Values)
            buffers.GiveBack(samples);
    }

    static void Place(float[] mix, ReadOnlySpan<float> mono, int startFrame, float gain, float pan)
    {
        var gains = AudioFormat.Pan(pan) * gain;
        // What rings past the mix is cut, and a start beyond its end adds nothing.
        var frames = Math.Min(mono.Length, mix.Length / AudioFormat.Channels - startFrame);
        for (var i = 0; i < frames; i++)
        {
            var at = (startFrame + i) * AudioFormat.Channels;
            mix[at] += mono[i] * gains.X;
            mix[at + 1] += mono[i] * gains.Y;
        }
    }

    static void RemoveRumble(float[] mix)
    {
        for (var channel = 0; channel < AudioFormat.Channels; channel++)
        {
            // Each channel needs a filter of its own, because the states carry over from sample to
            // sample.
            var filter = new Filter();
            filter.Tune(LowestHertz);
            for (var at = channel; at < mix.Length; at += AudioFormat.Channels)
                mix[at] = filter.High(mix[at]);
        }
    }

    static ArraySegment<float> WrapTail(float[] mix, int length)
    {
        // A piece shorter than the tail is lapped several times: one of 1 second takes its 4
        // seconds of tail in four passes.
        for (var at = length; at < mix.Length; at++)
            mix[at % length] += mix[at];
        return new ArraySegment<float>(mix, 0, length);
    }

    static float[] FadeOut(float[] mix)
    {
        var fade = (int)(mix.Length * FadeOutShare);
        // Counted from the end: the last sample is multiplied by 0, the one before it by 1 / fade,
        // and so on.
        for (var i = 0; i < fade; i++)
            mix[^(i + 1)] *= (float)i / fade;
        return mix;
    }
}
