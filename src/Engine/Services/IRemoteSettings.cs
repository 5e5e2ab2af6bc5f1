namespace Vividezi.Engine.Services;

/// <summary>Switches that can change without a new release. A key that is absent or of another type gives the fallback.</summary>
public interface IRemoteSettings
{
    event Action? Updated;

    bool GetBool(string key, bool fallback);

    int GetInt(string key, int fallback);

    string GetString(string key, string fallback);
}
