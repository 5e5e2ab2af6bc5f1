/*
 * Plays one fixture with a run of consecutive seeds, prints a line for each battle and sums them
 * up in a Tally. Film strips and commentary are optional and attach to each game through the
 * callback given to Play. ChildBattles starts this verb in a process of its own and reads the
 * tally back from the last line of output.
 */
using System.CommandLine;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Playtest.Bots;

namespace Vividezi.Playtest.Battles;

/// <summary>Lets a bot play one level again and again, with the seeds counting up.</summary>
sealed class BattleVerb : Verb
{
    readonly Argument<string> level =
        new("LEVEL") { Description = "Level1 to Level12, or with an opponent a tournament field such as GoldRush." };
    readonly Option<Skill> player = new("--player") { Description = "Who plays.", DefaultValueFactory = _ => Skill.Casual };
    readonly Option<int> difficulty = new("--difficulty") { HelpName = "0..2", Description = "Normal, Hard or Insane." };
    readonly Option<Personality.Type?> opponent = new("--opponent") { HelpName = "TYPE", Description = "A tournament opponent." };
    readonly Option<int> runs = new("--runs") { HelpName = "N", Description = "Battles to play.", DefaultValueFactory = _ => 1 };
    readonly Option<string> film = new("--film") { HelpName = "DIR", Description = "Writes film strips of the front there." };
    readonly Option<bool> trace = new("--trace") { Description = "Prints both armies as the battle goes on." };

    public BattleVerb() : base("battle", "Lets a bot play a battle.")
    {
        Add(level);
        // The options have different value types, so the cast gives the list their common base
        // type.
        foreach (var option in (Option[])[player, difficulty, opponent, runs, film, trace])
            Add(option);
    }

    protected override Outcome Run(ParseResult given, int seed)
    {
        var fixture = new Fixture(
            given.GetRequiredValue(level), given.GetValue(player), given.GetValue(difficulty), given.GetValue(opponent));
        if (given.GetValue(runs) < 1 || fixture.Difficulty is < 0 or > CampaignData.HIGHEST_DIFFICULTY)
            throw new PlaytestException("There must be at least one run, at a difficulty of 0, 1 or 2.");

        var results = new List<BattleResult>();
        // The given seed is the first one: seed 5 with 3 runs plays 5, 6 and 7.
        foreach (var each in Enumerable.Range(seed, given.GetValue(runs)))
        {
            // GetFileName drops any folders in front of the level, so the name holds no path
            // separators from it.
            var name = $"{Path.GetFileName(fixture.Level)}-{fixture.Player}-{each}";
            // Without --film this is null, which using accepts. Otherwise the strip is disposed
            // after its own battle.
            using var strip = given.GetValue(film) is { } folder ? new FilmStrip(folder, name) : null;
            results.Add(fixture.Play(each, game =>
            {
                strip?.Follow(game);
                if (given.GetValue(trace))
                    Commentary.Follow(game);
            }));
            Console.WriteLine($"seed {each}: {results[^1]}");
        }

        var tally = Tally.Of(results);
        // An unfinished battle counts as a failure, except for the idle player, who does nothing
        // to end it.
        return new Outcome(tally, IsSuccess: tally.unfinished == 0 || fixture.Player == Skill.Idle);
    }
}
