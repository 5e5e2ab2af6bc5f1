/*
 * Starts the game through dotnet and lets a test follow it from log line to log line until it
 * exits. Standard output is consumed by WaitForLog, standard error is gathered in the background
 * from the start and handed out by WaitForExit. Dispose ends the process if need be and removes
 * its data folder.
 */
using System.Diagnostics;

namespace Vividezi.Tests.Desktop;

/// <summary>The real executable as a child process, with a data folder of its own.</summary>
sealed class RunningProgram : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("vividezi-");
    readonly Process process;
    readonly Task<string> standardError;

    public RunningProgram(string display, string options, string? installation = null)
    {
        var program = Path.Combine(installation ?? AppContext.BaseDirectory, "Vividezi.dll");
        var given = options.Split(' ');
        // A data folder named in the options takes the place of the private one, which DataFiles
        // goes on listing regardless.
        string[] arguments = given.Contains("--data-dir") ? given : ["--data-dir", dataFolder.FullName, .. given];
        process =
            Process.Start(new ProcessStartInfo("dotnet", [program, .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "none" },
            })!;
        // Reading at once keeps the child from blocking on a full error pipe while a test is busy
        // with its output.
        standardError = process.StandardError.ReadToEndAsync();
    }

    public IEnumerable<string> DataFiles => dataFolder.EnumerateFiles().Select(file => file.Name);

    /// <summary>
    /// The whole line must match. Lines read on the way are gone, so successive calls have to ask
    /// for lines in the order they are logged, and two calls must not overlap.
    /// </summary>
    public async Task WaitForLog(string wanted)
    {
        using var limit = new CancellationTokenSource(patience);
        while (await process.StandardOutput.ReadLineAsync(limit.Token) is { } line)
        {
            if (line == wanted)
                return;
        }
        Assert.Fail($"The program ended without logging \"{wanted}\": {await standardError}");
    }

    public async Task<(int ExitCode, string Complaint)> WaitForExit()
    {
        // Throws a TimeoutException if the program is still running after two minutes.
        await process.WaitForExitAsync().WaitAsync(patience);
        return (process.ExitCode, (await standardError).Trim());
    }

    public void Dispose()
    {
        process.Kill();
        // Kill only requests the end; the folder is deleted once the process has really gone.
        process.WaitForExit();
        process.Dispose();
        dataFolder.Delete(recursive: true);
    }
}
