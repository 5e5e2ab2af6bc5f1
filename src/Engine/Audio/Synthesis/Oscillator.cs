namespace Vividezi.Engine.Audio.Synthesis;

/// <summary>One player of a layer's wave, with a vibrato and an unsteadiness of its own.</summary>
internal sealed class Oscillator(Layer layer, float detune, Random random)
{
    const float VibratoOnsetSeconds = 0.35f;
    const float Wander = 0.25f;

    readonly float vibratoHertz = 4.8f + random.NextSingle();

    // Players in unison start apart, or they would begin with one loud beat.
    float phase = layer.Unison > 1 ? random.NextSingle() : 0;
    float drift;
    PluckedString? pluckedString;

    /// <summary>Adds the next samples, which lie <paramref name="seconds"/> into the note.</summary>
    public void Add(Span<float> block, float hertz, float seconds)
    {
        drift += (Noise() * 3 - drift) * Wander;
        var vibrato = MathF.Sin(MathF.Tau * vibratoHertz * seconds) * MathF.Min(1, seconds / VibratoOnsetSeconds);
        hertz *= MathF.Pow(2, (detune + layer.Vibrato * vibrato + layer.Rough * drift) / 12);
        var step = hertz / AudioFormat.SampleRate;
        if (step >= 0.5f)
            return;

        for (var i = 0; i < block.Length; i++)
        {
            block[i] += layer.Wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Saw => Saw(phase, step),
                Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
                Wave.Noise => Noise(),
                Wave.Crackle => random.NextSingle() < step ? Noise() : 0,
                _ => (pluckedString ??= new PluckedString(hertz, random)).Next(),
            };
            phase += step;
            if (phase >= 1)
                phase -= 1;
        }
    }

    float Noise() => random.NextSingle() * 2 - 1;

    /// <summary>A saw whose edge is rounded over a sample on either side, so that it does not alias.</summary>
    static float Saw(float phase, float step)
    {
        var value = 2 * phase - 1;
        if (phase < step)
            return value + Squared(1 - phase / step);

        return phase > 1 - step ? value - Squared(1 + (phase - 1) / step) : value;
    }

    static float Squared(float value) => value * value;
}
