/*
 * Plays every discovered journey from start to end as a test case of its own, found again by its
 * type's name.
 */
using Vividezi.Playtest.Journeys;

namespace Vividezi.Tests.Journeys;

public class JourneyTests(ITestOutputHelper output)
{
    public static TheoryData<string> Modes => [.. Discovery.All<IJourney>().Select(journey => journey.Name)];

    /// <summary>
    /// With no journeys discovered the test is skipped instead of failing.
    /// </summary>
    [Theory(SkipTestWithoutData = true)]
    [MemberData(nameof(Modes))]
    public void A_mode_plays_through_from_an_empty_save(string mode) =>
        Discovery.All<IJourney>().Single(journey => journey.Name == mode).Play(new TestGameOptions(), output.WriteLine);
}
