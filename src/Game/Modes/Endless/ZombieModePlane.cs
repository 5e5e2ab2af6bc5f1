/*
 * Shows the player's records and leads into battle by one of two ways. A new run goes through the
 * difficulty window, and before that through a confirmation if a run is in progress; continuing
 * goes straight on or by way of the armoury. OnEnabled refreshes the texts and the layout from the
 * stored data whenever the window is enabled, so nothing shown here is kept between visits.
 */
using Vividezi.Battle;
using Vividezi.Menus.Main;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Modes.Endless;

/// <summary>The window of the zombie nights: the player's records, and the way into a new run or the one in progress.</summary>
public sealed partial class ZombieModePlane : UIBaseWindow
{
    /// <summary>
    /// Build fills these fields before the component is attached to the window, hence the null!
    /// until then.
    /// </summary>
    Label totalKilledTxt = null!;
    Label totalKilledNumTxt = null!;
    Label bestNightTxt = null!;
    Label bestNightNumTxt = null!;
    Label currentNightNumTxt = null!;
    Label areYouSureMiddleTxt = null!;
    Widget bgImg = null!;
    SceneObject continueBtn = null!;
    SceneObject newGameBtn = null!;
    SceneObject areYouSurePlane = null!;
    SceneObject difficultChoosePlane = null!;

    /// <summary>The night that the run in progress has come to, in brackets.</summary>
    public static string NightReachedText => $"({Localization.Get("Night")} {DododezOrizoData._currentDay + 1})";

    protected override void OnEnabled()
    {
        HideDifficultyChoosePalne();
        totalKilledTxt.Text = TextContentFormat.Translated("total_zombies_killed");
        bestNightTxt.Text = TextContentFormat.Translated("best_nights_survived");
        areYouSureMiddleTxt.Text = TextContentFormat.Translated("are_you_sure_endless");
        totalKilledNumTxt.SetNumber(DododezOrizoData._totalZombiesKilled);
        bestNightNumTxt.SetNumber(DododezOrizoData._bestDaysSurvived);
        currentNightNumTxt.Text = NightReachedText;

        var isRunInProgress = DododezOrizoData.IsRunInProgress;
        continueBtn.At(gameBtnPositionX, gameBtnPositionY).SetActive(isRunInProgress);
        // Without a run, Continue is hidden and the new-run button takes the middle; with one,
        // they stand at -290 and 290.
        newGameBtn.At(isRunInProgress ? -gameBtnPositionX : 0, gameBtnPositionY);
        bgImg.Height = isRunInProgress ? bgImgWithNightTxtHeight : bgImgOrignHeiht;
        currentNightNumTxt.Owner.SetActive(isRunInProgress);
        ShowOrHideSurePlane(false);
    }

    static void OnClickClosedBtn() => UIMainController.instance.Pop();

    static void StartNewGame(int difficulty)
    {
        DododezOrizoData.StartNewDododezOrizoCampaign();
        // Stored before ApplyDifficulty, which takes no argument and so cannot be told the choice
        // directly.
        DododezOrizoData.zombieDifficulty = difficulty;
        DododezOrizoData.ApplyDifficulty();
        Game.levelToLoad = DododezOrizo.LevelName;
        MenuExits.ToBattle();
    }

    static void ContinueOldGame()
    {
        Game.levelToLoad = DododezOrizo.LevelName;
        // Keeps the difficulty stored earlier, unlike StartNewGame, and begins a campaign if none
        // is in progress.
        if (!DododezOrizoData.IsRunInProgress)
            DododezOrizoData.StartNewDododezOrizoCampaign();

        DododezOrizoData.ApplyDifficulty();
        // Below 1 the armoury is passed over and the battle opens at once.
        if (CampaignData.up < 1)
        {
            MenuExits.ToBattle();
            return;
        }

        ArmoryPlane.OpenBeforeNight();
    }

    void OnClickNewGameBtn()
    {
        if (DododezOrizoData.IsRunInProgress)
            ShowOrHideSurePlane(true);
        else
            ShowDifficultChoosePlane();
    }

    void OnClickSureYesBtn()
    {
        ShowOrHideSurePlane(false);
        // The old run is still untouched here. It gives way in StartNewGame, once a difficulty is
        // picked, so closing the difficulty window keeps it.
        ShowDifficultChoosePlane();
    }

    void OnClickSureNoBtn() => ShowOrHideSurePlane(false);

    void ShowOrHideSurePlane(bool isShow)
    {
        areYouSurePlane.SetActive(isShow);
        // Hiding is silent, which lets OnEnabled reset the dialog without a sound.
        if (isShow)
            AudioManager.Play(SoundType.Sound_Game_Tips);
    }

    void ShowDifficultChoosePlane() => difficultChoosePlane.SetActive(true);

    void HideDifficultyChoosePalne() => difficultChoosePlane.SetActive(false);

    void SetDifficultAndStartNewGame(int difficulty)
    {
        HideDifficultyChoosePalne();
        StartNewGame(difficulty);
    }
}
