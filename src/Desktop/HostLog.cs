namespace Vividezi.Desktop;

/// <summary>
/// Writes errors to a file in the data folder and to standard error, and the rest of the log to standard output.
/// </summary>
sealed class HostLog(string dataFolder, bool isVerbose)
{
    const int MostErrors = 200;
    const int LargestFile = 1 << 20;

    readonly HashSet<string> errors = [];

    public string File { get; } = Path.Combine(dataFolder, "errors.log");

    public void Write(Log.Level level, string message)
    {
        if (level == Log.Level.Error)
            WriteError(message);
        else if (isVerbose)
            Console.WriteLine(message);
    }

    // An error in a hook comes back sixty times a second; once is enough.
    void WriteError(string message)
    {
        lock (errors)
        {
            if (errors.Count >= MostErrors || !errors.Add(message))
                return;

            // Damaged content ends the game with a sentence of its own, which a stack trace would only bury.
            if (isVerbose || !message.Contains(nameof(ContentException)))
                Console.Error.WriteLine(message);
            Append($"{DateTimeOffset.Now:O} {message}{Environment.NewLine}");
        }
    }

    void Append(string line)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            if (new FileInfo(File) is { Exists: true, Length: > LargestFile } full)
                full.MoveTo(File + ".old", overwrite: true);
            System.IO.File.AppendAllText(File, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A read-only or full folder: standard error is all there is.
        }
    }
}
