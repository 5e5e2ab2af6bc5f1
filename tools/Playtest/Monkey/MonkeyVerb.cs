/*
 * Plays a row of seeds one after another and sums up what they found. All runs share one Findings,
 * which Rampage.Play fills, so the printed lists and the figures cover the runs together. The
 * outcome is a success only if no fault was noted.
 */
using System.CommandLine;

namespace Vividezi.Playtest.Monkey;

/// <summary>Lets the monkey loose, with the seeds counting up.</summary>
sealed class MonkeyVerb : Verb
{
    readonly Option<float> minutes = new("--minutes")
    {
        HelpName = "M",
        Description = "Minutes of game time for each seed.",
        DefaultValueFactory = _ => 5,
    };

    readonly Option<int> runs = new("--runs") { HelpName = "N", Description = "Seeds to play.", DefaultValueFactory = _ => 1 };
    readonly Option<string> shots = new("--shots") { HelpName = "DIR", Description = "Keeps a picture of each fault here." };

    public MonkeyVerb() : base("monkey", "Plays at random, and checks as it goes that nothing breaks.")
    {
        foreach (var option in (Option[])[minutes, runs, shots])
            Add(option);
    }

    protected override Outcome Run(ParseResult given, int seed)
    {
        // Checked before anything is played, because zero runs would find no faults and so count
        // as a success.
        if (given.GetValue(runs) < 1 || given.GetValue(minutes) <= 0)
            throw new PlaytestException("There must be at least one run, and some time to play.");

        // Without the option the folder is null, and Findings then takes no pictures.
        var findings = new Findings(Console.WriteLine, given.GetValue(shots));
        // The second argument is a count, not an end: seed 7 with 3 runs plays 7, 8 and 9. A
        // single seed can therefore be repeated alone with one run.
        foreach (var each in Enumerable.Range(seed, given.GetValue(runs)))
            Rampage.Play(each, given.GetValue(minutes), findings);

        Console.WriteLine($"screens: {string.Join(", ", findings.Screens)}");
        Console.WriteLine($"levels: {string.Join(", ", findings.Levels)}");
        // Sizes of the sets are given here, while their contents are printed above; minutes are
        // cut to whole ones, so 4.9 becomes 4.
        var figures = new
        {
            errors = findings.Faults.Count,
            screens = findings.Screens.Count,
            levels = findings.Levels.Count,
            controls = findings.Clicks.Count,
            actions = findings.Actions,
            restarts = findings.Restarts,
            waysHome = findings.WaysHome,
            minutes = (int)findings.Minutes,
        };
        return new Outcome(figures, IsSuccess: findings.Faults.Count == 0);
    }
}
