/*
 * Polls once a second whether its button deserves a red dot, and shows or hides the dot
 * accordingly. The watched state given to Build picks the source: the chest count comes from the
 * inventory, the other two from the reward data. While there is no reward data, a check leaves the
 * dot as it was.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>A red dot on a button: the number of chests to open, or the sign of a reward to claim.</summary>
public sealed class ChestNumTips(NumTipsState currentTipState) : Component
{
    const float CheckPeriod = 1;

    readonly Animator chestNumTipsAnimator = new("attention");
    Label chestNumTxt = null!;

    /// <summary>The dot, on the top right corner of its parent.</summary>
    public static SceneObject Build(NumTipsState watched)
    {
        var tips = new ChestNumTips(watched);
        var dot = Kit.Badge("RedDot", "!").At(-18, -12).With(tips.chestNumTipsAnimator).Ref(Kit.Caption, out tips.chestNumTxt);
        return Kit.Group("Tips", dot).With(tips);
    }

    public void CheckStateAndPlayAnimation()
    {
        if (currentTipState == NumTipsState.ChestNum)
            ShowChests(ShopData.GetNumberOfItemInInventory(ShopData.Item.BASIC_LOOT_BOX));
        else if (TasksAndSeasonsRewardData.instance.OrNull() is { } rewards)
            Show(HasRewardToClaim(rewards));
    }

    protected override void OnEnabled()
    {
        // Starts hidden, since the first check comes only a second later.
        Show(false);
        CallRepeating(CheckPeriod, CheckPeriod, CheckStateAndPlayAnimation);
    }

    protected override void OnDisabled() => CancelCalls();

    bool HasRewardToClaim(TasksAndSeasonsRewardData rewards) =>
        currentTipState == NumTipsState.TasksTips ? rewards.IsTipsTaskInMainInterface() : rewards.IsTipsSeasonInMainInterface();

    void ShowChests(int count)
    {
        Show(count > 0);
        chestNumTxt.SetNumber(count);
    }

    void Show(bool isShown)
    {
        // Switches the dot and not this component's own object, whose OnDisabled would cancel the
        // very checks that bring the dot back.
        chestNumTipsAnimator.Owner.SetActive(isShown);
        // Plays only when no state is running, so the check of each second does not restart the
        // animation.
        if (isShown && chestNumTipsAnimator.CurrentState is null)
            chestNumTipsAnimator.Play("MainInterfaceChestNumTips");
    }
}
