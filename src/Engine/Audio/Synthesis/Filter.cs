/*
 * Each sample passes through Advance, which moves two stored states on and yields the low and band
 * outputs; High is what remains of the input without them. Tune must come first, and may be called
 * again mid-sound because it leaves the states alone. A copy of the struct goes on with states of
 * its own.
 */
namespace Vividezi.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal struct Filter
{
    const float Flat = 0.707f;
    const float HighestHertz = AudioFormat.SampleRate * 0.45f;

    float damping, a1, a2, a3;
    float bandState, lowState;

    public void Tune(float hertz, float q = Flat)
    {
        // The tangent grows without bound towards half the sample rate, so the frequency is capped
        // below it.
        var g = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestHertz) / AudioFormat.SampleRate);
        damping = 1 / q;
        a1 = 1 / (1 + g * (g + damping));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Low(float input) => Advance(input).Low;

    public float Band(float input) => Advance(input).Band * damping;

    public float High(float input)
    {
        var (low, band) = Advance(input);
        return input - damping * band - low;
    }

    (float Low, float Band) Advance(float input)
    {
        var difference = input - lowState;
        var band = a1 * bandState + a2 * difference;
        var low = lowState + a2 * bandState + a3 * difference;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
