using System.Globalization;

namespace Vividezi.Engine.Storage;

/// <summary>The player's saved values by key. All that one frame writes is saved together or not at all.</summary>
public static class Store
{
    /// <summary>How long a backend that has refused a write is left in peace.</summary>
    internal const int FramesBetweenRetries = 5 * Time.FramesPerSecond;

    static readonly Dictionary<string, object> values = [];
    static readonly Dictionary<string, object?> changes = [];
    static IStoreBackend? backend;
    static int framesUntilRetry;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>Whether the key is there with a value of another type, which the getters answer with their fallback.</summary>
    public static bool IsMistyped<T>(string key) => values.TryGetValue(key, out var value) && value is not T;

    /// <summary>The value as text, whatever its type; empty when the key is absent.</summary>
    public static string TextOf(string key) => Convert.ToString(values.GetValueOrDefault(key), CultureInfo.InvariantCulture)!;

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

    internal static void Open(IStoreBackend newBackend)
    {
        backend = newBackend;
        foreach (var (key, value) in backend.Load())
            values[key] = value;
    }

    internal static void EndFrame()
    {
        if (framesUntilRetry > 0)
            framesUntilRetry--;
        else
            Commit();
    }

    internal static void Commit()
    {
        if (changes.Count == 0 || backend is null)
            return;

        if (backend.Commit(changes))
            changes.Clear();
        else
            framesUntilRetry = FramesBetweenRetries;
    }

    static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    static void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
            changes[key] = values[key] = value;
    }
}
