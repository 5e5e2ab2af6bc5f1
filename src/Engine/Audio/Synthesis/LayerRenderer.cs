/*
 * Each layer is rendered on a strand of its own, once for every mode, then scaled to its peak and
 * added to the note at its start time. Add works in short blocks: oscillators fill a block, the
 * tone shaper filters it, and the envelope is ramped across it.
 */
namespace Vividezi.Engine.Audio.Synthesis;

/// <summary>Turns the layers of an instrument into the mono samples of one note.</summary>
internal static class LayerRenderer
{
    /// <summary>Pitch, filters and envelope move once in this many samples.</summary>
    const int BlockSize = 32;

    /// <summary>
    /// The exponent at which a decay has fallen to a thousandth: exp(-6.9) is about 0.001.
    /// </summary>
    const float SixtyDecibels = 6.9f;

    /// <summary>Renders a note. <paramref name="shift"/> multiplies every frequency, which is how variants differ.</summary>
    public static float[] Render(Layer[] layers, float hertz, float heldSeconds, float shift, Random random) =>
        [.. Render(layers, hertz, heldSeconds, shift, random, new ScratchBuffers())];

    /// <summary>Renders a note on an array lent by <paramref name="buffers"/>.</summary>
    public static ArraySegment<float> Render(
        Layer[] layers, float hertz, float heldSeconds, float shift, Random random, ScratchBuffers buffers)
    {
        // Long enough for the layer that ends last. There must be at least one layer, or Max
        // throws.
        var frames = layers.Max(layer => AudioFormat.Frames(layer.At) + AudioFormat.Frames(Duration(layer, heldSeconds)));
        var samples = buffers.Lend(frames);
        foreach (var layer in layers)
        {
            var strand = buffers.Lend(AudioFormat.Frames(Duration(layer, heldSeconds)));
            foreach (var mode in layer.Modes)
            {
                // A mode of 4 rings at half the gain for half the decay. The cap of 1 below keeps
                // a mode under 1 from outlasting the strand, and a decay of 0 stays 0, so the
                // layer is still sustained.
                var ring = 1 / MathF.Sqrt(mode);
                var partial = layer with { Gain = ring, Decay = layer.Decay * MathF.Min(1, ring) };
                Add(strand.AsSpan(0, AudioFormat.Frames(Duration(partial, heldSeconds))), partial, hertz, mode, shift, random);
            }

            // Measured once all modes are in, so Gain sets the peak of their sum. A silent strand
            // is skipped, as it would divide by zero.
            var peak = Loudness.Peak(strand);
            var start = AudioFormat.Frames(layer.At);
            for (var i = 0; peak > 0 && i < strand.Count; i++)
                samples[start + i] += strand[i] * layer.Gain / peak;
            buffers.GiveBack(strand);
        }

        return samples;
    }

    /// <summary>
    /// A decay overrides both Hold and the note's length.
    /// </summary>
    static float Duration(Layer layer, float heldSeconds) =>
        layer.Decay > 0 ? layer.Attack + layer.Decay : (layer.Hold > 0 ? layer.Hold : heldSeconds) + layer.Release;

    static void Add(Span<float> output, Layer layer, float noteHertz, float mode, float shift, Random random)
    {
        var players = new Oscillator[layer.Unison];
        // Three players with a Detune of 0.12 lie at -0.08, 0 and 0.08 semitones; a single one is
        // in tune.
        for (var i = 0; i < players.Length; i++)
            players[i] = new Oscillator(layer, layer.Detune * (2 * i + 1 - players.Length) / players.Length, random);

        var tone = new ToneShaper(layer, shift);
        var duration = (float)output.Length / AudioFormat.SampleRate;
        var level = 0f;
        Span<float> buffer = stackalloc float[BlockSize];
        for (var start = 0; start < output.Length; start += BlockSize)
        {
            var block = buffer[..Math.Min(BlockSize, output.Length - start)];
            // Time is taken at the block's end, so the last block reaches a progress of 1 and a
            // sustained envelope comes down to 0.
            var seconds = (float)(start + block.Length) / AudioFormat.SampleRate;
            var progress = seconds / duration;
            var hertz = Sweep.At(layer.Hz, progress, noteHertz) * Sweep.At(layer.Ratio, progress, 1) * mode * shift;
            var nextLevel = Envelope(layer, seconds, duration);

            block.Clear();
            foreach (var player in players)
                player.Add(block, hertz, seconds);
            tone.Apply(block, progress, hertz, nextLevel);

            for (var i = 0; i < block.Length; i++)
                output[start + i] += block[i] * layer.Gain * float.Lerp(level, nextLevel, (i + 1f) / block.Length);
            level = nextLevel;
        }
    }

    static float Envelope(Layer layer, float seconds, float duration)
    {
        var level = MathF.Min(1, seconds / layer.Attack);
        if (layer.Decay > 0)
            level *= MathF.Exp(-SixtyDecibels * MathF.Max(0, seconds - layer.Attack) / layer.Decay);
        else
            level *= Math.Clamp((duration - seconds) / layer.Release, 0, 1);

        // Flutter swings the volume between 0.1 and 1, beginning at the low end.
        return layer.Flutter > 0 ? level * (0.55f - 0.45f * MathF.Cos(MathF.Tau * layer.Flutter * seconds)) : level;
    }
}
