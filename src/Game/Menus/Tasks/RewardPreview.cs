using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Tasks;

/// <summary>A panel that shows what a reward holds without granting it.</summary>
public sealed class RewardPreview : Component
{
    const int Slots = 3;

    RewardSlot[] rewardInfoItemList = [];

    /// <summary>The hidden panel. A click anywhere puts it away.</summary>
    public static SceneObject Build()
    {
        SceneObject[] slots = [.. Enumerable.Range(0, Slots).Select(RewardSlot.Build)];
        var preview = new RewardPreview { rewardInfoItemList = [.. slots.Select(slot => slot.Require<RewardSlot>())] };
        var frame = Kit.Panel(Kit.WindowFrame, "window", 840, 440,
            Kit.Ribbon("Title", "Reward Preview", Hue.Violet, 560).Pin(Anchor.Top, 0, -10),
            Kit.Row(30, slots).At(0, 14),
            Kit.CloseButton("Button_ClosePreview").OnClick(preview.Hide));
        return Kit.Group(nameof(RewardPreview),
            Kit.Dimmer(opacity: 0.6f),
            Kit.ClickArea("Button_Outside").OnClick(preview.Hide),
            frame.With(new PopIn())).With(preview).Hidden();
    }

    /// <summary>Opens on as many lines as it has slots for; without a line it stays shut.</summary>
    public void Show(List<RecievedTasksAndSeasonsRewardData> lines)
    {
        foreach (var slot in rewardInfoItemList)
            slot.Hide();
        foreach (var (slot, line) in rewardInfoItemList.Zip(lines))
            slot.Show(line);
        Owner.SetActive(lines.Count > 0);
    }

    public void Hide() => Owner.SetActive(false);
}
