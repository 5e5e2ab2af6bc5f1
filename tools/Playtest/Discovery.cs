namespace Vividezi.Playtest;

/// <summary>Finds the verbs, tours, sheets and journeys, so that adding one is adding one file.</summary>
public static class Discovery
{
    /// <summary>A new instance of every class of a kind, in the order of their names.</summary>
    public static List<T> All<T>() =>
        [.. typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!)];

    /// <summary>Those whose class name contains a text; all of them when none is given.</summary>
    public static List<T> Named<T>(string? text) where T : class =>
        All<T>().FindAll(each => each.GetType().Name.Contains(text ?? "", StringComparison.OrdinalIgnoreCase));
}
