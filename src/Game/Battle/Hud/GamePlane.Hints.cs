/*
 * Decides when the player is shown the arrow to the powers and the bow animation. The bow hint
 * hangs on the changes of unit controls, which it extends after the base class has done its part.
 * The power hint is asked for once by a caller and appears after a delay. Each keeps its own
 * counter in the store, and the power hint keeps one for each of three kinds of mode.
 */
using Vividezi.PlayerData;

namespace Vividezi.Battle;

// The hints that a player is given only a few times: where the powers are, and how to draw the bow.
public sealed partial class GamePlane
{
    const string PowerHintKey = "GameShowPropBtnTipNums_";
    const string BowHintKey = "ShowGameDrageAndShotAnimatorNums";
    const int HintShowings = 4;
    const int CampaignPowerHintShowings = 3;
    const int FirstPowerHintLevel = 3;
    const int EarliestPowerHint = 5;
    const int LatestPowerHint = 9;
    const float PowerHintSeconds = 6;

    SceneObject archerDragAndShotTips = null!;
    bool isShowingPropBtnTips;
    bool isHadShowDragAnimatorForThisLevel;

    public override void ActivateUnitControls(Unit.Type kind)
    {
        // Must come first, since the test below needs the controls that the base has just chosen.
        base.ActivateUnitControls(kind);
        if (currentControls != archerControls)
        {
            HideDragAndShotAnimator();
        }
        else if (!isHadShowDragAnimatorForThisLevel)
        {
            // Taking over one archer after another keeps the flag set, so this spends one showing,
            // not one for each archer.
            isHadShowDragAnimatorForThisLevel = true;
            archerDragAndShotTips.SetActive(TryCountShowing(BowHintKey, HintShowings));
        }
    }

    public override void HideUnitControls()
    {
        base.HideUnitControls();
        HideDragAndShotAnimator();
        // Once the player has let go of the unit, the next archer may show the hint again, if the
        // counter still allows it.
        isHadShowDragAnimatorForThisLevel = false;
    }

    /// <summary>Has the arrow point at the power button in a few seconds, if that hint is still due in this mode.</summary>
    public void CheckIsShowPropBtnTips()
    {
        // Modes other than the tournament and the endless one share the campaign's counter and its
        // level test. At level 2 the count is left untouched.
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
        // Leaves the arrow alone if this hint has never used it, as it may be pointing at
        // something for a lesson.
        if (isShowingPropBtnTips)
            TutorialArrow.instance?.Owner.SetActive(false);
    }

    static bool TryCountShowing(string key, int limit)
    {
        // The count from before the write serves both the test and the answer, so the last
        // permitted showing, from 3 to 4, still gives true.
        int showings = StoredValue.Count(key);
        if (showings < limit)
            Store.SetInt(key, showings + 1);
        return showings < limit;
    }

    void ShowPropBtnTips()
    {
        // With the plane already open there is nothing left to point out, though the showing has
        // been counted.
        if (propPlane.isShowPropPlane)
            return;

        isShowingPropBtnTips = true;
        TutorialArrow.instance?.PointAt(propPlane.pointerTarget, distance: 0, PowerHintSeconds);
    }

    void HideDragAndShotAnimator() => archerDragAndShotTips.SetActive(false);
}
