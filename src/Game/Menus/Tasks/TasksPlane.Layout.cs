/*
 * Builds the daily tasks window and fills the fields that the rest of TasksPlane writes to. Build
 * creates the component first so that the Ref calls have somewhere to store the parts, and
 * attaches it last. The grid starts empty, and TasksPlane adds rows as tasks need them, while
 * PointBar sets out all the chests at once.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Tasks;

public sealed partial class TasksPlane
{
    const float BarWidth = 960;
    const float HeaderY = Tally.HeaderY;

    [Template(UIResourceDefines.UIRelativePath + nameof(UIType.TasksPlane))]
    static SceneObject Build()
    {
        var plane = new TasksPlane();
        return Kit.DarkWindow(nameof(TasksPlane), "Tasks Title", 1780, 960,
                Tally.Build("Points", Reward.taskPointSprite, 92, "Tasks Points Today", "Text_TaskPoint").At(-690, HeaderY)
                    .Ref("Text_TaskPoint", out plane.currentTaskPointTxt),
                PointBar().At(-40, HeaderY - 4).Ref(Kit.BarFill, out plane.taskSliderImg),
                Countdown.Build("Tasks Countdown").At(690, HeaderY).Ref(Countdown.TimeLeft, out plane.freshTaskTipsTxt),
                Kit.Panel("Page", "page", 1700, 672,
                    Kit.Grid(2, TasksItem.Width, TasksItem.Height, 8).Ref(out plane.tasksItemParent)).At(0, -104),
                Kit.CloseButton("Button_Close").OnClick(OnClickClosedBtn))
            .BelowCounter()
            .With(
                RewardPreview.Build().Ref(out plane.taskRewardInfoPlane),
                RecievedRewardsPopup.Build().Ref(out plane.recievedTaskRewardInfoPlane))
            .With(plane);
    }

    static SceneObject PointBar()
    {
        var bar = Kit.Bar("PointBar", Hue.Gold, BarWidth, 40);
        // Chests count from 1 and stand at equal steps, the last at the bar's end: with five, at
        // 192, 384, 576, 768 and 960. The bar is full at the last chest's points, so the fill
        // reaches each chest just as its target is met.
        for (var chest = 1; chest <= TasksAndSeasonsRewardData.TASK_CHESTS; chest++)
            bar.With(TaskSliderChest.Build(chest).Pin(Anchor.Left, BarWidth * chest / TasksAndSeasonsRewardData.TASK_CHESTS, 10));
        return bar;
    }
}
