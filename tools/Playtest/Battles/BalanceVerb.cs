/*
 * Checks the level numbers, has BalanceTable play each fixture through ChildBattles, then prints
 * the table and the missed targets. The outcome succeeds only when nothing was missed.
 */
using System.CommandLine;
using Vividezi.PlayerData;

namespace Vividezi.Playtest.Battles;

/// <summary>Measures the campaign with every bot, prints the table as Markdown, and fails if it misses a target.</summary>
sealed class BalanceVerb : Verb
{
    readonly Argument<int[]> levels =
        new("LEVELS") { Description = "The numbers of the levels to measure; all when none is given." };
    readonly Option<int> runs =
        new("--runs") { HelpName = "N", Description = "Seeds for each figure.", DefaultValueFactory = _ => 10 };

    public BalanceVerb() : base("balance", "Measures the campaign's difficulty against its targets.")
    {
        Add(levels);
        Add(runs);
    }

    protected override Outcome Run(ParseResult given, int seed)
    {
        var campaign = CampaignData.levels.Length;
        // The pattern matches only a list with at least one element; otherwise the whole campaign
        // is measured.
        var numbers = given.GetValue(levels) is [_, ..] chosen ? chosen : [.. Enumerable.Range(1, campaign)];
        // FindIndex gives -1 when the numbers are all valid, so only an index from 0 up is an
        // error.
        if (Array.FindIndex(numbers, number => number < 1 || number > campaign) is var wrong and >= 0)
            throw new PlaytestException($"There is no level {numbers[wrong]}: the levels are numbered from 1 to {campaign}.");

        var table = BalanceTable.Measure(numbers, fixture => ChildBattles.Play(fixture, seed, given.GetValue(runs)));
        Console.WriteLine(table.ToMarkdown());

        // Made into a list because the misses are both printed and counted.
        var misses = table.Misses().ToList();
        misses.ForEach(miss => Console.WriteLine($"missed: {miss}"));
        return new Outcome(new { levels = numbers.Length, missed = misses.Count }, IsSuccess: misses.Count == 0);
    }
}
