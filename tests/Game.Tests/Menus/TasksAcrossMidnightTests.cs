/*
 * Runs the tasks and season windows over a change of local date and checks that work, points and
 * claims land in the right day or season. Before turns a local time and zone into a fake clock
 * start, Open brings up a window just ahead of midnight, and CrossMidnight plays on until the date
 * changes. The tests then click in the window or scene that was opened earlier, as reloading would
 * hide a stale state. Totals in ShopData.gems show whether something was paid twice or not at all.
 */
using System.Globalization;
using Vividezi.Menus.Tasks;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Tests.Menus;

public class TasksAcrossMidnightTests
{
    /// <summary>
    /// Midnight here falls at 16:00 UTC, so a day counted by the UTC date would not turn when these
    /// tests expect it.
    /// </summary>
    const string Zone = "Asia/Shanghai";
    const ShopData.Item Turret = ShopData.Item.STATUE_TURRET;

    static TasksAndSeasonsRewardData Record => TasksAndSeasonsRewardData.instance!;

    /// <summary>
    /// Looked up afresh on each read, so it follows the record if that changes at midnight.
    /// </summary>
    static TaskInfoAndRewardInfo ReportForDuty => Record.tasksInfoRewardDataList.Single(task => task.taskUniqueId == 1);

    public static TheoryData<string, int> WorkAfterMidnight => new()
    {
        { "a chest opened in the shop", TasksAndSeasonsRewardData.OPEN_CHEST },
        { "a power played in battle", TasksAndSeasonsRewardData.USE_POWER },
    };

    [Theory]
    [MemberData(nameof(WorkAfterMidnight))]
    public void Work_done_after_midnight_in_a_scene_entered_before_it_counts_for_the_new_day(string work, int task)
    {
        // The scene is entered five seconds before midnight and the work is done after it.
        var options = Before("2025-03-12 23:59:55", Zone);
        using var game = task == TasksAndSeasonsRewardData.OPEN_CHEST
            ? TestGame.InScene("Shop", options, () =>
            {
                StoredValue.SetFlag("hasSeenShopWelcome");
                ShopData.GiveItem(ShopData.Item.BASIC_LOOT_BOX, 1, hasAnimation: false);
                LoadingOnces.Instance.enableTargetShopTagEnum = ShopLeftTagEnum.Box;
            })
            : TestGame.InSandbox(options: options, prepare: () => ShopData.GiveItem(Turret, 1, hasAnimation: false));

        CrossMidnight(game);
        if (task == TasksAndSeasonsRewardData.OPEN_CHEST)
        {
            game.Click("Button_Open");
        }
        else
        {
            game.Click("Button_Powers");
            game.Wait(1);
            game.Click($"Card_{Turret}");
        }

        // The claim button appears only if the work was counted for the day now showing. Work
        // booked to the old day would leave the task unfinished.
        game.Open("MainMenu");
        game.Click("Button_Tasks");
        Assert.True(game.IsShowing($"Task{task}/Button_Claim"), work);
    }

    [Fact]
    public void A_tasks_window_open_across_midnight_turns_to_the_new_day_within_a_second_and_pays_each_day_once()
    {
        // The 30 points already put the first chest within reach, which lets the test see that
        // readiness disappear with the old day.
        using var game = Open("Button_Tasks", "2025-03-12 23:59:50", points: 30);
        var (gems, points) = (ReportForDuty.diamondRewardNum, ReportForDuty.taskRewardSeasonPoint);
        game.Click("Task1/Button_Claim");
        // The close button appears once the reward lines have been dealt out, hence the longer
        // patience.
        game.Click("Button_CloseRecieved", patienceSeconds: 3);
        Assert.Equal(gems, ShopData.gems);
        Assert.True(game.IsShowing("Button_TaskChest1/Ready"));

        CrossMidnight(game);
        // The window may take up to a second to notice the new date, and it is not reopened in
        // between.
        game.Wait(1);
        Assert.Equal($"{0}", game.TextOf("Text_TaskPoint"));
        Assert.True(game.IsShowing("Task1/Button_Claim"));
        Assert.False(game.IsShowing("Button_TaskChest1/Ready"));

        game.Click("Task1/Button_Claim");
        game.Click("Button_CloseRecieved", patienceSeconds: 3);
        Assert.Equal(2 * gems, ShopData.gems);

        game.Open("MainMenu");
        game.Click("Button_Tasks");
        Assert.True(game.IsShowing("Task1/Claimed"));
        // Just the new day's claim may be counted: neither the 30 points nor the first claim
        // carries over.
        Assert.Equal($"{points}", game.TextOf("Text_TaskPoint"));
        Assert.Equal(2 * gems, ShopData.gems);
    }

    [Theory]
    [InlineData("Task2/Button_Claim", "Task2/Button_Claim", "Task2/Button_Go")]
    [InlineData("Button_TaskChest1", "Button_TaskChest1/Ready", nameof(RewardPreview))]
    public void A_reward_of_the_day_that_just_ended_is_no_longer_paid(string reward, string due, string shownInstead)
    {
        // The start is 0.8 seconds before midnight, so the date changes soon after the window
        // opens. The click then lands before the window has redrawn itself, which is the moment
        // when an outdated reward could be paid.
        using var game = Open("Button_Tasks", "2025-03-12 23:59:59.2", points: 30,
            prepare: TasksAndSeasonsRewardData.SetIsJoinedClassicMode);

        CrossMidnight(game);
        Assert.True(game.IsShowing(due), "the window still shows the day that ended");
        game.Click(reward);

        // The task falls back to its Go button, while the chest opens a preview of its contents.
        Assert.True(game.IsShowing(shownInstead));
        Assert.Equal(0, ShopData.gems);
    }

    [Fact]
    public void A_season_window_open_across_the_month_end_starts_the_new_season_and_keeps_its_claims()
    {
        // In UTC it is already 06:59:50 on 1 April, so the season has to end by the local month.
        // The 120 points reach level 3.
        using var game = Open("Button_Seasons", "2025-03-31 23:59:50", points: 120, zone: "America/Los_Angeles");
        var firstLevel = Record.seasonsDataList[0].diamondRewardNum;
        game.Click("Level1/Button_Free");
        game.Click("Button_CloseRecieved", patienceSeconds: 3);
        Assert.Equal(firstLevel, ShopData.gems);

        CrossMidnight(game);
        game.Wait(1);
        Assert.Equal(("0", "1"), (game.TextOf("Text_Points"), game.TextOf("Text_Level")));
        // Level 1 is due again although it was claimed a moment ago, and level 3 is out of reach
        // because the points are back at 0.
        Assert.True(game.IsShowing("Level1/Button_Free/Due"));
        Assert.False(game.IsShowing("Level3/Button_Free/Due"));

        game.Click("Level1/Button_Free");
        game.Click("Button_CloseRecieved", patienceSeconds: 3);
        // A second click on the claimed level must open the preview. If it paid, the sum below
        // would hold three first-level rewards instead of two.
        game.Click("Level1/Button_Free");
        game.Click("Button_ClosePreview");
        game.Click("SeasonsPlane/Button_Close");
        game.Click("Button_Tasks");
        game.Click("Task1/Button_Claim");
        Assert.Equal(2 * firstLevel + ReportForDuty.diamondRewardNum, ShopData.gems);

        game.Open("MainMenu");
        game.Click("Button_Seasons");
        Assert.Equal($"{ReportForDuty.taskRewardSeasonPoint}", game.TextOf("Text_Points"));
        Assert.True(game.IsShowing("Level1/Button_Free/Claimed"));
    }

    /// <summary>
    /// Points are added and prepare is run after the scene has loaded, because both work on its
    /// live record, but before the click, so that the window opens on the finished state.
    /// </summary>
    static TestGame Open(string button, string localTime, int points = 0, string zone = Zone, Action? prepare = null)
    {
        var game = TestGame.InScene("MainMenu", Before(localTime, zone));
        Record.AddTaskPoint(points);
        prepare?.Invoke();
        game.Click(button);
        game.Wait(0.3f);
        return game;
    }

    /// <summary>
    /// The parsed time carries no zone, so GetUtcOffset reads it as local to the given one. For
    /// example, 23:59:55 in Asia/Shanghai has an offset of +8 hours and becomes 15:59:55 UTC.
    /// </summary>
    static TestGameOptions Before(string localTime, string zone)
    {
        var timeZone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        var local = DateTime.Parse(localTime, CultureInfo.InvariantCulture);
        return new TestGameOptions
        {
            // The fake clock takes its start in UTC: it reads the ticks of any other offset as if they were UTC.
            StartTime = new DateTimeOffset(local, timeZone.GetUtcOffset(local)).ToUniversalTime(),
            Zone = timeZone,
        };
    }

    /// <summary>
    /// Must be called before midnight, as the day to leave is read on entry. The start has to lie
    /// within 15 seconds of midnight or the wait gives up. It stops when the date is seen to
    /// change, without giving the window more time to react.
    /// </summary>
    static void CrossMidnight(TestGame game)
    {
        var day = WallClock.LocalNow.Date;
        game.WaitUntil(() => WallClock.LocalNow.Date > day, seconds: 15);
    }
}
