using System.Diagnostics;

namespace Vividezi.Playtest.Published;

/// <summary>A published folder's executable, started as a player would, with its log read from standard output.</summary>
sealed class PublishedGame : IDisposable
{
    const int ComplaintsKept = 5;

    static readonly TimeSpan killPatience = TimeSpan.FromSeconds(30);

    readonly Process process;
    readonly Queue<string> complaints = [];

    PublishedGame(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment.Remove("WAYLAND_DISPLAY");
        process = Process.Start(start)
            ?? throw new PlaytestException($"{start.FileName} could not be started.");
        process.ErrorDataReceived += (_, line) => Remember(line.Data);
        process.BeginErrorReadLine();
    }

    /// <summary>The last lines of standard error, which say why a start went wrong.</summary>
    public string Complaint
    {
        get
        {
            lock (complaints)
                return complaints.Count == 0 ? "it said nothing on standard error" : string.Join(" / ", complaints);
        }
    }

    /// <summary>Starts the Linux executable, or the Windows one under Wine, from outside the source tree.</summary>
    public static PublishedGame Start(string folder, string workingFolder, string display, WinePrefix? wine, string[] arguments)
    {
        var start = wine is null
            ? new ProcessStartInfo(Path.Combine(folder, "Vividezi"), arguments)
            : wine.Command(Path.Combine(folder, "Vividezi.exe"), arguments);
        start.WorkingDirectory = workingFolder;
        start.Environment["DISPLAY"] = display;
        return new PublishedGame(start);
    }

    /// <summary>Reads the log until a line, and fails if the program ends or falls silent first.</summary>
    public void WaitForLog(string wanted, TimeSpan patience)
    {
        using var limit = new CancellationTokenSource(patience);
        try
        {
            while (process.StandardOutput.ReadLineAsync(limit.Token).AsTask().GetAwaiter().GetResult() is { } line)
            {
                if (line == wanted)
                    return;
            }
        }
        catch (OperationCanceledException)
        {
            throw new PlaytestException($"it did not log \"{wanted}\" within {patience.TotalSeconds} s ({Complaint})");
        }

        process.WaitForExit(killPatience);
        throw new PlaytestException($"it ended before logging \"{wanted}\" ({Complaint})");
    }

    /// <summary>The exit code, or null if the program is still running after so long.</summary>
    public int? WaitForExit(TimeSpan patience)
    {
        // The log is drained, so that a program with much to say never stalls on a full pipe while it quits.
        _ = process.StandardOutput.ReadToEndAsync();
        return process.WaitForExit(patience) ? process.ExitCode : null;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit(killPatience);
        }
        process.Dispose();
    }

    void Remember(string? line)
    {
        if (string.IsNullOrWhiteSpace(line))
            return;

        lock (complaints)
        {
            complaints.Enqueue(line.Trim());
            if (complaints.Count > ComplaintsKept)
                complaints.Dequeue();
        }
    }
}
