namespace Vividezi.Shell;

/// <summary>Finds the parts of a window by name.</summary>
public static class GameUtility
{
    /// <summary>A direct child of that name or path if there is one, else the first found under the earliest child.</summary>
    public static SceneObject? FindDeepChild(SceneObject target_parent, string childName)
    {
        var found = target_parent.Find(childName);
        for (var i = 0; found == null && i < target_parent.Children.Count; i++)
            found = FindDeepChild(target_parent.Children[i], childName);
        return found;
    }

    public static T? FindDeepChild<T>(SceneObject target_parent, string childName)
        where T : Component => FindDeepChild(target_parent, childName)?.Get<T>();

    /// <summary>A descendant that the template must have.</summary>
    public static SceneObject Part(this SceneObject parent, string name) =>
        FindDeepChild(parent, name) ?? throw new InvalidOperationException($"\"{parent.Name}\" has no part \"{name}\".");

    public static T Part<T>(this SceneObject parent, string name)
        where T : Component => parent.Part(name).Require<T>();
}
