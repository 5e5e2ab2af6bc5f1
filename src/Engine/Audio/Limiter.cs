/*
 * Delays the sound by 64 frames while the gain already follows the incoming level, with state that
 * carries over from one Apply to the next, so blocks must come in order.
 */
namespace Vividezi.Engine.Audio;

/// <summary>Keeps the mix below full scale. It hears peaks early, so it turns down instead of distorting.</summary>
sealed class Limiter
{
    public const float Ceiling = 0.9f;

    const int LookAheadFrames = 64;
    const float Attack = 0.12f;
    const float Release = 1 - 1 / (0.2f * AudioFormat.SampleRate);

    readonly Vector2[] delayed = new Vector2[LookAheadFrames];
    int cursor, framesToHold;
    float peak = Ceiling, gain = 1;

    public void Apply(Span<float> samples)
    {
        for (var at = 0; at < samples.Length; at += AudioFormat.Channels)
        {
            var level = MathF.Max(MathF.Abs(samples[at]), MathF.Abs(samples[at + 1]));
            // Holding the peak for 64 frames keeps the gain down until the loud frame has left the
            // delay.
            if (level >= peak)
                (peak, framesToHold) = (level, LookAheadFrames);
            else if (framesToHold > 0)
                framesToHold--;
            else
                peak = MathF.Max(Ceiling, peak * Release);

            // As peak never falls below Ceiling, the goal is at most 1: a peak of 1.8 aims at 0.5,
            // and quiet sound is not raised.
            gain += (Ceiling / peak - gain) * Attack;
            var output = delayed[cursor] * gain;
            delayed[cursor] = new Vector2(samples[at], samples[at + 1]);
            cursor = (cursor + 1) % LookAheadFrames;
            (samples[at], samples[at + 1]) = (output.X, output.Y);
        }
    }
}
