namespace Vividezi.Engine.Audio;

/// <summary>One clip on its way through the mixer. It follows its source by short ramps, so nothing clicks.</summary>
sealed class Voice(AudioSource source, AudioClip clip, int startFrame, float scale, bool isOneShot)
{
    /// <summary>Volumes above this are played at this, so that one sound cannot push all others under the limiter.</summary>
    const float LoudestVolume = 2;

    int frame = startFrame;
    int framesWaited;
    bool hasBegun;
    bool isReleased;
    Vector2 gains;

    public AudioSource Source => source;

    public bool IsOneShot => isOneShot;

    public MixerGroup Group { get; } = source.Group;

    bool Loops => !isOneShot && source.Loop;

    /// <summary>Fades the voice out over the next block.</summary>
    public void Release() => isReleased = true;

    /// <summary>Adds the next block to a bus, and tells whether there is more to come.</summary>
    public bool MixInto(Span<float> bus)
    {
        if (!clip.Samples.IsCompletedSuccessfully)
            return KeepWaiting(bus.Length / AudioFormat.Channels);

        var isHalted = isReleased || (!isOneShot && source.IsPaused);
        if (isHalted && gains == Vector2.Zero)
            return !isReleased;

        var volume = isHalted || source.Mute ? 0 : Math.Clamp(source.Volume * scale, 0, LoudestVolume);
        var nextGains = volume * (source.IsPositional ? Listener.GainsFor(source.Owner.X) : Vector2.One);

        // An effect starts from silence by itself, and a ramp would blunt its attack.
        if (!hasBegun && frame == 0 && !clip.Recipe.Loop)
            gains = nextGains;
        hasBegun = true;
        return Mix(clip.Samples.Result, bus, nextGains) && !isReleased;
    }

    bool Mix(short[] samples, Span<float> bus, Vector2 nextGains)
    {
        var frames = bus.Length / AudioFormat.Channels;
        var gain = gains / short.MaxValue;
        var ramp = (nextGains - gains) / short.MaxValue / frames;
        gains = nextGains;
        for (var at = 0; at < bus.Length; at += AudioFormat.Channels)
        {
            if (frame * AudioFormat.Channels >= samples.Length)
            {
                if (!Loops)
                    return false;
                frame = 0;
            }

            gain += ramp;
            bus[at] += samples[frame * AudioFormat.Channels] * gain.X;
            bus[at + 1] += samples[frame * AudioFormat.Channels + 1] * gain.Y;
            frame++;
        }

        return true;
    }

    /// <summary>A clip that is still being synthesised starts late, unless its moment has passed altogether.</summary>
    bool KeepWaiting(int frames)
    {
        if (clip.Samples.Exception is { } error)
        {
            Log.Error(clip.Place, error.GetBaseException());
            return false;
        }

        framesWaited += frames;
        return !isReleased && (Loops || framesWaited < AudioFormat.Frames(clip.Length));
    }
}
