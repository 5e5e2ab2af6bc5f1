namespace Vividezi.Engine.Scenes;

/// <summary>
/// Changes scene between frames. A scene is the template "Scenes/NAME", or "LegacyScenes/NAME" in the older set.
/// </summary>
public static class SceneLoader
{
    const string Folder = "Scenes";
    const string LegacyFolder = "LegacyScenes";

    static SceneLoad? pending;

    /// <summary>Raised once a new scene's objects have been created.</summary>
    public static event Action? Loaded;

    public static bool IsLoading => pending is not null;

    /// <summary>The names of the scenes of both sets.</summary>
    public static IEnumerable<string> Names =>
        Templates.InFolder(Folder).Concat(Templates.InFolder(LegacyFolder)).Select(Templates.NameOf).Distinct();

    /// <summary>Changes to a scene at the end of this frame.</summary>
    public static void Load(string name) => LoadInBackground(name).Progress = SceneLoad.ReadyProgress;

    /// <summary>Begins a change of scene that can be watched and held. It replaces one already under way.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        if (!Templates.Has(PathOf(name)))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

        return pending = new SceneLoad(name);
    }

    internal static void Advance()
    {
        if (pending is not { } load)
            return;

        if (load.Progress < SceneLoad.ReadyProgress)
            load.Progress = SceneLoad.ReadyProgress;
        else if (load.AllowActivation)
            Activate(load);
    }

    static void Activate(SceneLoad load)
    {
        pending = null;
        Scene.Clear(includingKept: false);
        Scene.Name = load.SceneName;
        Time.MarkSceneLoad();
        load.Progress = 1;
        Templates.Spawn(PathOf(load.SceneName));
        Hooks.StartArrivals();
        Log.Info($"Scene {load.SceneName}");
        Loaded?.Invoke();
    }

    static string PathOf(string name)
    {
        var (current, legacy) = ($"{Folder}/{name}", $"{LegacyFolder}/{name}");
        return Templates.Has(legacy) && (App.IsLegacy || !Templates.Has(current)) ? legacy : current;
    }
}
