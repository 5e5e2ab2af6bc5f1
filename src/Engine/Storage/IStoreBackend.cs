namespace Vividezi.Engine.Storage;

/// <summary>Where the <see cref="Store"/> keeps its values: each an <c>int</c>, a <c>float</c> or a <c>string</c>.</summary>
public interface IStoreBackend
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Writes all the changes or none; a null value deletes its key. After false they are offered again.</summary>
    bool Commit(IReadOnlyDictionary<string, object?> changes);
}
