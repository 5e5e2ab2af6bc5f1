namespace Vividezi.Engine.Storage;

/// <summary>The player's saved values by key. All that one frame writes is saved together or not at all.</summary>
public static class Store
{
    static readonly Dictionary<string, object> values = [];
    static readonly Dictionary<string, object?> changes = [];
    static IStoreBackend? backend;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (values.Remove(key))
            changes[key] = null;
    }

    public static void DeleteAll()
    {
        foreach (var key in values.Keys.ToList())
            Delete(key);
    }

    internal static void Open(IStoreBackend newBackend)
    {
        backend = newBackend;
        foreach (var (key, value) in backend.Load())
            values[key] = value;
    }

    internal static void Commit()
    {
        if (changes.Count > 0 && backend?.Commit(changes) == true)
            changes.Clear();
    }

    static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    static void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
            changes[key] = values[key] = value;
    }
}
