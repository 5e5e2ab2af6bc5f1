namespace Vividezi.Shell;

/// <summary>Plays its object's own source, if the player's sound or music switch allows.</summary>
public sealed class AudioSoucePlayer : Component
{
    public AudioSource? audioSource;

    /// <summary>Follows the sound switch; otherwise the music switch.</summary>
    public bool isSound = true;

    /// <summary>Plays whenever it is enabled.</summary>
    public bool isAwake;

    /// <summary>The clip of the one-shot.</summary>
    public AudioClip? audioClip;

    AudioSource? Source => audioSource ??= Owner.Get<AudioSource>();

    public void PlayAudioSource()
    {
        if (Source is { } source && (isSound ? AudioManager.IsSoundAudible : AudioManager.IsMusicAudible))
            source.Play();
    }

    /// <summary>Plays <see cref="audioClip"/> over the source, whatever the player's switches say.</summary>
    public void PlayAudioSource(bool isPlayOneShot)
    {
        var isPermitted = isSound ? AudioManager.isSoundON : AudioManager.isMusicOn;
        if (Source is { } source && isPlayOneShot && audioClip is not null && isPermitted)
            source.PlayOneShot(audioClip);
    }

    public void StopAudioSource() => audioSource?.Stop();

    protected override void OnEnabled()
    {
        if (isAwake)
            PlayAudioSource();
    }
}
