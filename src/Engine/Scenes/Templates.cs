using System.Reflection;

namespace Vividezi.Engine.Scenes;

/// <summary>The factories of scenes, windows, units and effects, by resource path in any letter case.</summary>
public static class Templates
{
    static readonly Dictionary<string, Func<SceneObject>> factories = new(StringComparer.OrdinalIgnoreCase);

    [ProcessWide]
    static readonly Dictionary<Assembly, List<(string Path, Func<SceneObject> Build)>> declared = [];

    public static bool Has(string path) => factories.ContainsKey(path);

    /// <summary>The paths in a folder and below it, in a stable order.</summary>
    public static List<string> InFolder(string folder) =>
        [.. factories.Keys.Where(path => path.StartsWith(folder + '/', StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.OrdinalIgnoreCase)];

    /// <summary>The last step of a path.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>A new, dormant copy.</summary>
    public static SceneObject Build(string path) =>
        factories.TryGetValue(path, out var build) ? build() : throw new ContentException(path, "there is no such template");

    /// <summary>A new copy under a parent, or at the top of the scene.</summary>
    public static SceneObject Spawn(string path, SceneObject? parent = null)
    {
        var copy = Build(path);
        copy.SetParent(parent);
        return Scene.Add(copy);
    }

    public static void Register(string path, Func<SceneObject> build)
    {
        if (!factories.TryAdd(path, build))
            throw new InvalidOperationException($"Two templates have the path \"{path}\".");
    }

    /// <summary>Registers the templates that an assembly declares by attribute.</summary>
    public static void Register(Assembly assembly)
    {
        if (!declared.TryGetValue(assembly, out var templates))
            declared[assembly] = templates = [.. assembly.GetTypes().SelectMany(StaticMethods).SelectMany(DeclaredBy)];

        foreach (var (path, build) in templates)
            Register(path, build);
    }

    static MethodInfo[] StaticMethods(Type type) =>
        type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);

    static IEnumerable<(string, Func<SceneObject>)> DeclaredBy(MethodInfo method) =>
        method.IsDefined(typeof(TemplateSourceAttribute))
        ? method.CreateDelegate<Func<IEnumerable<(string, Func<SceneObject>)>>>()()
        : method.GetCustomAttributes<TemplateAttribute>().Select(each => (each.Path, method.CreateDelegate<Func<SceneObject>>()));
}
