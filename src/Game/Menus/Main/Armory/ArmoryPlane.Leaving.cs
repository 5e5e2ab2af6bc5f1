using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

// Whoever opens the armory sets its route: to a tournament round, to a zombie night, or with neither flag back to the campaign.
public sealed partial class ArmoryPlane
{
    const float QuitBtnDelay = 0.02f;

    SceneObject quitBtn = null!;
    SceneObject leaveTipsPlaneObj = null!;

    static LoadingOnces Route => LoadingOnces.Instance;

    /// <summary>Opens the armory from the home screen, on the campaign that the player last played.</summary>
    public static void OpenFromHome()
    {
        CampaignData.BrowseLastCampaign();
        UIMainController.instance.Push(UIType.ArmoryPlane);
    }

    /// <summary>Opens the armory on the way to a zombie night, which its ready button starts.</summary>
    public static void OpenBeforeNight()
    {
        // The armory reads its route as it opens.
        Route.isGoStartZombieGame = true;
        UIMainController.instance.Push(UIType.ArmoryPlane);
    }

    /// <summary>Opens the armory on the way to a tournament round, whose versus plane its ready button shows.</summary>
    public static void OpenBeforeTournamentRound()
    {
        Route.isGoStartTounamentGame = true;
        UIMainController.instance.Push(UIType.ArmoryPlane);
    }

    static void Leave()
    {
        if (Route.isGoStartTounamentGame)
        {
            LeaveForTournamentRound();
            return;
        }

        UIMainController.instance.Pop();
        if (!Route.isGoStartZombieGame)
            return;

        Route.isGoStartZombieGame = false;
        MenuExits.ToBattle();
    }

    static void LeaveForTournamentRound()
    {
        if (TournamentPlane.instance.OrNull() is { } tournament)
        {
            tournament.ShowVsPlane();
            Route.isGoStartTounamentGame = false;
            AudioManager.StopMusic();
        }

        UIMainController.instance.Pop();
        AudioManager.Play(SoundType.Sound_StartGame);
    }

    /// <summary>Leaves for the shop, from which the player comes back to the armory on the same route.</summary>
    static void VisitShop(ShopLeftTagEnum? tab)
    {
        // The map must never play another mode's slot, nor the fresh campaign that the home screen shows before the first.
        if (Route.isGoStartTounamentGame)
            Route.beforeTargetUIType = UIType.TournamentPlane;
        else if (!Route.isGoStartZombieGame && CampaignData.saveSlotIndex < CampaignData.CAMPAIGN_SLOTS
            && CampaignData.IsSelectedSlotSaved())
            Route.beforeTargetUIType = UIType.MapChoosePlane;

        Route.targetUIType = UIType.ArmoryPlane;
        UIMainController.instance.Pop();
        MenuExits.ToShop(tab);
    }

    void PrepareToLeave()
    {
        HideLeaveTips();
        quitBtn.SetActive(false);
        CallAfter(QuitBtnDelay, CheckIsShowQuitBtn);
    }

    void CheckIsShowQuitBtn() => quitBtn.SetActive(!Route.isGoStartTounamentGame && !Route.isGoStartZombieGame);

    void OnClickReadyBtn()
    {
        if (CampaignData.up <= 0)
        {
            Leave();
            return;
        }

        leaveTipsPlaneObj.SetActive(true);
    }

    void OnClickQuitBtn()
    {
        Route.targetUIType = UIType.UnKnown;
        Route.isGoStartTounamentGame = false;
        Route.isGoStartZombieGame = false;
        OnClickReadyBtn();
    }

    void HideLeaveTips() => leaveTipsPlaneObj.SetActive(false);
}
