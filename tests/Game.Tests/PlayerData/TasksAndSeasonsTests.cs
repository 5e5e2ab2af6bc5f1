/*
 * Checks when task points and season points return to zero, what the two countdowns read, and when
 * the claim badges show. Time comes from the test game's clock and zone, so a case can sit beside
 * a month end or a daylight saving change. A record catches up with the clock when it is enabled,
 * so the tests toggle it or add a new one after moving the clock.
 */
using System.Globalization;
using Vividezi.PlayerData;

namespace Vividezi.Tests.PlayerData;

public sealed class TasksAndSeasonsTests
{
    [Theory]
    [InlineData("UTC", "2025-12-30")]
    [InlineData("Europe/London", "2025-06-29")]
    [InlineData("Europe/London", "2025-01-30")]
    [InlineData("Europe/London", "2025-03-30")]
    [InlineData("Asia/Shanghai", "2025-04-29")]
    [InlineData("America/Los_Angeles", "2025-07-30")]
    [InlineData("America/Los_Angeles", "2025-10-31")]
    public void Tasks_refresh_once_a_day_and_the_season_once_a_month(string zone, string firstDay)
    {
        // Noon UTC is 20:00 in Shanghai and 05:00 in these Los Angeles cases, so firstDay is the
        // local date too and four local midnights follow within the 96 hours.
        using var game = StartAt($"{firstDay}T12:00Z", zone);
        var record = new TasksAndSeasonsRewardData();
        Scene.Add(new SceneObject("Tasks").With(record));
        var (newDays, newSeasons) = (new List<DateTime>(), new List<DateTime>());

        for (var step = 0; step < 4 * 24 * 3; step++)
        {
            // The point goes in before the clock moves, so a total of zero after the toggle can
            // only come from a reset in this step.
            record.AddTaskPoint(1);
            game.Clock.Advance(TimeSpan.FromMinutes(20));
            record.Enabled = false;
            record.Enabled = true;
            if (record.GetDailyTaskPoint == 0)
                newDays.Add(WallClock.LocalNow);
            if (record.GetSeasonsPoint == 0)
                newSeasons.Add(WallClock.LocalNow);
        }

        var midnights = Enumerable.Range(1, 4).Select(day => DateTime.Parse(firstDay, CultureInfo.InvariantCulture).AddDays(day));
        Assert.Equal(midnights, newDays);
        // From 2025-12-30 the midnights open 31 December to 3 January, and the season restarts on
        // 1 January alone.
        Assert.Equal(midnights.Where(midnight => midnight.Day == 1), newSeasons);
    }

    /// <summary>
    /// A local day need not last 24 hours: London's 26 October 2025 has 25, so 00:30 leaves
    /// 24:30:00. Havana has midnight twice that night and the first one counts; Santiago skips
    /// midnight, yet its day still ends after one hour.
    /// </summary>
    [Theory]
    [InlineData("UTC", "2025-12-19T18:56:51Z", "05:03:09", "12 d 5 h")]
    [InlineData("UTC", "2025-03-31T23:58:30Z", "00:01:30", "1 min 30 s")]
    [InlineData("Europe/London", "2025-06-30T12:00:00Z", "11:00:00", "11 h 0 min")]
    [InlineData("Europe/London", "2025-01-31T12:00:00Z", "12:00:00", "12 h 0 min")]
    [InlineData("Europe/London", "2025-10-25T23:30:00Z", "24:30:00", "6 d 0 h")]
    [InlineData("America/Los_Angeles", "2025-07-15T19:00:00Z", "12:00:00", "16 d 12 h")]
    [InlineData("America/Los_Angeles", "2025-02-01T07:00:00Z", "01:00:00", "1 h 0 min")]
    [InlineData("Asia/Shanghai", "2025-03-28T00:00:00Z", "16:00:00", "3 d 16 h")]
    [InlineData("America/Havana", "2026-11-01T03:00:00Z", "01:00:00", "1 h 0 min")]
    [InlineData("America/Santiago", "2025-09-07T03:00:00Z", "01:00:00", "24 d 0 h")]
    public void The_countdowns_run_to_local_midnight(string zone, string now, string tasks, string season)
    {
        using var game = StartAt(now, zone);

        Assert.Equal((tasks, season), (TasksAndSeasons.GetTaskRefreshTime(), TasksAndSeasons.GetSeasonRefreshTime()));
    }

    [Fact]
    public void The_badges_show_while_something_can_be_claimed_and_a_new_month_clears_every_claim()
    {
        using var game = new TestGame();
        var record = new TasksAndSeasonsRewardData();
        Scene.Add(new SceneObject("Tasks").With(record));
        (bool, bool) Badges() => (record.IsTipsTaskInMainInterface(), record.IsTipsSeasonInMainInterface());
        Assert.Equal((true, true), Badges());

        TasksAndSeasonsRewardData.SetIsRecievedLoginedGame();
        // Item 0 has a plain and a gold reward; with only the plain one taken, the season badge
        // must stay.
        record.SetIsSeasonItemRecieved(0, isGold: false);
        Assert.Equal((false, true), Badges());

        record.SetIsSeasonItemRecieved(0, isGold: true);
        record.AddTaskPoint(49);
        Assert.Equal((true, false), Badges());

        TasksAndSeasonsRewardData.SetIsRecievedTaskBox(1);
        TasksAndSeasonsRewardData.SetIsRecievedTaskBox(2);
        Assert.Equal((false, false), Badges());

        TasksAndSeasonsRewardData.SetIsOpenedOneChest();
        // This is the fiftieth point, which brings the season badge back although item 0 stays
        // claimed.
        record.AddTaskPoint(1);
        Assert.Equal((true, true), Badges());
        Assert.Equal(1, Store.GetInt("SeasonItemRecievedReward_Glod_0"));

        // No month is longer than 31 days, so this reaches a new month from any start date.
        game.Clock.Advance(TimeSpan.FromDays(31));
        Scene.Add(new SceneObject("Tasks").With(new TasksAndSeasonsRewardData()));
        Assert.DoesNotContain(Store.Keys, key => key.Contains("Recieved") || key.EndsWith("_Task"));
    }

    static TestGame StartAt(string time, string zone) => new(new TestGameOptions
    {
        StartTime = DateTimeOffset.Parse(time, CultureInfo.InvariantCulture),
        Zone = TimeZoneInfo.FindSystemTimeZoneById(zone),
    });
}
