/*
 * Runs every sheet maker that matches the option, writes each sheet as a PNG the moment it is
 * handed over, and then writes the sounds. The outcome carries both counts and depends on at least
 * one sheet having been made.
 */
using System.CommandLine;
using Vividezi.Engine.Drawing.Painting;

namespace Vividezi.Playtest.Sheets;

/// <summary>Writes contact sheets of the art and a WAV of every sound.</summary>
sealed class SheetsVerb : Verb
{
    readonly Argument<string> folder = new("DIR");
    readonly Option<string> only =
        new("--only") { HelpName = "MAKER", Description = "Only the sheets whose maker's name contains this." };

    public SheetsVerb() : base("sheets", "Writes contact sheets of the art and a WAV of every sound.")
    {
        Add(folder);
        Add(only);
    }

    protected override Outcome Run(ParseResult given, int seed)
    {
        var target = given.GetRequiredValue(folder);
        var sheets = 0;
        foreach (var maker in Discovery.Named<ISheetMaker>(given.GetValue(only)))
        {
            // Each maker gets a game of its own with the same seed, disposed before the next
            // begins, so no scene carries over.
            using var game = new TestGame(new TestGameOptions { Seed = seed });
            maker.Make(game, (sheet, name) =>
            {
                Console.WriteLine(name);
                // The name may hold a slash, as in "cast/giants", which puts the sheet into a
                // subfolder.
                sheet.SavePng(Path.Combine(target, $"{name}.png"));
                sheets++;
            });
        }

        // Any --only filter leaves the sounds out.
        var sounds = given.GetValue(only) is null ? WavFile.WriteAll(Path.Combine(target, "sound")) : 0;
        return new Outcome(new { sheets, sounds }, sheets > 0);
    }
}
