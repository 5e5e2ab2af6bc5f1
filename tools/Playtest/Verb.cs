using System.CommandLine;
using System.Text.Json;

namespace Vividezi.Playtest;

/// <summary>A verb of ./playtest. It takes a seed, prints its progress, and ends with one line of JSON.</summary>
public abstract class Verb : Command
{
    readonly Option<int> seed = new("--seed") { HelpName = "N", Description = "The first seed.", DefaultValueFactory = _ => 1 };

    protected Verb(string name, string description) : base(name, description)
    {
        Add(seed);
        SetAction(given =>
        {
            var outcome = Attempt(given);
            Console.WriteLine(JsonSerializer.Serialize(outcome.Figures));
            return outcome.IsSuccess ? 0 : 1;
        });
    }

    protected abstract Outcome Run(ParseResult given, int seed);

    Outcome Attempt(ParseResult given)
    {
        try
        {
            return Run(given, given.GetValue(seed));
        }
        // Whatever broke, a script still reads the last line, so no exception may get past it.
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return new Outcome(new { ok = false, errors = 1 }, IsSuccess: false);
        }
    }

    /// <summary>How a verb ended; <paramref name="Figures"/> becomes its last line.</summary>
    protected sealed record Outcome(object Figures, bool IsSuccess = true);
}
