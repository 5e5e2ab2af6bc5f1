namespace Vividezi.Shell;

// What callers ask of the scene's manager, safe to call in a scene that has none.
public sealed partial class AudioManager
{
    public static bool IsMusicAudible => instance.OrNull()?.isMusicVolumeOn ?? ArchiveData.GetInstance().GetMusicIsOn();

    public static bool IsSoundAudible => instance.OrNull()?.isSoundVolumeOn ?? ArchiveData.GetInstance().GetSoundIsOn();

    public static void Play(SoundType soundType) => instance.OrNull()?.PlayEffect(soundType);

    public static void StopMusic() => instance.OrNull()?.StopPlayGamingMusic();

    /// <summary>Stores the music switch, applies it and announces the change.</summary>
    public static void SwitchMusic(bool isOn)
    {
        ArchiveData.GetInstance().SetMusicIsOn(isOn);
        instance.OrNull()?.ApplyMusicSwitch();
        EventDispatcher.Events.TriggerEvent(EventStringEnum.OnVolumeChanged);
    }

    /// <summary>Stores the sound switch, applies it and announces the change.</summary>
    public static void SwitchSound(bool isOn)
    {
        ArchiveData.GetInstance().SetSoundIsOn(isOn);
        instance.OrNull()?.ApplySoundSwitch();
        EventDispatcher.Events.TriggerEvent(EventStringEnum.OnVolumeChanged);
    }
}
