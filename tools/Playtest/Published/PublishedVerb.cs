using System.CommandLine;
using System.Diagnostics;
using Vividezi.Desktop;
using Vividezi.Shell;

namespace Vividezi.Playtest.Published;

/// <summary>
/// Starts a folder made by ./publish as a player would, the Windows one under Wine, on a virtual desktop: it has to
/// reach the main menu, take the clicks that turn the music off, close, and keep that in its save.
/// </summary>
sealed class PublishedVerb : Verb
{
    const int Width = 1280;
    const int Height = 720;

    /// <summary>A first start under Wine on software OpenGL prepares the runtime and every picture on one core.</summary>
    static readonly TimeSpan startPatience = TimeSpan.FromMinutes(4);

    static readonly TimeSpan clickPatience = TimeSpan.FromMinutes(1);
    static readonly TimeSpan exitPatience = TimeSpan.FromMinutes(1);
    static readonly TimeSpan peekPatience = TimeSpan.FromSeconds(4);

    readonly Argument<string> folder = new("DIR") { Description = "A folder made by ./publish for linux-x64 or win-x64." };

    public PublishedVerb() : base("published", "Starts a published folder and checks that it plays, takes clicks and saves.")
    {
        Add(folder);
    }

    protected override Outcome Run(ParseResult given, int seed)
    {
        var installation = Path.GetFullPath(given.GetRequiredValue(folder));
        var scratch = Directory.CreateTempSubdirectory("vividezi-published-");
        try
        {
            var attempts = Check(installation, scratch.FullName, seed);
            const string Verdict = "reached the main menu, took the clicks that turn the music off, and kept that in its save";
            Console.WriteLine(Verdict);
            return new Outcome(new { ok = true, verdict = Verdict, attempts });
        }
        catch (PlaytestException failure)
        {
            Console.WriteLine(failure.Message);
            return new Outcome(new { ok = false, verdict = failure.Message }, IsSuccess: false);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    static int Check(string installation, string scratch, int seed)
    {
        var isWindows = File.Exists(Path.Combine(installation, "Vividezi.exe"));
        if (!isWindows && !File.Exists(Path.Combine(installation, "Vividezi")))
            throw new PlaytestException($"{installation} holds no Vividezi executable");
        if (isWindows && !WinePrefix.IsInstalled)
            throw new PlaytestException("Wine is not installed");

        Console.WriteLine("finding the way to the music switch without a window");
        var route = MusicSwitchRoute.Find((Width, Height), seed);
        var data = Path.Combine(scratch, "data");
        Directory.CreateDirectory(data);

        using var desktop = new VirtualDesktop(Width, Height);
        if (isWindows)
            Console.WriteLine("preparing a Wine prefix");
        using var wine = isWindows ? new WinePrefix(Path.Combine(scratch, "wine"), desktop.Display) : null;
        var dataDir = isWindows ? WinePrefix.PathOf(data) : data;
        string[] arguments = ["--dev", "--seed", $"{seed}", "--size", $"{Width}x{Height}", "--data-dir", dataDir];

        Console.WriteLine($"starting {installation}");
        using var game = PublishedGame.Start(installation, scratch, desktop.Display, wine, arguments);
        game.WaitForLog($"Scene {GameAssembly.FirstScene}", startPatience);
        game.WaitForLog("Scene MainMenu", startPatience);

        var window = desktop.GameWindowId.Trim();
        RequireWindowSize(desktop, window);
        Thread.Sleep(TimeSpan.FromSeconds(MusicSwitchRoute.SettleSeconds));
        var attempts = TurnMusicOff(desktop, window, route, new SavePeek(data, Path.Combine(scratch, "peek")));

        desktop.CloseGameWindow();
        var exitCode = game.WaitForExit(exitPatience)
            ?? throw new PlaytestException($"it did not quit within {exitPatience.TotalSeconds} s of its window being closed");
        if (exitCode != 0)
            throw new PlaytestException($"it quit with exit code {exitCode} ({game.Complaint})");

        RequireNoErrors(data);
        RequireMusicOffAfterRestart(data);
        return attempts;
    }

    static void RequireWindowSize(VirtualDesktop desktop, string window)
    {
        // The clicks were found on a screen of this size, and would miss on any other.
        var geometry = desktop.Do("getwindowgeometry", "--shell", window).Split('\n');
        if (!geometry.Contains($"WIDTH={Width}") || !geometry.Contains($"HEIGHT={Height}"))
            throw new PlaytestException($"its window is not {Width}x{Height}: {string.Join(' ', geometry).Trim()}");
    }

    /// <summary>
    /// Clicks the way again until the save shows it was taken: a click that lands while a button still slides in is
    /// lost, and every click of the way is harmless where its window is not open.
    /// </summary>
    static int TurnMusicOff(VirtualDesktop desktop, string window, MusicSwitchRoute route, SavePeek save)
    {
        var clock = Stopwatch.StartNew();
        for (var attempt = 1; ; attempt++)
        {
            foreach (var (x, y) in route.Clicks)
            {
                desktop.Do("mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
                Thread.Sleep(TimeSpan.FromSeconds(MusicSwitchRoute.StepSeconds));
            }

            for (var looked = Stopwatch.StartNew(); looked.Elapsed < peekPatience; Thread.Sleep(200))
            {
                if (save.Holds(ArchiveData.MusicKey))
                    return attempt;
            }

            if (clock.Elapsed > clickPatience)
                throw new PlaytestException($"its save never held the music switch after {attempt} rounds of clicks");
        }
    }

    static void RequireNoErrors(string data)
    {
        var log = Path.Combine(data, "errors.log");
        if (File.Exists(log))
            throw new PlaytestException($"it logged errors: {File.ReadLines(log).FirstOrDefault()}");
    }

    /// <summary>Reads the save as the next start of the game would.</summary>
    static void RequireMusicOffAfterRestart(string data)
    {
        using var store = new SqliteStoreBackend(data);
        using var reread = new TestGame(new TestGameOptions { Store = store });
        if (ArchiveData.GetInstance().GetMusicIsOn())
            throw new PlaytestException("it closed, and started again with the music on");
    }
}
