namespace Vividezi.Engine.Scenes;

/// <summary>The objects that exist now.</summary>
public static class Scene
{
    static readonly Queue<SceneObject> doomed = [];

    public static string Name { get; internal set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Every active object, each parent before its children.</summary>
    public static IEnumerable<SceneObject> ActiveObjects =>
        RootList.SelectMany(root => root.SelfAndDescendants()).Where(each => each.IsActive);

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Wakes a dormant object at the top of the scene.</summary>
    public static SceneObject Add(SceneObject sceneObject)
    {
        sceneObject.JoinScene();
        return sceneObject;
    }

    public static SceneObject? Find(string name) => ActiveObjects.FirstOrDefault(each => each.Name == name);

    public static SceneObject? FindWithTag(string tag) => ActiveObjects.FirstOrDefault(each => each.Tag == tag);

    /// <summary>The components of a type on active objects. It walks the whole scene: not for every frame.</summary>
    public static List<T> FindAll<T>() => [.. ActiveObjects.SelectMany(each => each.Components.OfType<T>())];

    internal static void DestroyLater(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    internal static void RemoveDestroyed()
    {
        while (doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    internal static void Clear(bool includingKept)
    {
        // An object that is going may hand a child to the top of the scene, which then has to go too.
        while (RootList.Find(root => includingKept || !root.IsKeptAcrossScenes) is { } next)
            next.DestroyNow();
        Hooks.ForgetDestroyed();
    }
}
