using System.Text.Json;

namespace Vividezi.Engine.Services;

/// <summary>Reads the player's optional settings.json and notices when it changes.</summary>
sealed class SettingsFile(string path)
{
    const float SecondsBetweenChecks = 1;

    (DateTime Written, long Length)? readVersion;
    double nextCheck;

    /// <summary>The settings. A missing file gives the defaults; so does a malformed one, with a notice.</summary>
    public ServiceSettings Read()
    {
        readVersion = CurrentVersion();
        if (readVersion is null)
            return new ServiceSettings();

        try
        {
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), ContentJson.Options) ?? new();
        }
        catch (JsonException error)
        {
            // Only the place is told: the parser's message may quote the file, which holds a secret.
            Notices.Post("Notice Bad Settings", path, $"{error.LineNumber + 1}:{error.BytePositionInLine + 1}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Notices.Post("Notice Unreadable Settings", path);
        }

        return new ServiceSettings();
    }

    public bool HasChanged(double now)
    {
        if (now < nextCheck)
            return false;

        nextCheck = now + SecondsBetweenChecks;
        return CurrentVersion() != readVersion;
    }

    (DateTime, long)? CurrentVersion() =>
        new FileInfo(path) is { Exists: true } file ? (file.LastWriteTimeUtc, file.Length) : null;
}
