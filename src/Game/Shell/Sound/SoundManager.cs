namespace Vividezi.Shell;

/// <summary>Plays the battlefield's sounds by group name on a fixed pool of sources, the more important ones first.</summary>
public sealed class SoundManager : Component
{
    public const int NUM_AUDIO_SOURCES = 20;

    const string TemplateName = "SoundManager";

    public static SoundManager? instance;

    static bool hasInit;
    static bool hasLoaded;

    readonly MixerGroup UIMixerGroup = MixerGroup.Named("UI");
    readonly MixerGroup defaultMixerGroup = MixerGroup.Default;
    readonly MixerGroup duck1MixerGroup = MixerGroup.Named("Duck1");
    readonly MixerGroup duck2MixerGroup = MixerGroup.Named("Duck2");
    readonly MixerGroup duck3MixerGroup = MixerGroup.Named("Duck3");
    readonly List<AudioSource> audioSources = [];
    Dictionary<string, List<AudioClip>> sounds = [];

    /// <summary>Where a sound goes in the mix. Each ducking group lowers those with higher numbers.</summary>
    public enum MIXER_GROUP { UI, DEFAULT, DUCK1, DUCK2, DUCK3 }

    [Template(TemplateName)]
    public static SceneObject Build() => new SceneObject(TemplateName).With(new SoundManager());

    /// <summary>Creates the first pool of the process, if the scene brought none.</summary>
    public static void Init()
    {
        if (hasInit || instance.Exists() || Scene.Find(TemplateName) is not null)
            return;

        Templates.Spawn(TemplateName);
        hasInit = true;
    }

    /// <summary>Plays one clip of a group, unless every source is busy with something at least as important.</summary>
    /// <param name="priority">A smaller number is more important.</param>
    public static void PlayRandomSound(
        string sound, Vector2 position, float volumeModifier, bool onlyIfOnScreen, int priority, MIXER_GROUP mixerGroup)
    {
        if (sound.Length == 0)
            return;

        Init();
        if (!hasLoaded || !instance!.sounds.TryGetValue(sound, out var clips))
        {
            // Before the first pool has started every group is missing; afterwards it is a misspelt name.
            Action<string> report = hasLoaded ? Log.Error : Log.Warning;
            report($"not Contain {sound}");
            return;
        }

        if (onlyIfOnScreen && !Listener.Sees(position.X))
            return;

        var clip = CosmeticRng.Pick(clips);
        if (instance.ChooseSource(priority) is not { } source)
            return;

        source.Owner.Position = position;
        source.Group = instance.GetMixerGroup(mixerGroup) ?? instance.defaultMixerGroup;
        source.Priority = priority;
        source.Volume = volumeModifier;
        source.Clip = clip;
        source.Play();
    }

    /// <summary>Plays a sound that has no place on the field.</summary>
    public static void PlayAtCamera(string sound, float volumeModifier, int priority, MIXER_GROUP mixerGroup) =>
        PlayRandomSound(sound, Listener.Position, volumeModifier, onlyIfOnScreen: false, priority, mixerGroup);

    /// <summary>Mutes the pool until the sound switch is next applied.</summary>
    public void StopAllAudiosource() => MuteAll(true);

    public void CheckVolumeForGame()
    {
        if (AudioManager.instance is not null)
            MuteAll(!AudioManager.instance.isSoundVolumeOn);
    }

    /// <summary>Sorts the clips into groups: "Hit_1" and "Hit_2" make the group "Hit".</summary>
    public void Load()
    {
        sounds = AudioClip.InFolder("battle").GroupBy(GroupOf).ToDictionary(group => group.Key, group => group.ToList());
        hasLoaded = true;
    }

    public MixerGroup? GetMixerGroup(MIXER_GROUP mixerGroup) => mixerGroup switch
    {
        MIXER_GROUP.UI => UIMixerGroup,
        MIXER_GROUP.DEFAULT => defaultMixerGroup,
        MIXER_GROUP.DUCK1 => duck1MixerGroup,
        MIXER_GROUP.DUCK2 => duck2MixerGroup,
        MIXER_GROUP.DUCK3 => duck3MixerGroup,
        _ => null,
    };

    protected override void OnEnabled() =>
        EventDispatcher.Events.AddEventListener(EventStringEnum.OnVolumeChanged, CheckVolumeForGame);

    protected override void OnDisabled() =>
        EventDispatcher.Events.RemoveEventListener(EventStringEnum.OnVolumeChanged, CheckVolumeForGame);

    // Set up on creation rather than at the first frame: the battle lays out its field while its scene is enabled, and
    // the castle archers it makes then already announce themselves.
    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Owner.DestroyNow();
            return;
        }

        hasInit = true;
        instance = this;
        for (var i = 0; i < NUM_AUDIO_SOURCES; i++)
        {
            var source = new AudioSource { IsPositional = true };
            Owner.With(new SceneObject("AudioSource").With(source));
            audioSources.Add(source);
        }

        Load();
        CheckVolumeForGame();
    }

    static string GroupOf(AudioClip clip) => clip.Name.LastIndexOf('_') is >= 0 and var end ? clip.Name[..end] : clip.Name;

    AudioSource? ChooseSource(int priority)
    {
        AudioSource? lessImportant = null;
        foreach (var source in audioSources)
        {
            if (source.IsDestroyed)
                continue;
            if (!source.IsPlaying)
                return source;
            if (source.Priority > priority)
                lessImportant ??= source;
        }

        return lessImportant;
    }

    void MuteAll(bool isMute)
    {
        foreach (var source in audioSources)
            source.Mute = isMute;
    }
}
