namespace Vividezi.Playtest;

/// <summary>A settings file that lasts until it is disposed of.</summary>
public sealed class TemporarySettings : IDisposable
{
    public TemporarySettings(string json) => File.WriteAllText(Path, json);

    public string Path { get; } = System.IO.Path.GetTempFileName();

    public void Dispose() => File.Delete(Path);
}
