/*
 * Draws one reward line as a framed square with a picture, an icon and a caption, in a slot that
 * starts hidden and can be filled again. Build wires the parts to the component. Show fills them
 * at once, while Drop fills them through Show, shrinks the slot into place and leaves the sound
 * and the stars to Land.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Tasks;

/// <summary>One line of a reward in a frame, with its name beneath.</summary>
public sealed class RewardSlot : Component
{
    const string taskOulingImgSprite = "ui/kit/burst-teal";
    const string otherOulingImgSprite = "ui/kit/burst-violet";
    const float DropScale = 2;
    const float DropSeconds = 0.25f;

    Image backdrop = null!;
    RewardIcon icon = null!;
    Label nameTxt = null!;
    SceneObject landed = null!;

    /// <summary>A hidden slot.</summary>
    public static SceneObject Build(int index)
    {
        var slot = new RewardSlot();
        return Kit.Box($"Slot{index}", 200, 200,
            Kit.Image("Backdrop", null, 188, 188).Ref(out slot.backdrop),
            Kit.Panel("Frame", "frame", 200, 200),
            RewardIcon.Build("Reward", RewardIcon.InSlot).Ref(out slot.icon),
            Kit.Text("Text_Name", "", TextStyles.Small, 204, 66).Aligned(Anchor.Top).At(0, -142).Ref(out slot.nameTxt),
            Kit.Particles("Landed", "StarBurst").Hidden().Ref(out slot.landed)).With(slot).Hidden();
    }

    public void Show(RecievedTasksAndSeasonsRewardData line)
    {
        Owner.SetActive(true);
        backdrop.SetPicture(line.isTasksPoint ? taskOulingImgSprite : otherOulingImgSprite);
        icon.Show(line);
        // The cases are tried in order, so the shop is asked for a title only when the line is
        // neither points nor gems. Such a line must hold an item that the shop knows.
        nameTxt.SetTerm(line switch
        {
            { isTasksPoint: true } => "Reward Points",
            { isDiamond: true } => "Reward Gems",
            _ => ShopData.GetItemData(line.item)!.title,
        });
    }

    /// <summary>Shows the line by stamping it down, with a chime and a burst of stars.</summary>
    public void Drop(RecievedTasksAndSeasonsRewardData line)
    {
        Show(line);
        Owner.Scaled(DropScale).TweenScale(Vector2.One, DropSeconds).Eased(Ease.Linear).Then(Land);
    }

    public void Hide()
    {
        // A drop may still be under way. The stars are put out too, so that the next landing can
        // switch them on again.
        Owner.KillTweens();
        landed.SetActive(false);
        Owner.SetActive(false);
    }

    void Land()
    {
        AudioManager.Play(SoundType.Sound_ChestGetReward);
        landed.SetActive(true);
    }
}
