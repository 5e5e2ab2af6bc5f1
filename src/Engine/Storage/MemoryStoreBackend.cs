/*
 * Applies changes directly to one dictionary, which Load hands out itself and not as a copy, so
 * later commits show through a result obtained earlier.
 */
namespace Vividezi.Engine.Storage;

/// <summary>A store that lasts as long as this object does.</summary>
public sealed class MemoryStoreBackend : IStoreBackend
{
    public Dictionary<string, object> Values { get; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    public bool Commit(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }
        return true;
    }
}
