/*
 * Runs timed battles and returns their figures by name. Run gets frame costs from Measure, which
 * starts a fresh melee each time, and the speed of play from TimesRealTime. The window and night
 * figures are added only when their options are given, so a reader of the outcome cannot count on
 * those keys.
 */
using System.CommandLine;
using System.Diagnostics;
using Vividezi.Battle;

namespace Vividezi.Playtest.Bench;

/// <summary>Measures what a frame of a full battle costs before it is painted: logic, animation and the draw list.</summary>
sealed class BenchVerb : Verb
{
    const int CrowdFactor = 4;
    const int NormalBattleSeconds = 120;

    readonly Option<bool> window = new("--window") { Description = "Also measure whole frames in the real window, under Xvfb." };
    readonly Option<bool> nights = new("--nights") { Description = "Also measure late zombie nights, and their memory." };

    public BenchVerb() : base("bench", "Measures the cost of a full battle.")
    {
        Add(window);
        Add(nights);
    }

    protected override Outcome Run(ParseResult given, int seed)
    {
        var options = new TestGameOptions { Seed = seed };

        // The first round only gives the just-in-time compiler its turn.
        Measure(options, CrowdFactor);
        var full = Measure(options, 1);
        // Divided by the median above, this gives scaling4x: 8 ms against 2 ms gives 4, which is
        // growth in step with the number of units.
        var crowded = Measure(options, CrowdFactor);
        var figures = new Dictionary<string, double>
        {
            ["medianMs"] = full.MedianMs,
            ["p99Ms"] = full.P99Ms,
            ["bytesPerFrame"] = full.BytesPerFrame,
            ["scaling4x"] = crowded.MedianMs / full.MedianMs,
            ["timesRealTime"] = TimesRealTime(options),
        };
        if (given.GetValue(window))
            (figures["frameMs"], figures["bareFrameMs"]) = WindowBench.Measure(options);
        if (given.GetValue(nights))
        {
            (figures["nightMedianMs"], figures["nightP99Ms"], figures["nightBytesPerFrame"]) =
                NightBench.MeasureLateNight(options);
            figures["kilobytesPerNight"] = NightBench.KilobytesPerNight(options);
        }

        return new Outcome(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3)));
    }

    static FrameCost Measure(TestGameOptions options, int armies)
    {
        using var game = EndlessMelee.Start(options, armies);
        var cost = FrameCost.Of(game);
        Console.WriteLine($"{Game.instance.friendlyTeam.units.Count + Game.instance.enemyTeam.units.Count} units: {cost}");
        return cost;
    }

    /// <summary>
    /// Only the wait is timed, not the loading. 120 battle seconds played in 4 real ones give 30.
    /// </summary>
    static double TimesRealTime(TestGameOptions options)
    {
        using var game = TestGame.InBattle("Level4", options: options);
        // Only the player's side gets this army, and no multipliers are set here, unlike in
        // EndlessMelee.Start.
        EndlessMelee.Muster(Game.instance.friendlyTeam);
        var watch = Stopwatch.StartNew();
        game.Wait(NormalBattleSeconds);
        return NormalBattleSeconds / watch.Elapsed.TotalSeconds;
    }
}
