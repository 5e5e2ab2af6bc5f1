/*
 * Plays a number of zombie runs with a bot and reports how far each got. Run checks the options,
 * plays one run per seed through ZombieRun.Play, and prints each result as it comes. The outcome
 * holds the sorted nights and their median.
 */
using System.CommandLine;
using Vividezi.PlayerData;
using Vividezi.Playtest.Bots;

namespace Vividezi.Playtest.Nights;

/// <summary>Lets a bot play whole zombie runs, with the seeds counting up.</summary>
sealed class NightsVerb : Verb
{
    readonly Option<Skill> player = new("--player") { Description = "Who plays.", DefaultValueFactory = _ => Skill.Casual };
    /// <summary>
    /// Without a default factory an omitted option gives 0, which is Normal.
    /// </summary>
    readonly Option<int> difficulty = new("--difficulty") { HelpName = "0..2", Description = "Normal, Hard or Insane." };
    readonly Option<int> runs = new("--runs") { HelpName = "N", Description = "Runs to play.", DefaultValueFactory = _ => 1 };
    readonly Option<bool> trace = new("--trace") { Description = "Prints how each night went." };

    public NightsVerb() : base("nights", "Lets a bot play zombie nights until its statue falls.")
    {
        foreach (var option in (Option[])[player, difficulty, runs, trace])
            Add(option);
    }

    protected override Outcome Run(ParseResult given, int seed)
    {
        var run = new ZombieRun(given.GetValue(player), given.GetValue(difficulty));
        // Checked before a game is started. At least one run is also what the median below relies
        // on.
        if (given.GetValue(runs) < 1 || run.Difficulty is < 0 or > CampaignData.HIGHEST_DIFFICULTY)
            throw new PlaytestException("There must be at least one run, at a difficulty of 0, 1 or 2.");

        var nights = new List<int>();
        // A seed of 7 with 3 runs plays seeds 7, 8 and 9.
        foreach (var each in Enumerable.Range(seed, given.GetValue(runs)))
        {
            nights.Add(run.Play(each, given.GetValue(trace) ? Console.WriteLine : null));
            Console.WriteLine($"seed {each}: reached night {nights[^1]}");
        }

        // Sorting is for the median and loses which seed reached which night; the lines printed
        // above keep that. For an even count the upper middle is taken: 3, 5, 8, 9 gives 8.
        nights.Sort();
        return new Outcome(new { runs = nights.Count, medianNight = nights[nights.Count / 2], nights });
    }
}
