/*
 * Rations two teaching hints with counters kept in the store. CheckIsShowPropBtnTips spends a
 * showing and schedules the arrow that ShowPropBtnTips later points at the power button.
 * UpdateBowHint follows each change of the unit controls and shows or hides the bow animation.
 * Both hints ask TryCountShowing for leave, so the limits hold from one battle to the next.
 */
using Vividezi.PlayerData;

namespace Vividezi.Battle;

// The hints that a player is given only a few times: where the powers are, and how to draw the bow.
public abstract partial class BattleHud
{
    const string PowerHintKey = "GameShowPropBtnTipNums_";
    const string BowHintKey = "ShowGameDrageAndShotAnimatorNums";
    const int HintShowings = 4;
    const int CampaignPowerHintShowings = 3;
    const int FirstPowerHintLevel = 3;
    const int EarliestPowerHint = 5;
    const int LatestPowerHint = 9;
    const float PowerHintSeconds = 6;

    SceneObject archerDragAndShotTipsAnimator = null!;
    bool isShowingPropBtnTips;
    bool isHadShowDragAnimatorForThisLevel;

    /// <summary>Has the arrow point at the power button in a few seconds, if that hint is still due in this mode.</summary>
    public void CheckIsShowPropBtnTips()
    {
        // The showing is spent here, when the arrow is scheduled, even if the power plane turns
        // out to be open by then. In the campaign the level is tested first, so levels below 3
        // spend nothing.
        bool isDue = Level.instance.GetGameType() switch
        {
            Level.GAME_TYPE.TOURNAMENT => TryCountShowing(PowerHintKey + "TOURNAMENT", HintShowings),
            Level.GAME_TYPE.DODODEZ_ORIZO => TryCountShowing(PowerHintKey + "Endless", HintShowings),
            _ => CampaignData.level >= FirstPowerHintLevel
                && TryCountShowing(PowerHintKey + "Campaign", CampaignPowerHintShowings),
        };
        if (isDue)
            CallAfter(Rng.Range(EarliestPowerHint, LatestPowerHint + 1), ShowPropBtnTips);
    }

    public void HidePropBtnTipwWhileClick()
    {
        if (isShowingPropBtnTips)
            TutorialArrow.instance?.Owner.SetActive(false);
    }

    static bool TryCountShowing(string key, int limit)
    {
        // With a limit of 4, stored counts 0 to 3 are raised by one and give true; at 4 nothing is
        // written and the answer is false.
        int showings = StoredValue.Count(key);
        if (showings < limit)
            Store.SetInt(key, showings + 1);
        return showings < limit;
    }

    void ShowPropBtnTips()
    {
        // This runs some seconds after it was scheduled, and by then the player may have found the
        // powers alone.
        if (powerBar.isShowPropPlane)
            return;

        isShowingPropBtnTips = true;
        TutorialArrow.instance?.PointAt(powerBar.pointerTarget, distance: 0, PowerHintSeconds);
    }

    void UpdateBowHint()
    {
        if (currentControls != archerControls)
        {
            HideDragAndShotAnimator();
        }
        else if (!isHadShowDragAnimatorForThisLevel)
        {
            // Set even when the limit refuses the hint, so the counter is asked once until
            // HideUnitControls clears the flag.
            isHadShowDragAnimatorForThisLevel = true;
            CheckIsShowArcherDragAnimator();
        }
    }

    void CheckIsShowArcherDragAnimator() => archerDragAndShotTipsAnimator.SetActive(TryCountShowing(BowHintKey, HintShowings));

    void HideDragAndShotAnimator() => archerDragAndShotTipsAnimator.SetActive(false);
}
