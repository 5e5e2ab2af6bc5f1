using Vividezi.Battle;
using Vividezi.Modes.Endless;
using Vividezi.PlayerData;

namespace Vividezi.Legacy;

/// <summary>The older menu of the zombie nights: the records, and the way into a new run or the one in progress.</summary>
public sealed partial class DododezOrizoMenu : Component
{
    SceneObject continueButton = null!;
    Label currentDayText = null!;
    Label totalZombiesKilled = null!;
    Label bestDaysSurvived = null!;
    SceneObject areYouSure = null!;

    /// <summary>Leaves for the run's next night, by way of the armory if there are points to spend.</summary>
    internal static void EnterRun()
    {
        Game.levelToLoad = DododezOrizo.LevelName;
        SceneChange.To(CampaignData.up > 0 ? OldScenes.Armory : OldScenes.Game, shouldShowLoadingImage: true);
    }

    /// <summary>These screens have no leaderboard of their own: the account is asked, and nothing is shown.</summary>
    internal static void ShowLeaderboard() => Log.Info($"Signed in for leaderboards: {Outside.Account.IsSignedIn}");

    protected override void OnStart()
    {
        continueButton.SetActive(DododezOrizoData.IsRunInProgress);
        currentDayText.Text = ZombieModePlane.NightReachedText;
        totalZombiesKilled.SetNumber(DododezOrizoData._totalZombiesKilled);
        bestDaysSurvived.SetNumber(DododezOrizoData._bestDaysSurvived);

        // The intro ends in a new run, which must not replace one that was begun on the newer screens.
        if (!DododezOrizoIntro.HasBeenSeen && !DododezOrizoData.IsRunInProgress)
            StartNewGame();
    }

    static void MainMenuButton() => SceneChange.To(OldScenes.MainMenu);

    static void StartNewGame() => SceneChange.To(OldScenes.DododezOrizoIntro);

    static void ContinueButton()
    {
        DododezOrizoData.SwitchToDododezOrizoMode();
        if (!DododezOrizoData.IsRunInProgress)
            DododezOrizoData.StartNewDododezOrizoCampaign();
        EnterRun();
    }

    void NewGameButton()
    {
        if (DododezOrizoData.IsRunInProgress)
            areYouSure.SetActive(true);
        else
            StartNewGame();
    }
}
