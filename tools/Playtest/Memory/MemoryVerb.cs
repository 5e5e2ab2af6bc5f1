using System.CommandLine;

namespace Vividezi.Playtest.Memory;

/// <summary>Compares the memory in use after many changes of scene with that after a few.</summary>
sealed class MemoryVerb : Verb
{
    const double MostGrowth = 1.1;
    const double Megabyte = 1 << 20;

    readonly Option<bool> window = new("--window") { Description = "Measure the resident size in the real window, under Xvfb." };
    readonly Option<bool> legacy = new("--legacy") { Description = "Go through the older set of screens." };
    readonly Option<int> changes =
        new("--changes") { HelpName = "N", Description = "Changes of scene.", DefaultValueFactory = _ => 50 };

    public MemoryVerb() : base("memory", "Measures how memory grows from one change of scene to the next.")
    {
        foreach (var option in (Option[])[window, legacy, changes])
            Add(option);
    }

    protected override Outcome Run(ParseResult given, int seed)
    {
        if (given.GetValue(changes) <= SceneRound.Changes)
            throw new PlaytestException($"Growth is measured from the first {SceneRound.Changes} changes on: ask for more.");

        using var game =
            TestGame.Launched(new TestGameOptions { Seed = seed, Size = (1280, 720), IsLegacy = given.GetValue(legacy) });
        using var real = given.GetValue(window) ? new RealWindow(game) : null;
        var sizes = new List<double>();
        do
        {
            SceneRound.Play(game);

            // No collection is forced in the window: what counts there is what a player's machine would show.
            sizes.Add(
                Math.Round((real is null ? GC.GetTotalMemory(forceFullCollection: true) : Environment.WorkingSet) / Megabyte, 1));
            Console.WriteLine($"after {sizes.Count * SceneRound.Changes} changes: {sizes[^1]} MB");
        }
        while (sizes.Count * SceneRound.Changes < given.GetValue(changes));

        var growth = Math.Round(sizes[^1] / sizes[0], 3);
        return new Outcome(new { firstMb = sizes[0], lastMb = sizes[^1], growth }, IsSuccess: growth <= MostGrowth);
    }
}
