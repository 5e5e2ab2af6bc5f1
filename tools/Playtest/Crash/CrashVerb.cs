/*
 * Runs in two roles chosen by the hidden option. The parent has one CrashTrial kill a shopper
 * repeatedly on the same save and tallies the differences; the child, started by that trial with a
 * folder, does the shopping.
 */
using System.CommandLine;

namespace Vividezi.Playtest.Crash;

/// <summary>Kills a child process while it buys and opens things, and counts what was lost or doubled.</summary>
sealed class CrashVerb : Verb
{
    readonly Option<int> killCount = new("--kills") { HelpName = "N", Description = "How often.", DefaultValueFactory = _ => 20 };
    readonly Option<string> shopperFolder = new("--shop-in") { Hidden = true };

    public CrashVerb() : base("crash", "Kills a child process while it saves, and checks what it had paid for.")
    {
        Add(killCount);
        Add(shopperFolder);
    }

    protected override Outcome Run(ParseResult given, int seed)
    {
        // Must come first, or a child would start a trial of its own.
        if (given.GetValue(shopperFolder) is { } folder)
        {
            Shopper.ShopUntilKilled(folder, seed);
            // Reached when the shopper runs out of deals before anyone kills it.
            throw new PlaytestException("The shopper was never killed.");
        }

        var kills = given.GetValue(killCount);
        var (lost, doubled) = (0, 0);
        using var trial = new CrashTrial(seed);
        for (var kill = 1; kill <= kills; kill++)
        {
            var differences = trial.Kill();
            // Counts names, not amounts: 500 missing gems add one.
            lost += differences.Count(each => each.Excess < 0);
            doubled += differences.Count(each => each.Excess > 0);
            Console.WriteLine($"kill {kill}: {(differences.Count == 0 ? "all accounted for" : string.Join(" ", differences))}");
        }

        var figures = new { kills, lost, doubled, deals = trial.Deals, duringReveal = trial.KillsDuringReveal };
        // Zero kills prove nothing, so they do not pass.
        return new Outcome(figures, IsSuccess: kills > 0 && lost + doubled == 0);
    }
}
