/*
 * Audio is mixed in blocks of fixed size, while callers of Render may ask for any number of
 * samples. MixBlock lets each voice add itself to the bus of its group, measures the buses, pours
 * them into one block and limits that; Render hands the block out piecemeal. Buses stand in the
 * order of the settings' groups, so one index fits both.
 */
namespace Vividezi.Engine.Audio;

/// <summary>Sums the voices by group, lets the groups duck each other, and limits the result.</summary>
sealed class Mixer
{
    /// <summary>Gains move once in this many frames, about 6 ms.</summary>
    public const int BlockFrames = 256;

    readonly MixerSettings settings;
    readonly Bus[] buses;
    readonly List<Voice> voices = [];
    readonly Limiter limiter = new();
    readonly float[] block = new float[BlockFrames * AudioFormat.Channels];
    /// <summary>
    /// Samples of the block not yet handed out, which are its last ones; at zero Render mixes anew.
    /// </summary>
    int samplesLeft;

    public Mixer(MixerSettings settings)
    {
        this.settings = settings;
        buses = Array.ConvertAll(settings.Groups, group => new Bus(group));
        for (var i = 0; i < buses.Length; i++)
        {
            // The link is kept on the bus that gets quieter: if A ducks B, B's list receives A.
            foreach (var (name, share) in settings.Groups[i].Ducks)
                buses[settings.IndexOf(name)].DuckedBy.Add((buses[i], share));
        }
    }

    public void Add(Voice voice) => voices.Add(voice);

    public void Release(AudioSource source, bool includingOneShots)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && (includingOneShots || !voice.IsOneShot))
                voice.Release();
        }
    }

    /// <summary>Fades the given groups out and all others in.</summary>
    public void Silence(int[] groups, float seconds)
    {
        for (var i = 0; i < buses.Length; i++)
            buses[i].FadeTo(groups.Contains(i) ? 0 : 1, seconds);
    }

    public void Render(Span<float> output)
    {
        while (!output.IsEmpty)
        {
            if (samplesLeft == 0)
                MixBlock();

            var count = Math.Min(samplesLeft, output.Length);
            block.AsSpan(block.Length - samplesLeft, count).CopyTo(output);
            samplesLeft -= count;
            output = output[count..];
        }
    }

    void MixBlock()
    {
        // Backwards, because removing a voice shifts the ones after it.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(buses[settings.IndexOf(voices[i].Group.Name)].Samples))
                voices.RemoveAt(i);
        }

        Array.Clear(block);
        // All buses are measured before the first is poured, so none pours while another still
        // lacks its measurement.
        foreach (var bus in buses)
            bus.Measure((float)BlockFrames / AudioFormat.SampleRate);
        foreach (var bus in buses)
            bus.PourInto(block);
        limiter.Apply(block);
        samplesLeft = block.Length;
    }
}
