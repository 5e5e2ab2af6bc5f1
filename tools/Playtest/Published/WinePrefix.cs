using System.Diagnostics;

namespace Vividezi.Playtest.Published;

/// <summary>A Wine installation of our own in a scratch folder, shown on a virtual desktop, for the Windows folder.</summary>
sealed class WinePrefix : IDisposable
{
    static readonly TimeSpan bootPatience = TimeSpan.FromMinutes(3);
    static readonly TimeSpan stopPatience = TimeSpan.FromSeconds(30);

    /// <summary>Without Mono and Gecko, a new prefix would offer to download them.</summary>
    const string OverridesWhileBooting = "mscoree,mshtml=";

    /// <summary>
    /// Wine's own mscoree stays, as the runtime's precompiled assemblies import it; a crash ends the program at once
    /// instead of waiting in Wine's debugger for a person.
    /// </summary>
    const string OverridesForTheGame = "mshtml=;winedbg.exe=d";

    readonly string folder;
    readonly string display;

    public WinePrefix(string folder, string display)
    {
        this.folder = folder;
        this.display = display;
        Directory.CreateDirectory(folder);
        Run("wineboot", ["--init"], OverridesWhileBooting, bootPatience);
    }

    public static bool IsInstalled => Environment.GetEnvironmentVariable("PATH")?.Split(':')
        .Any(directory => File.Exists(Path.Combine(directory, "wine"))) == true;

    /// <summary>How Wine starts a Windows program.</summary>
    public ProcessStartInfo Command(string program, IEnumerable<string> arguments)
    {
        var start = Prepare("wine", [program, .. arguments], OverridesForTheGame);

        // The runtime cannot map memory the way it does on Windows unless this is off; players never need it.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return start;
    }

    /// <summary>The name under which a Windows program sees a file of this machine; a new prefix maps drive Z to /.</summary>
    public static string PathOf(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    /// <summary>Ends the prefix's server, and with it whatever still runs in the prefix.</summary>
    public void Dispose() => Run("wineserver", ["-k"], OverridesWhileBooting, stopPatience);

    void Run(string tool, string[] arguments, string overrides, TimeSpan patience)
    {
        var start = Prepare(tool, arguments, overrides);
        start.RedirectStandardError = true;
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var complaint = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(patience))
        {
            process.Kill();
            process.WaitForExit(patience);
            throw new PlaytestException($"{tool} did not finish within {patience.TotalSeconds} s.");
        }

        // wineserver -k says nothing and fails when no server was running, which is as good.
        if (process.ExitCode != 0 && tool != "wineserver")
            throw new PlaytestException($"{tool} failed: {complaint.Result.Trim()} {output.Result.Trim()}".Trim());
    }

    ProcessStartInfo Prepare(string tool, string[] arguments, string overrides)
    {
        var start = new ProcessStartInfo(tool, arguments)
        {
            WorkingDirectory = folder,
            Environment =
            {
                ["WINEPREFIX"] = folder,
                ["WINEARCH"] = "win64",
                ["WINEDEBUG"] = "-all",
                ["WINEDLLOVERRIDES"] = overrides,
                ["DISPLAY"] = display,
            },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        return start;
    }
}
