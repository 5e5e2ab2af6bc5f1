namespace Vividezi.Shell;

/// <summary>A scene's player of menu music and interface sounds, which follows the player's two switches.</summary>
public sealed partial class AudioManager : Component
{
    const string MusicChild = "AudioSource_Music";
    const string SoundChild = "AudioSource_Sound";
    public const float MusicVolume = 0.7f;
    const float RepeatGuardSeconds = 0.5f;

    /// <summary>Whether one-shots of <see cref="AudioSoucePlayer"/> are permitted at all, whatever the switches say.</summary>
    public static readonly bool isMusicOn = true, isSoundON = true;

    /// <summary>The manager created last, which may have been destroyed since.</summary>
    public static AudioManager? instance;

    readonly Dictionary<string, AudioClip> allAudioClip = [];
    AudioSource _musicAudioSource = null!;
    AudioSource _soundAudioSource = null!;
    bool _isMusicVolumeOn = true;
    bool _isSoundVolumeOn = true;
    AudioClip? _currnetAC;
    float currentACTime;

    /// <summary>The music switch as last read. Writing ignores the value and applies the stored switch.</summary>
    public bool isMusicVolumeOn
    {
        get => _isMusicVolumeOn;
        set => ApplyMusicSwitch();
    }

    /// <summary>The sound switch as last read. Writing ignores the value and applies the stored switch.</summary>
    public bool isSoundVolumeOn
    {
        get => _isSoundVolumeOn;
        set => ApplySoundSwitch();
    }

    [Template("AudioManager")]
    public static SceneObject Build() => new SceneObject("AudioManager").With(new AudioManager()).With(
        new SceneObject(MusicChild).With(new AudioSource { Group = MixerGroup.Music }),
        new SceneObject(SoundChild).With(new AudioSource { Group = MixerGroup.Named("UI") }));

    /// <summary>Starts a track, unless it is playing already.</summary>
    public void PlayBackGroundMusic(MusicType musicType, bool loop)
    {
        var clip = allAudioClip[musicType.ToString()];
        if (_musicAudioSource.Clip == clip && _musicAudioSource.IsPlaying)
            return;

        _musicAudioSource.Mute = false;
        _musicAudioSource.Clip = clip;
        _musicAudioSource.Play();
        _musicAudioSource.Loop = loop;
    }

    public void StopPlayGamingMusic()
    {
        _musicAudioSource.Mute = true;
        _musicAudioSource.Stop();
        _musicAudioSource.Loop = false;
    }

    public void PauseBackgroundMusic() => _musicAudioSource.Pause();

    public void JustMuteGamingMusic(bool isMute) => _musicAudioSource.Mute = isMute;

    public void ReduceVolume() => MuteBoth(true);

    public void RefusedVolume() => MuteBoth(true);

    public void ResumeVolume() => MuteBoth(false);

    /// <summary>Applies the stored sound switch, and returns the volume that it gives.</summary>
    public float GetSourcesVolume()
    {
        ApplySoundSwitch();
        return _soundAudioSource.Volume;
    }

    public void PlayEffect(SoundType soundType)
    {
        if (_isSoundVolumeOn)
            _soundAudioSource.PlayOneShot(allAudioClip[soundType.ToString()]);
    }

    /// <summary>Plays a sound by name, unless it has just been played this way.</summary>
    public void PlayEffect(string soundType)
    {
        var clip = allAudioClip[soundType];
        if (!_isSoundVolumeOn || clip == _currnetAC)
            return;

        _soundAudioSource.PlayOneShot(clip);
        _currnetAC = clip;
    }

    /// <summary>Plays nothing: the chest's animation makes its own sounds.</summary>
    public void PlayLootBoxOpenEffect() { }

    protected override void OnCreated()
    {
        instance = this;
        foreach (var clip in ResourceManager.GetInstance().GetAllAudioClip())
            allAudioClip.Add(clip.Name, clip);

        // Asked for during the splash, the theme is ready when the menu opens.
        allAudioClip[nameof(MusicType.Music_MainInterface)].Preload();
        _musicAudioSource = Owner.Find(MusicChild)!.Require<AudioSource>();
        _soundAudioSource = Owner.Find(SoundChild)!.Require<AudioSource>();
        ApplyMusicSwitch();
        ApplySoundSwitch();
    }

    protected override void OnFrame()
    {
        currentACTime += Time.Delta;
        if (currentACTime < RepeatGuardSeconds)
            return;

        _currnetAC = null;
        currentACTime = 0;
    }

    void ApplyMusicSwitch()
    {
        _isMusicVolumeOn = ArchiveData.GetInstance().GetMusicIsOn();
        _musicAudioSource.Volume = _isMusicVolumeOn ? MusicVolume : 0;
    }

    void ApplySoundSwitch()
    {
        _isSoundVolumeOn = ArchiveData.GetInstance().GetSoundIsOn();
        _soundAudioSource.Volume = _isSoundVolumeOn ? 1 : 0;
    }

    void MuteBoth(bool isMute) => _musicAudioSource.Mute = _soundAudioSource.Mute = isMute;
}
