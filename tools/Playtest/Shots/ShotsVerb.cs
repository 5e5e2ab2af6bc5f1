/*
 * Runs the tours whose names match the filter and saves a PNG at each of their stops. The tours
 * know nothing of files: they call back with a game and a name, and the callback here prints,
 * saves and counts. The count becomes the verb's JSON figure and decides its success.
 */
using System.CommandLine;
using Vividezi.Desktop;

namespace Vividezi.Playtest.Shots;

/// <summary>Writes a PNG of every screen and level.</summary>
sealed class ShotsVerb : Verb
{
    readonly Argument<string> folder = new("DIR");
    readonly SizeOption size = new("The size of the pictures.");
    readonly Option<string> language = new("--language") { HelpName = "NAME" };
    readonly Option<string> only = new("--only") { HelpName = "TOUR", Description = "Only the tours whose name contains this." };

    public ShotsVerb() : base("shots", "Writes a PNG of every screen and level.")
    {
        Add(folder);
        Add(size);
        Add(language);
        Add(only);
    }

    protected override Outcome Run(ParseResult given, int seed)
    {
        var options =
            new TestGameOptions { Seed = seed, Size = given.GetValue(size) ?? (1280, 720), Language = given.GetValue(language) };
        // With no language given the pattern fails and the check is skipped.
        if (options.Language is { } asked && !Localization.Languages.Contains(asked))
            throw new PlaytestException($"The languages are {string.Join(", ", Localization.Languages)}.");

        var shots = 0;
        foreach (var tour in Discovery.Named<ITour>(given.GetValue(only)))
        {
            tour.Walk(options, (game, name) =>
            {
                Console.WriteLine(name);
                game.Screenshot(Path.Combine(given.GetRequiredValue(folder), $"{name}.png"));
                shots++;
            });
        }
        // A filter that matches no tour takes no pictures, so the verb ends with exit code 1.
        return new Outcome(new { shots }, shots > 0);
    }
}
