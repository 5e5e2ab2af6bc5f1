/*
 * Walks each tour through every language and three window shapes, from 4:3 to wider than 2:1, and
 * runs the layout check on each screen it reaches. Faults are gathered with their screen, language
 * and size, so one run reports them together.
 */
using Vividezi.Playtest.Shots;

namespace Vividezi.Tests.Screens;

public class LayoutTests
{
    static readonly (int, int)[] shapes = [(1024, 768), (1280, 720), (2560, 1080)];

    /// <summary>
    /// Cases carry type names; Single below finds the tour again and throws if two share a name.
    /// </summary>
    public static TheoryData<string> Tours => [.. Discovery.All<ITour>().Select(tour => tour.GetType().Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_screen_fits_and_can_be_worked_in_each_language_and_window_shape(string tourName)
    {
        var tour = Discovery.All<ITour>().Single(each => each.GetType().Name == tourName);
        var faults = new List<string>();
        foreach (var language in Localization.Languages)
        {
            foreach (var size in shapes)
            {
                tour.Walk(new TestGameOptions { Language = language, Size = size }, (game, screen) =>
                {
                    game.Draw();
                    faults.AddRange(LayoutCheck.Faults().Select(fault => $"{screen}, {language}, {size}: {fault}"));
                });
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
