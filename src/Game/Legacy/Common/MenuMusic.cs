using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>Keeps the music of the older menus playing from one menu scene into the next.</summary>
public sealed class MenuMusic(AudioSource source) : Component
{
    public const string Theme = "music/Calm";

    [ProcessWide]
    static readonly string[] menuScenes =
    [
        OldScenes.Armory, OldScenes.Shop, OldScenes.MainMenu, OldScenes.Credits, OldScenes.Achievements,
        OldScenes.CampaignMenu, OldScenes.GameGuide, OldScenes.PlayMenu,
    ];

    /// <summary>The object that owns the music, which may have been destroyed since.</summary>
    public static MenuMusic? instance { get; private set; }

    AudioClip? Clip => source.Clip;

    public static SceneObject Build(string clip)
    {
        var source = SourceOf(clip);
        return new SceneObject(nameof(MenuMusic)).With(source).With(new GameMusicController()).With(new MenuMusic(source));
    }

    /// <summary>A looping track at the volume of the menus, which waits to be played.</summary>
    public static AudioSource SourceOf(string clip)
    {
        var source = AudioSource.ForMusic(clip);
        source.PlayOnEnable = false;
        source.Volume = AudioManager.MusicVolume;
        return source;
    }

    protected override void OnStart()
    {
        SoundSettingsData.ApplyToMixer();
        if (instance.Exists() && instance.Clip == Clip && menuScenes.Contains(Scene.Name))
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        source.Play();
        if (!menuScenes.Contains(Scene.Name))
            return;

        Owner.SetParent(null);
        Owner.KeepAcrossScenes();
        SceneLoader.Loaded += EndOutsideMenus;
    }

    protected override void OnDestroyed() => SceneLoader.Loaded -= EndOutsideMenus;

    void EndOutsideMenus()
    {
        if (!menuScenes.Contains(Scene.Name))
            Owner.Destroy();
    }
}
