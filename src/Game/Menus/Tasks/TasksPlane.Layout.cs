using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Tasks;

public sealed partial class TasksPlane
{
    const float BarWidth = 960;
    const float HeaderY = 322;

    [Template(UIResourceDefines.UIRelativePath + nameof(UIType.TasksPlane))]
    static SceneObject Build()
    {
        var plane = new TasksPlane();
        return Kit.DarkWindow(nameof(TasksPlane), "Tasks Title", 1780, 960,
                Kit.Panel("Points", "panel-dark", 290, 130,
                    Kit.Icon(Kit.IconPart, Reward.taskPointSprite, 92).At(-84, 0),
                    Kit.Label("Text_PointsTitle", "Tasks Points Today", TextStyles.Small, 160, 34).At(48, 32),
                    Kit.Text("Text_TaskPoint", "", TextStyles.Title.Colored(Palette.PaleGold), 160, 66).At(48, -18)
                        .Ref(out plane.currentTaskPointTxt)).At(-690, HeaderY),
                PointBar().At(-40, HeaderY - 4).Ref(Kit.BarFill, out plane.taskSliderImg),
                Countdown.Build("Tasks Countdown").At(690, HeaderY).Ref(Countdown.TimeLeft, out plane.freshTaskTipsTxt),
                Kit.Panel("Page", "page", 1700, 672,
                    Kit.Grid(2, TasksItem.Width, TasksItem.Height, 8).Ref(out plane.tasksItemParent)).At(0, -104),
                Kit.CloseButton("Button_Close").OnClick(OnClickClosedBtn))
            .With(
                RewardPreview.Build().Ref(out plane.taskRewardInfoPlane),
                RecievedRewardsPopup.Build().Ref(out plane.recievedTaskRewardInfoPlane))
            .With(plane);
    }

    static SceneObject PointBar()
    {
        var bar = Kit.Bar("PointBar", Hue.Gold, BarWidth, 40);
        for (var chest = 1; chest <= TasksAndSeasonsRewardData.TASK_CHESTS; chest++)
            bar.With(TaskSliderChest.Build(chest).Pin(Anchor.Left, BarWidth * chest / TasksAndSeasonsRewardData.TASK_CHESTS, 10));
        return bar;
    }
}
