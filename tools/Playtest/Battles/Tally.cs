using Vividezi.Playtest.Bots;

namespace Vividezi.Playtest.Battles;

/// <summary>The figures of a run of battles, named as in the verb's last line.</summary>
public sealed record Tally(int runs, int wins, int unfinished, int medianSeconds)
{
    public static Tally Of(IReadOnlyList<BattleResult> results) => new(
        results.Count,
        results.Count(result => result.IsWon),
        results.Count(result => !result.IsFinished),
        (int)results.Select(result => result.Seconds).Order().ElementAt(results.Count / 2));
}
