/*
 * Shows one reward track's share of a season level: a column of reward icons under marks for
 * locked, due and claimed. Build fixes the number of icons; ShowRewards then fills them by
 * position, and ShowState picks the mark. The two are separate so that a cell which only displays
 * rewards can leave all the marks hidden.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Tasks;

/// <summary>The free or the gold half of a season level: its rewards, and whether they are locked, due or claimed.</summary>
public sealed class SeasonsItemHalf : Component
{
    const float Width = 216;

    RewardIcon[] rewards = [];
    SceneObject recievedTipsObj = null!;
    SceneObject lockedTipsObj = null!;
    SceneObject finishedTipsObj = null!;

    public static SceneObject Build(string name, float height, int rewardCount, string backdrop)
    {
        // The icons are built before the box because the same objects are needed twice: for their
        // RewardIcon components here and as children of the column below.
        SceneObject[] icons =
            [.. Enumerable.Range(0, rewardCount).Select(i => RewardIcon.Build($"Reward{i}", RewardIcon.InCell))];
        var half = new SeasonsItemHalf { rewards = [.. icons.Select(icon => icon.Require<RewardIcon>())] };
        return Kit.Box(name, Width, height,
            Kit.Panel("Plate", backdrop, Width - 8, height - 8),
            Kit.Group("Due",
                Kit.Group("Light", Kit.Radiance("Radiance", Palette.Cream, height * 1.5f)).Masked(),
                Kit.Panel("Halo", "highlight", Width + 26, height + 26),
                Kit.Badge("Badge", "!").At(-26, -26).With(new Pulse())).Hidden().Ref(out half.finishedTipsObj),
            Kit.Panel("Rim", "frame", Width + 4, height + 4),
            Kit.Column(0, icons),
            Kit.Icon("Locked", "lock", 52).Dock(Anchor.TopRight, -10, -12).Hidden().Ref(out half.lockedTipsObj),
            Kit.Group("Claimed",
                // Dark enough that the claimed amounts recede behind the tick instead of tangling with it.
                Kit.Panel("Veil", "panel-white", Width, height).Tinted(Palette.Night.WithAlpha(0.78f)),
                Kit.Icon(Kit.IconPart, "check", 104)).Hidden().Ref(out half.recievedTipsObj))
            .With(half);
    }

    public void ShowRewards(List<RecievedTasksAndSeasonsRewardData> lines)
    {
        // The loop runs over the icons, not the lines: lines beyond the last icon are not shown,
        // and an icon without a line is given the default value.
        for (var i = 0; i < rewards.Length; i++)
            rewards[i].Show(lines.ElementAtOrDefault(i));
    }

    public void ShowState(bool isFinished, bool isRecieved)
    {
        // Exactly one mark is on for any pair of flags: claimed needs both, due needs finished
        // alone, and an unfinished level shows the lock whatever isRecieved says.
        recievedTipsObj.SetActive(isFinished && isRecieved);
        finishedTipsObj.SetActive(isFinished && !isRecieved);
        lockedTipsObj.SetActive(!isFinished);
    }
}
