namespace Vividezi.Engine.Audio;

/// <summary>Plays clips from an object. It keeps the unscaled time, and so behaves the same without speakers.</summary>
public sealed class AudioSource : Component
{
    public const int NeutralPriority = 128;

    bool hasBeenStarted;
    double positionAtMark;
    double markTime;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;

            StopClip();
            field = value;
            value?.Preload();
        }
    }

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    public bool Loop
    {
        get;
        set
        {
            var position = Position;
            hasBeenStarted &= !HasRunOut;
            Mark(position);
            field = value;
        }
    }

    /// <summary>For those who share out sources: a smaller number is more important.</summary>
    public int Priority { get; set; } = NeutralPriority;

    /// <summary>Takes effect with the next clip that is started.</summary>
    public MixerGroup Group { get; set; } = MixerGroup.Default;

    public bool PlayOnEnable { get; set; }

    /// <summary>Heard from where the object stands on the field.</summary>
    public bool IsPositional { get; set; }

    public bool IsPlaying => hasBeenStarted && !IsPaused && !HasRunOut;

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip. Set on a stopped source, it is where the next play begins.</summary>
    public float Position
    {
        get => Clip is null || HasRunOut ? 0 : (float)(Elapsed % Clip.Length);
        set
        {
            hasBeenStarted &= !HasRunOut;
            Mark(Math.Clamp(value, 0, Clip?.Length ?? 0));
            if (hasBeenStarted)
                Sound();
        }
    }

    double Elapsed => positionAtMark + (hasBeenStarted && !IsPaused ? Time.ExactUnscaled - markTime : 0);

    bool HasRunOut => hasBeenStarted && !Loop && Elapsed >= Clip!.Length;

    // Not IsRunning: a neighbour that is enabled first may already want to play.
    bool CanPlay => Enabled && Owner.IsActive;

    /// <summary>A looping source on the music group, which starts its clip when it is enabled.</summary>
    public static AudioSource ForMusic(string? path = null) =>
        new() { Clip = path is null ? null : AudioClip.Get(path), Loop = true, PlayOnEnable = true, Group = MixerGroup.Music };

    /// <summary>Plays a clip from a temporary object at a point of the field.</summary>
    public static void PlayAt(AudioClip clip, Vector2 point, float volume = 1)
    {
        var source = new AudioSource { Clip = clip, Volume = volume, IsPositional = true, PlayOnEnable = true };
        Scene.Add(new SceneObject(clip.Name) { Position = point }.With(source));
        source.Run(source.RemoveWhenDone());
    }

    /// <summary>Goes on after a pause; otherwise starts the clip afresh.</summary>
    public void Play()
    {
        if (Clip is null || !CanPlay)
            return;

        var resumes = IsPaused;
        Mark(hasBeenStarted && !resumes ? 0 : positionAtMark);
        hasBeenStarted = true;
        IsPaused = false;
        if (resumes)
            return;

        Sound();
        AudioOutput.Announce(Clip);
    }

    /// <summary>Plays a clip once, over whatever else the source plays.</summary>
    public void PlayOneShot(AudioClip clip, float scale = 1)
    {
        if (!CanPlay)
            return;

        AudioOutput.Mixer?.Add(new Voice(this, clip, startFrame: 0, scale, isOneShot: true));
        AudioOutput.Announce(clip);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        Mark(Position);
        IsPaused = true;
    }

    public void Stop()
    {
        StopClip();
        AudioOutput.Mixer?.Release(this, includingOneShots: true);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisabled() => Stop();

    void StopClip()
    {
        hasBeenStarted = IsPaused = false;
        Mark(0);
        AudioOutput.Mixer?.Release(this, includingOneShots: false);
    }

    void Mark(double position) => (positionAtMark, markTime) = (position, Time.ExactUnscaled);

    void Sound()
    {
        AudioOutput.Mixer?.Release(this, includingOneShots: false);
        AudioOutput.Mixer?.Add(new Voice(this, Clip!, AudioFormat.Frames(positionAtMark), scale: 1, isOneShot: false));
    }

    IEnumerable<Wait> RemoveWhenDone()
    {
        yield return Wait.RealSeconds(Clip!.Length);
        Owner.Destroy();
    }
}
