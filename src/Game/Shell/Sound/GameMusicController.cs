namespace Vividezi.Shell;

/// <summary>Mutes its object's music while the player has music switched off. The music plays on unheard.</summary>
public sealed class GameMusicController : Component
{
    public AudioSource? selfAudioSource;

    protected override void OnEnabled()
    {
        EventDispatcher.Events.AddEventListener(EventStringEnum.OnVolumeChanged, DealMusicState);
        DealMusicState();
    }

    protected override void OnDisabled() =>
        EventDispatcher.Events.RemoveEventListener(EventStringEnum.OnVolumeChanged, DealMusicState);

    void DealMusicState()
    {
        selfAudioSource ??= Owner.Get<AudioSource>();
        selfAudioSource?.Mute = !AudioManager.IsMusicAudible;
    }
}
