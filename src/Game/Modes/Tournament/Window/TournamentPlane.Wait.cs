/*
 * Shows the time left until the next tournament and lets the player skip it. ShowTimeInfoPlane
 * creates the plane on first use and forces one full refresh; after that UpdateWaitTimeInfo does
 * work only when the wait differs from the one shown. It needs the fields that CreateTimeInfoPlane
 * sets.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

// The wait between two tournaments.
public sealed partial class TournamentPlane
{
    SceneObject? nextStartTipsPlane;
    SceneObject skipWiatBtn = null!;
    SceneObject readyStartBtn = null!;
    Label waitTimeTxt = null!;
    Label costDiamonNumTxt = null!;
    SceneObject timeSlider = null!;
    Image timeSliderImg = null!;
    TournamentWait? shownWait;

    void ShowTimeInfoPlane()
    {
        HideAllPlane();
        nextStartTipsPlane ??= CreateTimeInfoPlane();
        nextStartTipsPlane.SetActive(true);
        // Forgetting the last wait makes the refresh below go through, even if the time has not
        // changed since the plane was last open.
        shownWait = null;
        UpdateWaitTimeInfo();
    }

    SceneObject CreateTimeInfoPlane()
    {
        var plane = CreateTargetPlane(NextStartTipsPlane.TemplatePath)
            .Ref("Text_LevelSlider", out waitTimeTxt)
            .Ref("Text_SkipCostDiamond", out costDiamonNumTxt)
            .Ref("Image_SliderContent", out timeSliderImg);
        timeSlider = plane.Part("Slider");
        // Both buttons share one handler, and only one of them shows at a time: this one during
        // the wait, the other once it is over.
        skipWiatBtn = plane.Part("Button_Skip").Set<Button>(button => button.Clicked += SkipTimerForTournament);
        readyStartBtn = plane.Part("Button_ReadyStart").OnClick(SkipTimerForTournament);
        return plane;
    }

    void UpdateWaitTimeInfo()
    {
        var wait = TournamentWait.Now;
        if (wait == shownWait)
            return;

        shownWait = wait;
        readyStartBtn.SetActive(wait.IsOver);
        skipWiatBtn.SetActive(!wait.IsOver);
        waitTimeTxt.Text = wait.IsOver ? Localization.Get("Tournament Gates Open") : wait.Text;
        timeSliderImg.FillAmount = wait.ShareLeft;

        // An empty track under the open gates would read as a wait that has not begun.
        timeSlider.SetActive(!wait.IsOver);
        costDiamonNumTxt.SetNumber(TournamentData.GemCostToSkip());
    }

    void SkipTimerForTournament()
    {
        // Read before the skip, which may change the price. It only decides whether the sound of
        // spending gems is played.
        bool isFree = TournamentData.GemCostToSkip() == 0;
        if (TournamentWait.TrySkip())
        {
            if (!isFree)
                AudioManager.Play(SoundType.Sound_CostDiamondSuccessful);
            UpdateTournamentState();
        }
        else
        {
            GoToShopForGems();
            AudioManager.Play(SoundType.Sound_Error);
        }

        ShopData.AnnounceChange();
    }
}
