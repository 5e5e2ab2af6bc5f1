namespace Vividezi.Engine.Audio;

/// <summary>The game's one stereo mix. Until a host opens it, nothing is synthesised or mixed.</summary>
public static class AudioOutput
{
    /// <summary>A source began a clip, whether or not anybody hears it.</summary>
    public static event Action<AudioClip>? ClipStarted;

    /// <summary>The snapshot last moved to, if any.</summary>
    public static string? Snapshot { get; private set; }

    internal static Mixer? Mixer { get; set; }

    internal static bool IsOpen => Mixer is not null;

    /// <summary>For a host that has speakers, before the first scene loads.</summary>
    public static void Open()
    {
        Mixer = new Mixer(MixerSettings.Current);
        ClipLibrary.PreloadEffects();
    }

    /// <summary>Fills a buffer with the next samples in <see cref="AudioFormat"/>. Call it between frames.</summary>
    public static void Render(Span<float> samples)
    {
        if (Mixer is null)
            samples.Clear();
        else
            Mixer.Render(samples);
    }

    public static void TransitionTo(string snapshot, float seconds)
    {
        var silenced = MixerSettings.Current.SilencedBy(snapshot);
        Snapshot = snapshot;
        Mixer?.Silence(silenced, seconds);
    }

    internal static void Announce(AudioClip clip) => ClipStarted?.Invoke(clip);
}
