namespace Vividezi.Engine.Scenes;

/// <summary>A change of scene under way.</summary>
public sealed class SceneLoad(string sceneName)
{
    /// <summary>The progress at which a loaded scene waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    public string SceneName => sceneName;

    public float Progress { get; internal set; }

    /// <summary>While false, the old scene goes on and the loaded one waits.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1;
}
