using Vividezi.Menus.Main;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Tasks;

/// <summary>The window of the day's tasks, with the five chests that their points open.</summary>
public sealed partial class TasksPlane : UIBaseWindow
{
    const float ClockPeriod = 1;
    const float FullBarPoints = TasksAndSeasonsRewardData.TASK_CHESTS * TasksAndSeasonsRewardData.POINTS_PER_TASK_CHEST;

    readonly List<TasksItem> tasksItemsList = [];
    Label currentTaskPointTxt = null!;
    Label freshTaskTipsTxt = null!;
    Image taskSliderImg = null!;
    SceneObject tasksItemParent = null!;
    RewardPreview taskRewardInfoPlane = null!;
    RecievedRewardsPopup recievedTaskRewardInfoPlane = null!;
    long shownDay;

    public static TasksPlane? instance { get; private set; }

    static TasksAndSeasonsRewardData Record => TasksAndSeasonsRewardData.instance!;

    public void OnClickRecievedByTaskItem(TaskInfoAndRewardInfo task)
    {
        if (!TasksAndSeasonsRewardData.IsTaskDone(task.taskUniqueId)
            || TasksAndSeasonsRewardData.IsTaskClaimed(task.taskUniqueId))
        {
            // The row may be of a day that has just ended.
            ShowTheDay();
            return;
        }

        Record.AddTaskPoint(task.taskRewardSeasonPoint);
        TasksAndSeasonsRewardData.SetTaskClaimed(task.taskUniqueId);
        Receive(Reward.Of(task));
        UpdateTasksDataInfo();
        UpdateTaskPointData();
        EventDispatcher.Events.TriggerEvent(EventStringEnum.OnTaskPointNumChanged);
    }

    /// <summary>Leads to the shop for a task that is done there, and else back to the home screen.</summary>
    public void OnClickGoFinishedByTaskItem(TaskInfoAndRewardInfo task)
    {
        if (task.taskUniqueId is not (TasksAndSeasonsRewardData.OPEN_CHEST or TasksAndSeasonsRewardData.SPEND_TEN_GEMS))
        {
            OnClickClosedBtn();
            return;
        }

        LoadingOnces.Instance.targetUIType = UIType.TasksPlane;
        MenuExits.ToShop(task.taskUniqueId == TasksAndSeasonsRewardData.OPEN_CHEST ? ShopLeftTagEnum.Box : ShopLeftTagEnum.Skill);
    }

    /// <summary>Previews a task's points and gems; its chests and cards stay a surprise.</summary>
    public void OnClickTaskInfoBtnByTaskItem(TaskInfoAndRewardInfo task) =>
        taskRewardInfoPlane.Show(new Reward(task.taskRewardSeasonPoint, task.diamondRewardNum).Lines());

    /// <summary>Grants and shows point chest 1 to 5.</summary>
    public void ShowRecievedRewardInfoPlane_Chest(int index) => Receive(ChestReward(index));

    public void ShowTaskSliderChestInfo(int index) => taskRewardInfoPlane.Show(ChestReward(index).Lines());

    /// <summary>Lists what can be claimed first and what has been claimed last, and fills the bar.</summary>
    public void UpdateTasksDataInfo()
    {
        foreach (var task in Record.tasksInfoRewardDataList)
        {
            task.isFinished = TasksAndSeasonsRewardData.IsTaskDone(task.taskUniqueId);
            task.isRecieved = TasksAndSeasonsRewardData.IsTaskClaimed(task.taskUniqueId);
        }

        var sorted = Record.tasksInfoRewardDataList
            .OrderBy(task => task.isRecieved).ThenByDescending(task => task.isFinished)
            .ThenByDescending(task => task.weightShwoInTask);
        foreach (var (index, task) in sorted.Index())
        {
            if (index == tasksItemsList.Count)
                AddRow();
            tasksItemsList[index].UpdateTasksItemData(task);
        }

        taskSliderImg.FillAmount = Maths.Clamp01(Record.GetDailyTaskPoint / FullBarPoints);
        shownDay = Record.GetTaskRefreshTime;
    }

    public void UpdateTaskPointData()
    {
        currentTaskPointTxt.SetNumber(Record.GetDailyTaskPoint);
        freshTaskTipsTxt.Text = TasksAndSeasons.GetTaskRefreshTime();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        UpdateTasksDataInfo();
        UpdateTaskPointData();
        taskRewardInfoPlane.Hide();
        recievedTaskRewardInfoPlane.Hide();
        CallRepeating(ClockPeriod, ClockPeriod, ShowTheDay);
    }

    protected override void OnDisabled() => CancelCalls();

    static void OnClickClosedBtn() => UIMainController.instance.Pop();

    static Reward ChestReward(int index) =>
        Record.taskChestRewardDataList.ElementAtOrDefault(index - 1) is { } chest ? Reward.Of(chest) : default;

    /// <summary>Follows the clock, and a window left open past midnight turns to the new day's tasks.</summary>
    void ShowTheDay()
    {
        if (Record.GetTaskRefreshTime != shownDay)
        {
            UpdateTasksDataInfo();
            EventDispatcher.Events.TriggerEvent(EventStringEnum.OnTaskPointNumChanged);
        }

        UpdateTaskPointData();
    }

    void Receive(Reward reward)
    {
        reward.Grant();
        recievedTaskRewardInfoPlane.Show(reward.Lines());
    }

    void AddRow()
    {
        tasksItemParent.With(TasksItem.Build().Ref(out TasksItem row));
        tasksItemsList.Add(row);
    }
}
