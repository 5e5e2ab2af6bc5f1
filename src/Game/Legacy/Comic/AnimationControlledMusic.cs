namespace Vividezi.Legacy;

/// <summary>Holds the comic until its music is ready, and starts the music at the comic's cue.</summary>
public sealed class AnimationControlledMusic(Animator comic, AudioSource backgroundAudio) : Component
{
    const string FirstState = "ComicSinglePanelAnimation";

    bool hasPlayed;

    protected override void OnCreated() => comic.On(nameof(PlayBackground), PlayBackground);

    protected override void OnFrame()
    {
        if (hasPlayed || comic.CurrentState is not null || backgroundAudio.Clip is not { IsLoaded: true })
            return;

        comic.Play(FirstState);
        hasPlayed = true;
    }

    void PlayBackground() => backgroundAudio.Play();
}
