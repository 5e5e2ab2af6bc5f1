/*
 * Collects what a day of play has earned, then moves the game's clock to see what lasts and what
 * starts over. CollectRewards sets the order: the points from ClaimTasks decide the season levels
 * that ClaimSeason may claim, and the same total is expected again a day later. Claim and
 * BeShownOnly compare the player's belongings before and after a click, the one expecting an exact
 * payment and the other none. Relaunch does the same across a restart.
 */
using Vividezi.Battle;
using Vividezi.Menus.Tasks;
using Vividezi.PlayerData;
using Vividezi.Shell;
using static Vividezi.PlayerData.TasksAndSeasonsRewardData;
using static Vividezi.Playtest.Journeys.Expectations;

namespace Vividezi.Playtest.Journeys;

// From the rewards of a day of play to the next month. It begins and ends on the home screen.
sealed partial class ShopJourney
{
    /// <summary>
    /// Serves both as the control to click in the list of languages and as the key of the table
    /// that the labels are checked against.
    /// </summary>
    const string Chinese = "Chinese (Simplified)";
    const float SecondsForAWindow = 0.4f;
    const float SecondsForAPopup = 4;

    /// <summary>
    /// Looked up at each use, so no instance is held across a restart.
    /// </summary>
    static TasksAndSeasonsRewardData Rewards => instance!;

    void CollectRewards()
    {
        var points = ClaimTasks();
        ClaimSeason(points);
        RateAfterTheFourthBattle();
        ChangeSettingsAndRestart();
        ComeBackNextDay(points);
        ComeBackNextMonth();
    }

    /// <summary>Returns the points that the day's play has earned.</summary>
    int ClaimTasks()
    {
        ClickAndSettle("Button_Tasks");
        var points = 0;
        // The counter is checked after each claim against the running sum: tasks worth 10 and 20
        // points would have to show 10, then 30. All six must have been fulfilled by the play
        // before this.
        foreach (var id in (int[])[ENTER_GAME, PLAY_CAMPAIGN, OPEN_CHEST, SPEND_TEN_GEMS, BUY_UPGRADE, USE_POWER])
        {
            var task = Rewards.tasksInfoRewardDataList.Single(each => each.taskUniqueId == id);
            Claim($"Task{id}/Button_Claim", Reward.Of(task));
            points += task.taskRewardSeasonPoint;
            Expect(game.TextOf("Text_TaskPoint") == $"{points}" && game.IsShowing($"Task{id}/Claimed"));
        }

        // No tournament or zombie night has been played, so these two still offer the way there
        // and no claim.
        Expect(game.IsShowing($"Task{PLAY_TOURNAMENT}/Button_Go") && game.IsShowing($"Task{PLAY_ZOMBIE_NIGHT}/Button_Go"));
        Claim("Button_TaskChest1", Reward.Of(Rewards.taskChestRewardDataList[0]));
        // The first chest is claimed by now and the last is not yet reached, so a click on either
        // may open a preview but must pay nothing.
        BeShownOnly("Button_TaskChest1");
        BeShownOnly($"Button_TaskChest{TASK_CHESTS}");
        ClickAndSettle("TasksPlane/Button_Close");
        report($"Claimed six tasks for {points} points, and a point chest");
        return points;
    }

    void ClaimSeason(int points)
    {
        ClickAndSettle("Button_Seasons");
        Expect(game.TextOf("SeasonsPlane/Text_Points") == $"{points}");
        var level = int.Parse(game.TextOf("SeasonsPlane/Text_Level"));
        // Claims both tracks from the highest level reached down to the first. Levels count from 1
        // and the lists from 0, so level 3 is paid from entry 2.
        for (var reached = level; reached >= 1; reached--)
        {
            Claim($"Level{reached}/Button_Free", Reward.Of(Rewards.seasonsDataList[reached - 1]));
            Claim($"Level{reached}/Button_Gold", Reward.Of(Rewards.seasonsGoldDataList[reached - 1]));
        }

        // Checks both edges of what may be claimed: a level already taken, and the first one not
        // yet reached.
        BeShownOnly("Level1/Button_Gold");
        BeShownOnly($"Level{level + 1}/Button_Free");
        ClickAndSettle("SeasonsPlane/Button_Close");
        game.WaitUntil(() => !game.IsShowing("Button_Seasons/RedDot"), seconds: 2);
        // Waits for the counter on the screen to catch up with the stored gems after the row of
        // claims.
        ExpectGems(ShopData.gems);
        report($"Claimed both season tracks up to level {level}");
    }

    /// <summary>
    /// Starts a level only to quit it, since the request for a rating is expected on the return to
    /// the main menu. The start has to be waited for before the battle is paused and left.
    /// </summary>
    void RateAfterTheFourthBattle()
    {
        ClickAndSettle("MainInterface/Button_Classic");
        ClickAndSettle("Slot0/Button_Continue");
        StartNextLevel();
        ClickAndSettle("Button_Start");
        game.WaitUntil(() => Game.instance.hasStarted);
        game.Press(Key.Escape, SecondsForAWindow);
        ClickAndSettle("Button_Quit");
        game.Click("SureQuitTipsPlane/Button_Yes");
        game.ReturnToMainMenu();

        game.Wait(SecondsForAWindow);
        game.Click("RatePlane/Button_Star3");
        game.Click("RatePlane/Button_Submit");
        Expect(game.IsShowing("RatePlane/Text_Tip"), "thanks for the rating");
        game.WaitUntil(() => !game.IsShowing("RatePlane"), seconds: 2);
        report("Rated the game after the fourth battle");
    }

    void ChangeSettingsAndRestart()
    {
        OpenSettings();
        game.Click("Button_Music");
        game.Click("Button_Sound");
        ClickAndSettle("Button_Language");
        game.Click(Chinese);
        ExpectSilenceInChinese();

        // The clock stands still here, so the restart falls on the same day and the claimed tasks
        // must stay claimed.
        Relaunch(after: TimeSpan.Zero);
        OpenSettings();
        ExpectSilenceInChinese();
        Expect(LoadingOnces.Instance.GetIsRateGame());
        ClickAndSettle("Button_CloseSetting");
        ClickAndSettle("Button_Tasks");
        Expect(game.IsShowing($"Task{ENTER_GAME}/Claimed"), "a restart to leave the day's claims standing");
        ClickAndSettle("TasksPlane/Button_Close");
        report("The sound switches, the language and the claims outlive a restart");
    }

    /// <summary>
    /// A day later the task points and claims must be gone, while the season keeps its points and
    /// its claimed levels.
    /// </summary>
    void ComeBackNextDay(int seasonPoints)
    {
        Relaunch(after: TimeSpan.FromDays(1));
        ClickAndSettle("Button_Seasons");
        Expect(game.TextOf("SeasonsPlane/Text_Points") == $"{seasonPoints}" && game.IsShowing("Level1/Button_Gold/Claimed"));
        ClickAndSettle("SeasonsPlane/Button_Close");
        ClickAndSettle("Button_Tasks");
        Expect(game.TextOf("Text_TaskPoint") == "0" && !game.IsShowing("TasksPlane/Claimed"));
        // Entering the game is all that has been done on the new day, so a single task can be
        // claimed and the first point chest is open to be earned again.
        Expect(game.FindAll("Button_Claim").Count == 1 && !GetIsRecievedTaskBox(1));
        Claim($"Task{ENTER_GAME}/Button_Claim", Reward.Of(Rewards.tasksInfoRewardDataList[0]));
        ClickAndSettle("TasksPlane/Button_Close");
        report("The next day brings new tasks and keeps the season");
    }

    void ComeBackNextMonth()
    {
        // No month is longer than 31 days, so this reaches another month from any date: 1 January
        // becomes 1 February.
        Relaunch(after: TimeSpan.FromDays(31));
        ClickAndSettle("Button_Seasons");
        Expect(game.TextOf("SeasonsPlane/Text_Points") == "0" && !game.IsShowing("SeasonsPlane/Claimed"));
        Claim("Level1/Button_Gold", Reward.Of(Rewards.seasonsGoldDataList[0]));
        BeShownOnly("Level2/Button_Gold");
        ClickAndSettle("SeasonsPlane/Button_Close");
        report("The next month brings a new season");
    }

    /// <summary>
    /// Clicks a reward and checks that the popup lists it and that exactly it was paid. The
    /// expected belongings are the old ones with the reward added, so a payment too many fails as
    /// surely as one too few. The card must be an item of the shop order, or adding to its entry
    /// throws.
    /// </summary>
    void Claim(string control, Reward reward)
    {
        var expected = Belongings();
        expected[nameof(ShopData.gems)] += reward.Gems;
        expected[$"{ShopData.Item.BASIC_LOOT_BOX}"] += reward.Chests;
        expected[$"{reward.Card}"] += reward.Cards;
        game.Click(control);
        game.WaitUntil(() => game.CanClick("Button_CloseRecieved"), SecondsForAPopup);
        Expect(game.FindAll("RecievedRewardsPopup/Reward").Count == reward.Lines().Count, $"{control} to show all that it paid");
        ClickAndSettle("Button_CloseRecieved");
        // Pairs are compared in sequence, which works because both dictionaries are filled in the
        // same order and only existing entries are changed.
        Expect(Belongings().SequenceEqual(expected), $"{control} to pay {reward}");
    }

    /// <summary>
    /// For a control that opens a preview: the preview must be there to close, and nothing may have
    /// changed hands.
    /// </summary>
    void BeShownOnly(string control)
    {
        var before = Belongings();
        ClickAndSettle(control);
        ClickAndSettle("Button_ClosePreview");
        Expect(Belongings().SequenceEqual(before), $"{control} to pay nothing");
    }

    /// <summary>
    /// The count of each item in the shop order under its name, with the gems as one more entry.
    /// Whatever is not in that order goes unwatched.
    /// </summary>
    static Dictionary<string, int> Belongings() =>
        new(ShopData.shopOrder.ToDictionary(item => $"{item}", ShopData.GetNumberOfItemInInventory))
        {
            [nameof(ShopData.gems)] = ShopData.gems,
        };

    void OpenSettings()
    {
        ClickAndSettle("Button_More");
        ClickAndSettle("Button_Setting");
    }

    void ExpectSilenceInChinese()
    {
        Expect(!AudioManager.IsMusicAudible && !AudioManager.IsSoundAudible);
        Expect(game.TextOf("Button_Music") == Localization.TableOf(Chinese)["Settings Music"]);
        Expect(game.TextOf("Button_Sound/Text_State") == Localization.TableOf(Chinese)["Switch Off"]);
    }

    /// <summary>
    /// Moves the clock before the restart, so the game starts up at the later time. Belongings must
    /// come through unchanged, which means that a new day or month may not pay anything by itself.
    /// </summary>
    void Relaunch(TimeSpan after)
    {
        var before = Belongings();
        game.Clock.Advance(after);
        game.Restart();
        game.Launch();
        Expect(Belongings().SequenceEqual(before), "a restart to keep the gems and the items");
    }

    /// <summary>
    /// Gives a window time to open or close before the next step looks at the screen.
    /// </summary>
    void ClickAndSettle(string control)
    {
        game.Click(control);
        game.Wait(SecondsForAWindow);
    }
}
