/*
 * Shows one chest on the daily points bar as closed, ready or opened, and lets the player claim
 * it. UpdateChestInfo reads both flags afresh from the record and is reached from enabling, the
 * points event, a click and its own timer. While the chest is ready, that timer repeats the
 * bounce. A click either claims through TasksPlane, which grants the reward, or asks it for a
 * preview.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Tasks;

/// <summary>One of the chests on the bar of the day's points.</summary>
public sealed class TaskSliderChest(int taskIndexId, string chestNoOpenSprite) : Component
{
    const float BouncePeriod = 5;

    readonly Animator boxTipsAnimator = new("attention");
    /// <summary>
    /// Made from the closed picture's name, so "ui/chest/small-wood" needs a matching
    /// "ui/chest/small-wood-open".
    /// </summary>
    readonly string chestOpenedSprite = chestNoOpenSprite + "-open";
    Image chestIconImg = null!;
    SceneObject finishedAndNoRecievedTipsObj = null!;
    bool isFinished;
    bool isRecieved;

    bool IsReady => isFinished && !isRecieved;

    /// <summary>Chest 1 to 5; the later, the finer.</summary>
    public static SceneObject Build(int index)
    {
        // Chests 1 and 2 are wood, 3 and 4 silver, and 5 gold.
        var metal = index switch { <= 2 => "wood", <= 4 => "silver", _ => "gold" };
        var chest = new TaskSliderChest(index, $"ui/chest/small-{metal}");
        return Kit.Box($"Button_TaskChest{index}", 124, 124,
                Kit.Radiance("Ready", Palette.PaleGold, 210).Ref(out chest.finishedAndNoRecievedTipsObj),
                Kit.Image("Image_Chest", null, 124, 124).With(chest.boxTipsAnimator).Ref(out chest.chestIconImg),
                Kit.Text("Text_Target", $"{index * TasksAndSeasonsRewardData.POINTS_PER_TASK_CHEST}",
                    TextStyles.Label.Sized(32)).At(0, -68))
            .Pressable().OnClick(chest.OnClickRecievedBtn).With(chest);
    }

    public void UpdateChestInfo()
    {
        // Drops the pending repeat first, since an event or a click can arrive between two bounces
        // and would otherwise start a second chain of calls.
        CancelCalls(UpdateChestInfo);
        isFinished = TasksAndSeasonsRewardData.instance!.IsTaskBoxReached(taskIndexId);
        isRecieved = TasksAndSeasonsRewardData.GetIsRecievedTaskBox(taskIndexId);
        chestIconImg.SetPicture(isRecieved ? chestOpenedSprite : chestNoOpenSprite);
        finishedAndNoRecievedTipsObj.SetActive(IsReady);
        if (!IsReady)
            return;

        boxTipsAnimator.Play("MainInterfaceChestNumTipsOnlyScale");
        CallAfter(BouncePeriod, UpdateChestInfo);
    }

    protected override void OnEnabled()
    {
        EventDispatcher.Events.AddEventListener(EventStringEnum.OnTaskPointNumChanged, UpdateChestInfo);
        // Points may have changed while the chest was disabled and not listening, so it reads the
        // record at once.
        UpdateChestInfo();
    }

    protected override void OnDisabled()
    {
        EventDispatcher.Events.RemoveEventListener(EventStringEnum.OnTaskPointNumChanged, UpdateChestInfo);
        CancelCalls();
    }

    void OnClickRecievedBtn()
    {
        // What it showed may be of a day that has just ended.
        UpdateChestInfo();
        if (!IsReady)
        {
            TasksPlane.instance?.ShowTaskSliderChestInfo(taskIndexId);
            return;
        }

        // The claim is recorded first, then the reward is granted and shown; the last update swaps
        // in the open picture and ends the bouncing.
        TasksAndSeasonsRewardData.SetIsRecievedTaskBox(taskIndexId);
        TasksPlane.instance?.ShowRecievedRewardInfoPlane_Chest(taskIndexId);
        UpdateChestInfo();
    }
}
