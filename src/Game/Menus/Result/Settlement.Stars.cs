/*
 * Sends the stars of a win into the bar one by one. ShowRewardBoxStarSlider sets the bar to the
 * old count and schedules the releases; each star that arrives calls back to move the bar on by
 * one. The window keeps the flying stars in a list so that leaving can hide them.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

// The stars of a win, flying into the bar that leads to the next chest.
public sealed partial class Settlement
{
    const float SecondsBetweenStars = 0.3f;

    readonly List<SceneObject> starRewardEffectList = [];
    BoxRewardSlider rewardBoxSilder = null!;
    SceneObject rewardStarTargetTransform = null!;
    SceneObject starLayer = null!;
    RewardBoxTips rewardBoxTipsPlane = null!;
    int currentStarNum_BeforeAdd;
    /// <summary>
    /// Counts arrivals from 1. With 7 stars before and 3 won, the bar gets (7, 0) at first, then
    /// (7, 1), (7, 2) and (7, 3).
    /// </summary>
    int addStarIndex = 1;
    bool isHadShowRewardBoxTips;

    static bool IsOnTop => UIGameController.instance.GetCurrentUIType() == UIType.Settlement;

    /// <summary>A star has arrived.</summary>
    public void RewardBoxStarAddOne() => rewardBoxSilder.Init(currentStarNum_BeforeAdd, addStarIndex++, isAddEffect: true);

    public void RemoveRewardStarEffectItem(SceneObject item) => starRewardEffectList.Remove(item);

    public void ShowGetNewBoxTips()
    {
        if (isHadShowRewardBoxTips)
            return;

        isHadShowRewardBoxTips = true;
        rewardBoxTipsPlane.ShowRewardTipsInSettlement();
    }

    void ShowRewardBoxStarSlider(int starNum)
    {
        if (starNum <= 0)
            return;

        rewardBoxSilder.Owner.SetActive(true);
        rewardBoxSilder.Init(currentStarNum_BeforeAdd, 0, isAddEffect: false);
        for (var star = 1; star <= starNum; star++)
            this.DelayTimeCallback(star * SecondsBetweenStars, ReleaseStar);
    }

    void ReleaseStar()
    {
        // A star due while another window is on top is dropped, and the bar does not move for it.
        if (!IsOnTop)
            return;

        var star = SettlementBoxStarRewardEffectItem.Build();
        star.SetParent(starLayer);
        star.Require<SettlementBoxStarRewardEffectItem>().InitTarget(rewardStarTargetTransform);
        starRewardEffectList.Add(star);
    }

    void HideAllStarEffectItem()
    {
        foreach (var star in starRewardEffectList)
            star.SetActive(false);
    }
}
