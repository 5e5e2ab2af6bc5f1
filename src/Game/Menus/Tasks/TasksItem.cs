/*
 * Draws one row of the daily task list and passes its presses on to TasksPlane. The row decides
 * nothing itself: TasksPlane sets the task's flags, sorts the tasks and hands one to each row
 * through UpdateTasksItemData, which switches the notes, buttons and veil to match. Rows are used
 * again after each sort, so a row may hold a different task from one update to the next.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Tasks;

/// <summary>One task in the list: what it asks, what it pays, and the button that fits its state.</summary>
public sealed class TasksItem : Component
{
    public const float Width = 820;
    public const float Height = 118;

    // The task's name runs from beside its picture to the reward chips; the chips and the button keep to the right.
    const float TextX = -111;
    /// <summary>
    /// The text is centred on TextX, so it runs from -293 to 71. That keeps it between the picture,
    /// which ends at -306, and the first chip, which starts at 78.
    /// </summary>
    const float TextWidth = 364;
    const float ButtonWidth = 160;
    /// <summary>
    /// At this place the button runs from 242 to 402, after the second chip's edge at 236 and
    /// inside the row's own edge at 410.
    /// </summary>
    const float ButtonX = 322;

    Image pictureImg = null!;
    Label desTxt = null!;
    SceneObject finishedInfoTipsTxt = null!;
    SceneObject noFinishedInfoTipsTxt = null!;
    Label rewardTaskPointTxt = null!;
    Label rewardDiamondNumTxt = null!;
    SceneObject goToFinishedTaskBtn = null!;
    SceneObject recievedBtn = null!;
    SceneObject alreadyFinishedTipsObj = null!;
    /// <summary>
    /// The task shown now. The click handlers read it when pressed, so they follow the row when it
    /// is given another task. It is null until the first update.
    /// </summary>
    TaskInfoAndRewardInfo taskInfo = null!;

    public static SceneObject Build()
    {
        var row = new TasksItem();
        return Kit.Box(nameof(TasksItem), Width, Height,
            Kit.Panel("Plate", "panel-parchment", Width, Height),
            Kit.Image("Image_Task", null, 88, 88).At(-350, 3).Ref(out row.pictureImg),
            Kit.Text("Text_Description", "", TextStyles.InkLabel.Sized(27), TextWidth, 66).Aligned(Anchor.Left).At(TextX, 17)
                .Ref(out row.desTxt),
            Note("Text_Finished", "Tasks Done", Palette.DeepTeal).Ref(out row.finishedInfoTipsTxt),
            Note("Text_NotFinished", "Tasks Not Done", Palette.Leather).Ref(out row.noFinishedInfoTipsTxt),
            Chip("Button_Points", Reward.taskPointSprite).At(116, 3).OnClick(row.OnClickInfoBtn).Ref(out row.rewardTaskPointTxt),
            Chip("Button_Gems", Reward.diamondSprite).At(198, 3).OnClick(row.OnClickInfoBtn).Ref(out row.rewardDiamondNumTxt),
            Kit.Button("Button_Go", "Tasks Go", Hue.Teal, ButtonWidth, 90).At(ButtonX, 1).OnClick(row.OnClickGoFinishedBtn)
                .Ref(out row.goToFinishedTaskBtn),
            Kit.Button("Button_Claim", "Tasks Claim", Hue.Gold, ButtonWidth, 90).At(ButtonX, 1).With(new Pulse { Amount = 0.03f })
                .OnClick(row.OnClickRecieveBtn).Ref(out row.recievedBtn),
            Kit.Group("Claimed",
                Kit.Panel("Veil", "panel-white", Width, Height).Tinted(Palette.Parchment.WithAlpha(0.55f)),
                Kit.Icon(Kit.IconPart, "check", 84).At(ButtonX, 3)).Ref(out row.alreadyFinishedTipsObj)).With(row);
    }

    public void UpdateTasksItemData(TaskInfoAndRewardInfo info)
    {
        taskInfo = info;
        Owner.Name = info.Term;
        pictureImg.SetPicture(info.picture);
        // The text is put in capitals before the formatter sees it, so the formatter works on the
        // capital form.
        desTxt.Text = TextContentFormat.HandleTextContentFormat(Localization.Get(info.Term).ToUpperInvariant());
        finishedInfoTipsTxt.SetActive(info.isFinished);
        noFinishedInfoTipsTxt.SetActive(!info.isFinished);
        rewardDiamondNumTxt.SetNumber(info.diamondRewardNum);
        rewardTaskPointTxt.SetNumber(info.taskRewardSeasonPoint);
        // An unfinished task shows Go, a finished one Claim, and a claimed one neither button but
        // the veil and tick. A task marked received but not finished still shows Go.
        goToFinishedTaskBtn.SetActive(!info.isFinished);
        recievedBtn.SetActive(info.isFinished && !info.isRecieved);
        alreadyFinishedTipsObj.SetActive(info.isFinished && info.isRecieved);
    }

    static SceneObject Note(string name, string term, Color color) =>
        Kit.Label(name, term, TextStyles.InkNote.Sized(23).Colored(color), TextWidth, 32).Aligned(Anchor.Left).At(TextX, -29);

    /// <summary>
    /// The caption starts empty and is given its number with each update of the row.
    /// </summary>
    static SceneObject Chip(string name, string icon) => Kit.Panel(name, "panel-inset", 76, 90,
        Kit.Icon(Kit.IconPart, icon, 54).At(0, 12),
        Kit.Text(Kit.Caption, "", TextStyles.Small.Sized(30), 70, 36).At(0, -24)).Pressable();

    void OnClickGoFinishedBtn() => TasksPlane.instance?.OnClickGoFinishedByTaskItem(taskInfo);

    void OnClickRecieveBtn() => TasksPlane.instance?.OnClickRecievedByTaskItem(taskInfo);

    void OnClickInfoBtn() => TasksPlane.instance?.OnClickTaskInfoBtnByTaskItem(taskInfo);
}
