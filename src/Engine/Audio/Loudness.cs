using Vividezi.Engine.Audio.Synthesis;

namespace Vividezi.Engine.Audio;

/// <summary>Measures interleaved stereo samples roughly as the ear does, which hears little of the deepest bass.</summary>
internal static class Loudness
{
    const float WindowSeconds = 0.15f;
    const float LowestHeardHertz = 70;
    const float Silence = 1e-6f;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>Scales samples to a level in decibels: on average when sustained, else at their loudest moment.</summary>
    public static void BringTo(Span<float> samples, float decibels, bool isSustained)
    {
        var frames = samples.Length / AudioFormat.Channels;
        var level = LoudestLevel(samples, isSustained ? frames : AudioFormat.Frames(WindowSeconds));
        if (level < Silence)
            return;

        var gain = MathF.Pow(10, decibels / 20) / level;
        foreach (ref var sample in samples)
            sample *= gain;
    }

    static float LoudestLevel(ReadOnlySpan<float> samples, int window)
    {
        var ear = new Filter();
        ear.Tune(LowestHeardHertz);
        var frames = samples.Length / AudioFormat.Channels;

        // A window as long as a whole tune forgets nothing, and needs no memory of what it heard.
        var recent = window < frames ? new float[window] : null;
        double energy = 0, most = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            var at = frame * AudioFormat.Channels;
            var heard = ear.High((samples[at] + samples[at + 1]) / 2);
            energy += heard * heard;
            if (recent is not null)
            {
                ref var oldest = ref recent[frame % window];
                energy -= oldest;
                oldest = heard * heard;
            }
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
