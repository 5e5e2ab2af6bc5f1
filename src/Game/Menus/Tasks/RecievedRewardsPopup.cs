/*
 * Fades in, drops the lines into their slots at intervals, and only then lets the player leave.
 * Show resets everything through Hide, starts the fade, and the end of the fade starts the
 * sequence that deals the lines. Both ways out, the button and the click area, stay inactive until
 * that sequence has ended.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Tasks;

/// <summary>Deals out, one by one, the lines of a reward that has just been granted.</summary>
public sealed class RecievedRewardsPopup : Component
{
    /// <summary>
    /// The most lines that Show may be given, as each takes the slot of its own index. Reward.Lines
    /// yields no more than four.
    /// </summary>
    const int Slots = 4;
    const float SlotY = -50;
    const float SlotPitch = 220;
    const float PairPitch = 240;
    const float FadeSeconds = 0.2f;
    const float SecondsBetweenLines = 0.4f;
    const float SecondsBeforeLeaving = 1;

    readonly FadeGroup canvasGroupRecieved = new();
    RewardSlot[] recievedRewardInfoItemList = [];
    SceneObject closeBtn = null!;
    SceneObject closeArea = null!;

    public bool IsOpen => Owner.IsActiveSelf;

    /// <summary>The hidden popup, which keeps the pointer from all that lies behind it.</summary>
    public static SceneObject Build()
    {
        SceneObject[] slots = [.. Enumerable.Range(0, Slots).Select(RewardSlot.Build)];
        var popup = new RecievedRewardsPopup();
        popup.recievedRewardInfoItemList = [.. slots.Select(slot => slot.Require<RewardSlot>())];
        return Kit.Group(nameof(RecievedRewardsPopup),
            Kit.Fill("Dimmer", Palette.Night.WithAlpha(0.93f)).Blocking(),
            Kit.ClickArea("Button_Outside").OnClick(popup.Hide).Ref(out popup.closeArea),
            Kit.Radiance("Radiance", Palette.Gold.WithAlpha(0.34f), 1150).At(0, SlotY),
            Kit.Ribbon("Title", "Reward Received", Hue.Gold, 640).Scaled(1.3f).At(0, 200),
            Kit.Group("Slots", slots),
            Kit.Button("Button_CloseRecieved", "Reward Collect").At(0, -330).With(new PopIn())
                .OnClick(popup.Hide).Ref(out popup.closeBtn)).With(popup.canvasGroupRecieved).With(popup).Hidden();
    }

    /// <summary>Starts afresh with these lines; without a line it stays shut.</summary>
    public void Show(List<RecievedTasksAndSeasonsRewardData> lines)
    {
        // Stops a deal that is still running, so that its lines cannot mix with the new ones.
        Hide();
        if (lines.Count == 0)
            return;

        Owner.SetActive(true);
        canvasGroupRecieved.Alpha = 0;
        Tween.Value(Owner, 0, 1, FadeSeconds, alpha => canvasGroupRecieved.Alpha = alpha)
            .Eased(Ease.Linear).Unscaled().Then(() => Run(ShowRecievedItemAnimaton(lines)));
    }

    public void Hide()
    {
        StopSequences();
        // A fade left running would go on to start the dealing in a closed popup.
        Owner.KillTweens();
        foreach (var slot in recievedRewardInfoItemList)
            slot.Hide();
        AllowLeaving(false);
        Owner.SetActive(false);
    }

    IEnumerable<Wait> ShowRecievedItemAnimaton(List<RecievedTasksAndSeasonsRewardData> lines)
    {
        var pitch = lines.Count == 2 ? PairPitch : SlotPitch;
        for (var i = 0; i < lines.Count; i++)
        {
            var slot = recievedRewardInfoItemList[i];
            // Centres the row on the middle. Four lines at a pitch of 220 stand at -330, -110, 110
            // and 330; two at 240 stand at -120 and 120; a single one stands at 0.
            slot.Owner.At((i - (lines.Count - 1) / 2f) * pitch, SlotY);
            slot.Drop(lines[i]);
            // The last line gets the longer wait, so with four lines leaving is possible 3 × 0.4 +
            // 1 = 2.2 seconds after the fade.
            yield return Wait.Seconds(i < lines.Count - 1 ? SecondsBetweenLines : SecondsBeforeLeaving);
        }

        AllowLeaving(true);
    }

    void AllowLeaving(bool isAllowed)
    {
        closeBtn.SetActive(isAllowed);
        closeArea.SetActive(isAllowed);
    }
}
