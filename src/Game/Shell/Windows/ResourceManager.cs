namespace Vividezi.Shell;

/// <summary>Fetches what the shell needs from the game's resources. Each template comes as a new, dormant copy.</summary>
public sealed class ResourceManager
{
    static ResourceManager? urmIst;

    public static ResourceManager GetInstance() => urmIst ??= new ResourceManager();

    public SceneObject GetWindowPrefab(UIType kind) => Templates.Build(UIResourceDefines.GetUIPrefabPath(kind));

    public SceneObject GetUIWindowPanelPrefab() => Templates.Build(UIWindowPanel.TemplatePath);

    /// <summary>The interface's sounds and all the music.</summary>
    public List<AudioClip> GetAllAudioClip() => [.. AudioClip.InFolder("interface"), .. AudioClip.InFolder("music")];
}
