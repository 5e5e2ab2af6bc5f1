namespace Vividezi.Shell;

/// <summary>Plays a clip on its object's source once after a delay, and at the start as well if asked.</summary>
public sealed class SoundPlayTime : Component
{
    public bool playOnAwake;
    public AudioClip? sound01;
    public float waitTime = 1;

    /// <summary>The least time between the play at the start and the delayed one.</summary>
    public float loopWaitTime;

    AudioSource? audioSource;
    float timer;
    float loopTime;
    bool isPlayed;

    protected override void OnStart()
    {
        audioSource = Owner.Get<AudioSource>();
        audioSource?.PlayOnEnable = playOnAwake;
        loopTime = playOnAwake ? loopWaitTime : 0;
        if (playOnAwake)
            PlaySound();
    }

    protected override void OnFrame()
    {
        loopTime -= Time.Delta;
        timer += Time.Delta;
        if (isPlayed || timer < waitTime || loopTime > 0)
            return;

        isPlayed = true;
        loopTime = loopWaitTime;
        PlaySound();
    }

    void PlaySound()
    {
        if (audioSource is null || sound01 is null)
            return;

        audioSource.Clip = sound01;
        audioSource.Play();
    }
}
