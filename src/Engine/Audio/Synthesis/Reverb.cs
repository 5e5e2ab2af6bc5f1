/*
 * Each stereo frame is mixed down to mono and fed to all the delay lines, together with what they
 * return. Their outputs are softened, reflected into one another, weakened and written back, and a
 * blend of them is added to the samples in place.
 */
namespace Vividezi.Engine.Audio.Synthesis;

/// <summary>A room: eight delay lines that feed one another through a Householder reflection.</summary>
internal static class Reverb
{
    const float Damping = 0.35f;
    const float LowestHertz = 160;

    /// <summary>Keeps a dying tail out of the denormal range, where arithmetic is very slow.</summary>
    const float Floor = 1e-15f;

    static ReadOnlySpan<int> Delays => [1031, 1327, 1523, 1871, 2053, 2411, 2777, 3163];

    /// <summary>Adds the room's answer to interleaved stereo samples.</summary>
    public static void Apply(Span<float> samples, float amount, float seconds)
    {
        var lines = new float[Delays.Length][];
        Span<float> feedback = stackalloc float[lines.Length];
        Span<float> heard = stackalloc float[lines.Length];
        Span<int> cursors = stackalloc int[lines.Length];
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i] = new float[Delays[i]];
            // The share kept on each pass, so that the tail is down to a thousandth after the
            // given seconds: a delay of a quarter of that time keeps 0.178, which to the fourth
            // power is 0.001.
            feedback[i] = MathF.Pow(0.001f, Delays[i] / (seconds * AudioFormat.SampleRate));
        }

        var rumble = new Filter();
        rumble.Tune(LowestHertz);
        for (var at = 0; at < samples.Length; at += AudioFormat.Channels)
        {
            // The floor is added again after the filter, which takes a constant away.
            var input = rumble.High((samples[at] + samples[at + 1]) / 2 + Floor) + Floor;
            var sum = 0f;
            for (var i = 0; i < lines.Length; i++)
            {
                // Blending with the previous value makes high tones fade sooner than low ones.
                heard[i] = float.Lerp(lines[i][cursors[i]], heard[i], Damping);
                sum += heard[i];
            }

            var reflection = sum * 2 / lines.Length;
            for (var i = 0; i < lines.Length; i++)
            {
                lines[i][cursors[i]] = input + (heard[i] - reflection) * feedback[i];
                if (++cursors[i] == lines[i].Length)
                    cursors[i] = 0;
            }

            samples[at] += amount * (heard[0] - heard[2] + heard[4] - heard[6]) / 2;
            samples[at + 1] += amount * (heard[1] - heard[3] + heard[5] - heard[7]) / 2;
        }
    }
}
