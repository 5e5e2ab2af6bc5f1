/*
 * Turns the name of a journey into a run of it. The names offered as permitted values and the
 * lookup in Run come from one discovered list, and a check that fails leaves Run as an exception,
 * with no outcome returned.
 */
using System.CommandLine;

namespace Vividezi.Playtest.Journeys;

/// <summary>Plays one mode from an empty save.</summary>
sealed class JourneyVerb : Verb
{
    readonly List<IJourney> journeys = Discovery.All<IJourney>();
    readonly Argument<string> mode = new("MODE");

    public JourneyVerb() : base("journey", "Plays one mode from an empty save, by input events alone.") =>
        Add(mode.AcceptOnlyFromAmong([.. journeys.Select(journey => journey.Name)]));

    protected override Outcome Run(ParseResult given, int seed)
    {
        journeys.Single(journey => journey.Name == given.GetValue(mode))
            .Play(new TestGameOptions { Seed = seed }, Console.WriteLine);
        return new Outcome(new { ok = true, errors = 0 });
    }
}
