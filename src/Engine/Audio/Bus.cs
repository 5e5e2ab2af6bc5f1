namespace Vividezi.Engine.Audio;

/// <summary>The live state of a mixer group: its voices' sum, and how far snapshots and other groups have lowered it.</summary>
sealed class Bus(MixerGroup group)
{
    /// <summary>The peak at which a bus ducks others fully.</summary>
    const float LoudPeak = 0.25f;

    const float DuckSeconds = 0.02f;
    const float RecoverSeconds = 0.35f;

    float pressure;
    float fade = 1, fadeTarget = 1, fadeSeconds;
    float gain = group.Volume;

    public float[] Samples { get; } = new float[Mixer.BlockFrames * AudioFormat.Channels];

    /// <summary>The buses that duck this one, each with the share of its volume that they leave it.</summary>
    public List<(Bus Bus, float Share)> DuckedBy { get; } = [];

    public void FadeTo(float target, float seconds) => (fadeTarget, fadeSeconds) = (target, seconds);

    /// <summary>Takes in how loud the block just mixed is.</summary>
    public void Measure(float seconds)
    {
        fade = fadeSeconds > 0 ? Maths.MoveTowards(fade, fadeTarget, seconds / fadeSeconds) : fadeTarget;
        var loudness = MathF.Min(1, Loudness.Peak(Samples) * fade / LoudPeak);
        pressure = Maths.MoveTowards(pressure, loudness, seconds / (loudness > pressure ? DuckSeconds : RecoverSeconds));
    }

    /// <summary>Adds the block to the output and empties the bus.</summary>
    public void PourInto(Span<float> output)
    {
        var ducking = 1f;
        foreach (var (bus, share) in DuckedBy)
            ducking = MathF.Min(ducking, float.Lerp(1, share, bus.pressure));

        var nextGain = group.Volume * fade * ducking;
        for (var i = 0; i < output.Length; i++)
            output[i] += Samples[i] * float.Lerp(gain, nextGain, (float)i / output.Length);
        gain = nextGain;
        Array.Clear(Samples);
    }
}
