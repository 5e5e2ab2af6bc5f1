/*
 * Walks the tasks and season windows in one main menu session, changing saved progress between
 * visits so that rewards appear in different states. Points build up from visit to visit, so the
 * order matters. The last part moves the game's clock to just before a day and a month end, then
 * lets time run over the boundary with the window open.
 */
using Vividezi.PlayerData;

namespace Vividezi.Playtest.Shots;

/// <summary>The tasks and the season, with rewards that are locked, due and claimed.</summary>
sealed class TasksTour : ITour
{
    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InScene("MainMenu", options);

        void Visit(string control, string name, float seconds = 0.5f)
        {
            game.Click(control);
            game.Wait(seconds);
            stop(game, name);
        }

        Visit("Button_Seasons", "season-new");
        game.Click("SeasonsPlane/Button_Close");

        TasksAndSeasonsRewardData.instance!.AddTaskPoint(55);
        TasksAndSeasonsRewardData.SetIsRecievedTaskBox(1);
        TasksAndSeasonsRewardData.SetIsFirstKillBySword();
        TasksAndSeasonsRewardData.SetIsJoinedClassicMode();
        game.Click("Button_Tasks");
        Visit("Task3/Button_Claim", "tasks-received", seconds: 2.4f);
        Visit("Button_CloseRecieved", "tasks");
        Visit("Button_TaskChest5", "tasks-preview");
        game.Click("Button_ClosePreview");
        game.Click("TasksPlane/Button_Close");

        // Comes on top of the 55 above, so this tour has added 420 points by the time the season
        // opens again.
        TasksAndSeasonsRewardData.instance.AddTaskPoint(365);
        game.Click("Button_Seasons");
        Visit("Level9/Button_Gold", "season-received", seconds: 2);
        Visit("Button_CloseRecieved", "season");
        Visit("Level10/Button_Gold", "season-locked");
        game.Click("Button_ClosePreview");
        game.Click("SeasonsPlane/Button_Close");

        // Windows left open across midnight and across the month's end, with yesterday's work claimed.
        TasksAndSeasonsRewardData.SetIsRecievedLoginedGame();
        // Stops at 23:59:58 today; the four-second wait below then ends at about 00:00:02
        // tomorrow.
        SetClockTo(game, WallClock.LocalNow.Date.AddDays(1) - BeforeMidnight);
        Visit("Button_Tasks", "tasks-before-midnight");
        game.Wait((float)(2 * BeforeMidnight).TotalSeconds);
        stop(game, "tasks-after-midnight");
        game.Click("TasksPlane/Button_Close");

        // Read again because the clock has since passed midnight.
        var today = WallClock.LocalNow.Date;
        // Goes back to the first of the month before adding a month, so month lengths don't
        // matter: 17 March gives 1 March, then 1 April, less two seconds is 31 March 23:59:58.
        SetClockTo(game, today.AddDays(1 - today.Day).AddMonths(1) - BeforeMidnight);
        Visit("Button_Seasons", "season-before-month-end");
        game.Wait((float)(2 * BeforeMidnight).TotalSeconds);
        stop(game, "season-after-month-end");
    }

    static readonly TimeSpan BeforeMidnight = TimeSpan.FromSeconds(2);

    static void SetClockTo(TestGame game, DateTime localTime) => game.Clock.Advance(localTime - WallClock.LocalNow);
}
