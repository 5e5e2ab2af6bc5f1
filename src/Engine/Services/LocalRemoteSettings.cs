/*
 * Answers each lookup from the settings currently held by Outside, without a copy of its own, so
 * new values show as soon as those are replaced; AnnounceUpdate then only tells the listeners.
 */
using System.Text.Json;

namespace Vividezi.Engine.Services;

/// <summary>Remote settings taken from the settings file.</summary>
sealed class LocalRemoteSettings : IRemoteSettings
{
    public event Action? Updated;

    public bool GetBool(string key, bool fallback) =>
        Find(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value ? value.GetBoolean() : fallback;

    /// <summary>
    /// A number that is no 32-bit integer, such as 2.5, also gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback) =>
        Find(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number) ? number : fallback;

    public string GetString(string key, string fallback) =>
        Find(key) is { ValueKind: JsonValueKind.String } value ? value.ToString() : fallback;

    public void AnnounceUpdate()
    {
        try
        {
            Updated?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error("Remote settings update", error);
        }
    }

    /// <summary>
    /// An absent key gives a default element, whose kind is Undefined and matches none of the
    /// getters' patterns.
    /// </summary>
    static JsonElement Find(string key) => Outside.Settings.Remote.GetValueOrDefault(key);
}
