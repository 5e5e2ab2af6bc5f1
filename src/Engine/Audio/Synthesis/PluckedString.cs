namespace Vividezi.Engine.Audio.Synthesis;

/// <summary>A Karplus-Strong string: a burst of noise circles a delay line and loses its brightness on each pass.</summary>
internal sealed class PluckedString
{
    const float PickPosition = 0.18f;
    const float PickSoftness = 0.55f;

    readonly float[] line;
    readonly float tuning;
    int index;
    float previous, tunerInput, tunerOutput;

    public PluckedString(float hertz, Random random)
    {
        // Averaging delays by half a sample; an all-pass supplies the fraction that the line cannot.
        var delay = AudioFormat.SampleRate / hertz - 0.5f;
        line = new float[Math.Max(2, (int)(delay - 0.1f))];
        var fraction = delay - line.Length;
        tuning = (1 - fraction) / (1 + fraction);

        var noise = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            noise += (random.NextSingle() * 2 - 1 - noise) * (1 - PickSoftness);
            line[i] = noise + (i < line.Length * PickPosition ? 1 : 0);
        }

        var offset = line.Average();
        for (var i = 0; i < line.Length; i++)
            line[i] -= offset;
    }

    public float Next()
    {
        var sample = line[index];
        var averaged = (sample + previous) / 2;
        previous = sample;
        tunerOutput = tuning * (averaged - tunerOutput) + tunerInput;
        tunerInput = averaged;
        line[index] = tunerOutput;
        index = (index + 1) % line.Length;
        return sample;
    }
}
