using System.CommandLine;
using System.Diagnostics;
using Vividezi.Battle;

namespace Vividezi.Playtest.Bench;

/// <summary>Measures what a frame of a full battle costs before it is painted: logic, animation and the draw list.</summary>
sealed class BenchVerb() : Verb("bench", "Measures the cost of a full battle.")
{
    const int MeasuredFrames = 3000;
    const int CrowdFactor = 4;
    const int NormalBattleSeconds = 120;

    protected override Outcome Run(ParseResult given, int seed)
    {
        var options = new TestGameOptions { Seed = seed };

        // The first round only gives the just-in-time compiler its turn.
        Measure(options, CrowdFactor);
        var full = Measure(options, 1);
        var crowded = Measure(options, CrowdFactor);
        return new Outcome(new
        {
            medianMs = Math.Round(full.MedianMs, 3),
            p99Ms = Math.Round(full.P99Ms, 3),
            bytesPerFrame = full.BytesPerFrame,
            scaling4x = Math.Round(crowded.MedianMs / full.MedianMs, 2),
            timesRealTime = Math.Round(TimesRealTime(options)),
        });
    }

    static FrameCost Measure(TestGameOptions options, int armies)
    {
        using var game = EndlessMelee.Start(options, armies);
        var times = new double[MeasuredFrames];
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Frames();
            game.Draw();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(times);
        var cost = new FrameCost(times[times.Length / 2], times[times.Length * 99 / 100], bytes / times.Length);
        Console.WriteLine($"{Game.instance.friendlyTeam.units.Count + Game.instance.enemyTeam.units.Count} units: {cost}");
        return cost;
    }

    static double TimesRealTime(TestGameOptions options)
    {
        using var game = TestGame.InBattle("Level4", options: options);
        EndlessMelee.Muster(Game.instance.friendlyTeam);
        var watch = Stopwatch.StartNew();
        game.Wait(NormalBattleSeconds);
        return NormalBattleSeconds / watch.Elapsed.TotalSeconds;
    }

    readonly record struct FrameCost(double MedianMs, double P99Ms, long BytesPerFrame);
}
