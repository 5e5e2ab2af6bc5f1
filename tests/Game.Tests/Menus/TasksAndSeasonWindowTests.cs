/*
 * Works the tasks and season windows on the main menu and compares them with the reward record and
 * the player's stock. Open loads the menu, adds points, lets the test adjust the record and then
 * clicks the window open. That order matters, because the window is expected to show the state it
 * finds. The tests cover sorting, payment, repeated clicks, previews and the position of the
 * season track.
 */
using Vividezi.Menus.Tasks;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Tests.Menus;

public class TasksAndSeasonWindowTests
{
    static TasksAndSeasonsRewardData Record => TasksAndSeasonsRewardData.instance!;

    [Fact]
    public void Tasks_to_claim_come_first_and_claimed_ones_last()
    {
        // The upgrade flag makes Task10 claimable next to Task1, so both stand ahead of the
        // unfinished tasks.
        using var game = Open("Button_Tasks", prepare: TasksAndSeasonsRewardData.SetIsUpgradeRoleOnce);
        Assert.Equal("Task1 Task10 Task2 Task3 Task4 Task5 Task6 Task7 Task9 Task11", TaskOrder(game));

        game.Click("Task1/Button_Claim");

        // Once claimed, Task1 drops behind even Task11, which was last before.
        Assert.Equal("Task10 Task2 Task3 Task4 Task5 Task6 Task7 Task9 Task11 Task1", TaskOrder(game));
        Assert.True(game.IsShowing("Task1/Claimed"));
        Assert.False(game.IsShowing("Task1/Button_Claim") || game.IsShowing("Task1/Button_Go"));
    }

    [Fact]
    public void A_claim_pays_at_once_and_deals_its_lines_out_one_by_one()
    {
        // Four different amounts let each reward line be told apart in the popup. They are set
        // before the window opens.
        using var game = Open("Button_Tasks", points: 15, prepare: () =>
        {
            var task = Record.tasksInfoRewardDataList[0];
            (task.taskRewardSeasonPoint, task.diamondRewardNum, task.chestRewardNum, task.shopSkillItemRewardNum) = (10, 7, 3, 2);
        });
        Assert.False(game.IsShowing("Button_TaskChest1/Ready"));

        game.Click("Task1/Button_Claim");

        // The payment is checked before any waiting, so it cannot depend on the popup's animation:
        // 15 + 10 gives 25 points. No item type was set above, so the two items are looked up
        // under the enum's zero value.
        Assert.Equal((25, 7, 3, 2), (Record.GetSeasonsPoint, ShopData.gems, Owned(ShopData.Item.BASIC_LOOT_BOX), Owned(default)));
        Assert.Equal("25", game.TextOf("Text_TaskPoint"));
        // The bar runs to 100 points, so 25 points fill a quarter.
        Assert.Equal(0.25f, game.Find("PointBar/Fill").Require<Image>().FillAmount);
        Assert.True(game.IsShowing("Button_TaskChest1/Ready"));
        // One more line is expected after each 0.4 seconds, and the popup must not offer to close
        // while they are still coming.
        foreach (var shown in (string[])["X 10", "X 10, X 7", "X 10, X 7, X 3", "X 10, X 7, X 3, X 2"])
        {
            game.Wait(0.4f);
            Assert.Equal(shown, Amounts(game, nameof(RecievedRewardsPopup)));
            Assert.False(game.IsShowing("Button_CloseRecieved"));
        }

        game.Click("Button_CloseRecieved");
        Assert.False(game.IsShowing(nameof(RecievedRewardsPopup)));
    }

    [Theory]
    [InlineData("Button_Tasks", "Task1/Button_Claim", "Button_TaskChest3")]
    [InlineData("Button_Tasks", "Button_TaskChest1", "Task2/Button_Claim")]
    [InlineData("Button_Seasons", "Level3/Button_Free", "Level3/Button_Gold")]
    [InlineData("Button_Seasons", "Level3/Button_Gold", "Level3/Button_Free")]
    public void Two_clicks_in_one_frame_or_a_click_through_the_popup_claim_once(string window, string reward, string neighbour)
    {
        // Plays the same claim in a fresh game, patiently or not, and returns the gems earned, so
        // the patient run serves as the measure for the other.
        int GemsAfter(bool isImpatient)
        {
            using var game = Open(window, points: 100, prepare: TasksAndSeasonsRewardData.SetIsJoinedClassicMode);
            // Both points are taken before the first click, while the buttons are still uncovered.
            // Later clicks go to these places whatever lies on top.
            var (point, beside) = (game.PointOn(reward), game.PointOn(neighbour));
            int[] fingers = isImpatient ? [1, 2] : [1];
            foreach (var action in (PointerAction[])[PointerAction.Down, PointerAction.Up])
            {
                // Both fingers go down before a frame is played and come up together before the
                // next, so two clicks complete in one frame.
                foreach (var finger in fingers)
                    game.Input.Send(new PointerEvent(action, point, finger));
                game.Frames();
            }

            // Even clicks hit the claimed reward and odd ones its neighbour, which is also
            // claimable and would add gems if the popup let a click through.
            for (var clicks = 0; isImpatient && clicks < 20; clicks++)
                game.ClickAt(clicks % 2 == 0 ? point : beside);
            return ShopData.gems;
        }

        var once = GemsAfter(isImpatient: false);

        // Without this, two runs that both paid nothing would pass as equal.
        Assert.NotEqual(0, once);
        Assert.Equal(once, GemsAfter(isImpatient: true));
    }

    [Fact]
    public void A_point_chest_pays_once_it_is_reached_and_otherwise_shows_what_it_holds()
    {
        // With 59 points the first chest is reached and the third is not.
        using var game = Open("Button_Tasks", points: 59);
        var (first, third) = (Record.taskChestRewardDataList[0], Record.taskChestRewardDataList[2]);

        game.Click("Button_TaskChest3");
        Assert.Equal($"X {third.diamondRewardNum}", Amounts(game, nameof(RewardPreview)));
        game.Click("Button_ClosePreview");
        game.Click("Button_TaskChest1");
        game.Click("Button_CloseRecieved", patienceSeconds: 3);
        // The chest is still reached but already paid, so this click has to show a preview and
        // leave the gems alone.
        game.Click("Button_TaskChest1");

        Assert.True(game.IsShowing(nameof(RewardPreview)));
        Assert.Equal(first.diamondRewardNum, ShopData.gems);
    }

    [Theory]
    [InlineData("Task5", ShopLeftTagEnum.Box)]
    [InlineData("Task9", ShopLeftTagEnum.Skill)]
    public void Go_leads_to_the_shop_and_back_for_a_task_done_there_and_home_for_any_other(string task, ShopLeftTagEnum tab)
    {
        // Neither row expects Skin, so the tab check below passes only if Go has changed the
        // target itself.
        using var game =
            Open("Button_Tasks", prepare: () => LoadingOnces.Instance.enableTargetShopTagEnum = ShopLeftTagEnum.Skin);

        game.Click($"{task}/Button_Go");
        game.WaitForScene("Shop");
        Assert.Equal(tab, LoadingOnces.Instance.enableTargetShopTagEnum);
        game.Open("MainMenu");
        // Nothing clicks Button_Tasks after the return, so the main menu has to bring the tasks
        // window back by itself for this button to be found.
        game.Click("Task2/Button_Go");

        Assert.False(game.IsShowing(nameof(TasksPlane)));
    }

    /// <summary>
    /// A level takes 50 points: 120 / 50 gives 2 full levels, so level 3 is current and its target
    /// is 150. The milestone is the next multiple of 5 above the level, so level 5 shows 10, and it
    /// stays at 30 from there on. The track moves 250 to the left per level, as in (3 - 1) * -250 =
    /// -500, and stops at -6300.
    /// </summary>
    [Theory]
    [InlineData(0, "1", "/50", "5", 0)]
    [InlineData(120, "3", "/150", "5", -500)]
    [InlineData(201, "5", "/250", "10", -1000)]
    [InlineData(1450, "30", "/1500", "30", -6300)]
    [InlineData(1700, "35", "/1750", "30", -6300)]
    public void The_season_opens_on_the_current_level(int points, string level, string target, string milestone, float trackX)
    {
        using var game = Open("Button_Seasons", points);

        Assert.Equal((level, target, milestone),
            (game.TextOf("Text_Level"), game.TextOf("Text_Target"), game.TextOf("Text_MilestoneLevel")));
        Assert.Equal(trackX, game.Find("Track").Require<ScrollView>().Content.Offset.X);
        // From 1500 points on the level lies beyond the 30 on the track, so no outline may be
        // left.
        Assert.Equal(points < 1500 ? [$"Level{level}"] : [], game.FindAll("CurrentLevel")
            .Select(outline => outline.Parent!.Name));
    }

    [Fact]
    public void A_season_reward_that_is_claimed_or_out_of_reach_is_only_previewed_with_the_reason()
    {
        // Level 1 is within reach at 0 points, so its gold reward can be claimed straight away.
        using var game = Open("Button_Seasons");
        game.Click("Level1/Button_Gold");
        game.Click("Button_CloseRecieved", patienceSeconds: 3);
        var row = Record.seasonsGoldDataList[0];
        Assert.True(game.IsShowing("Level1/Button_Gold/Claimed") && game.IsShowing("Level1/Button_Free/Due"));

        // Level1 is refused because it was just claimed, Level2 because its points are missing.
        // The window shows the reason in capitals.
        foreach (var (cell, term) in ((string, string)[])[("Level1", "AlreadyRecieved"), ("Level2", "PassLevelNoEnough")])
        {
            game.Click($"{cell}/Button_Gold");
            Assert.Equal(Localization.Get(term).ToUpperInvariant(), game.TextOf("Text_Tip"));
            game.Click("Button_ClosePreview");
        }

        // The stock must equal one payment of the row, so the two previews gave nothing.
        Assert.Equal((row.diamondRewardNum, row.shopSkillItemRewardNum), (ShopData.gems, Owned(row.shopSkillItemRewardType)));
    }

    static TestGame Open(string button, int points = 0, Action? prepare = null)
    {
        var game = TestGame.InScene("MainMenu");
        Record.AddTaskPoint(points);
        prepare?.Invoke();
        game.Click(button);
        game.Wait(0.3f);
        return game;
    }

    static int Owned(ShopData.Item item) => ShopData.GetNumberOfItemInInventory(item);

    /// <summary>
    /// The order of the grid's children stands for the order on screen.
    /// </summary>
    static string TaskOrder(TestGame game) => string.Join(' ', game.Find("TasksPlane/Grid").Children.Select(row => row.Name));

    static string Amounts(TestGame game, string panel) =>
        string.Join(", ", game.FindAll($"{panel}/Text_Num").Select(amount => amount.Require<Label>().Text));
}
