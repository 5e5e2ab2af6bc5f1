using System.CommandLine;
using System.Diagnostics;
using Vividezi.Desktop;

namespace Vividezi.Playtest.Memory;

/// <summary>
/// Compares the memory in use after many changes of scene with that after a few. In the real window it also takes the
/// peak resident size, and how long the first frame, each change of scene and each window's first showing took.
/// </summary>
sealed class MemoryVerb : Verb
{
    const double MostGrowth = 1.1;
    const double Megabyte = 1 << 20;

    readonly Option<bool> window = new("--window") { Description = "Measure the resident size in the real window, under Xvfb." };
    readonly Option<bool> legacy = new("--legacy") { Description = "Go through the older set of screens." };
    readonly SizeOption size = new("The size of the window.");
    readonly Option<int> changes =
        new("--changes") { HelpName = "N", Description = "Changes of scene.", DefaultValueFactory = _ => 50 };

    public MemoryVerb() : base("memory", "Measures how memory grows from one change of scene to the next.")
    {
        foreach (var option in (Option[])[window, legacy, size, changes])
            Add(option);
    }

    protected override Outcome Run(ParseResult given, int seed)
    {
        if (given.GetValue(changes) <= SceneRound.Changes)
            throw new PlaytestException($"Growth is measured from the first {SceneRound.Changes} changes on: ask for more.");

        using var game = new TestGame(new TestGameOptions
        {
            Seed = seed,
            Size = given.GetValue(size) ?? (1280, 720),
            IsLegacy = given.GetValue(legacy),
        });
        using var real = given.GetValue(window) ? new RealWindow(game) : null;

        // Music is synthesised only for a listener, and a player's machine holds it.
        using var speakers = real is null ? null : new GameTimeSpeakers(game);
        var shows = new FirstShows(game, real);
        shows.Time("first frame", () => game.Open(GameAssembly.FirstScene));
        var firstFrame = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        game.WaitForScene("MainMenu");

        var round = new SceneRound(game, shows);
        var sizes = new List<double>();
        do
        {
            round.Play();

            // No collection is forced in the window: what counts there is what a player's machine would show.
            sizes.Add(
                Math.Round((real is null ? GC.GetTotalMemory(forceFullCollection: true) : Environment.WorkingSet) / Megabyte, 1));
            Console.WriteLine($"after {sizes.Count * SceneRound.Changes} changes: {sizes[^1]} MB"
                + (real is null ? "" : $", {Math.Round(GC.GetGCMemoryInfo().HeapSizeBytes / Megabyte, 1)} MB of it managed"));
        }
        while (sizes.Count * SceneRound.Changes < given.GetValue(changes));

        var growth = Math.Round(sizes[^1] / sizes[0], 3);
        var figures = new Dictionary<string, object> { ["firstMb"] = sizes[0], ["lastMb"] = sizes[^1], ["growth"] = growth };
        if (real is not null)
            AddTimes(figures, shows, firstFrame);
        return new Outcome(figures, IsSuccess: growth <= MostGrowth);
    }

    static void AddTimes(Dictionary<string, object> figures, FirstShows shows, double firstFrame)
    {
        foreach (var (what, (seconds, painting)) in shows.Slowest.OrderByDescending(each => each.Value.Seconds))
            Console.WriteLine($"{what}: {seconds:0.000} s at the slowest, {painting:0.000} s of it painting");

        figures["peakMb"] = Math.Round(PeakResidentBytes() / Megabyte, 1);
        figures["firstFrameSeconds"] = Math.Round(firstFrame, 2);
        figures["sceneChangeSeconds"] = Math.Round(Slowest(shows, each => !IsWindow(each)), 3);
        figures["windowSeconds"] = Math.Round(Slowest(shows, IsWindow), 3);
    }

    static double Slowest(FirstShows shows, Func<string, bool> kind) =>
        shows.Slowest.Where(each => kind(each.Key)).Select(each => each.Value.Seconds).DefaultIfEmpty().Max();

    static bool IsWindow(string what) => what.EndsWith("Plane", StringComparison.Ordinal) || what == "Setting";

    /// <summary>The most that the process ever had resident, which Linux keeps count of.</summary>
    static long PeakResidentBytes()
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return 1024 * long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0]);
        }
        return Environment.WorkingSet;
    }
}
