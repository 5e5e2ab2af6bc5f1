using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

// The ways out of the result window.
public sealed partial class Settlement
{
    /// <summary>The menus' leave buttons, which appear at the moment they begin to work.</summary>
    readonly List<SceneObject> leaveButtons = [];

    bool isCanLeaveSettlement;

    /// <summary>Chooses the windows that the menu opens, and leaves the battle.</summary>
    public void QuitGame()
    {
        var battle = Game.instance;
        if (battle.isLeaving)
            return;

        var carrier = LoadingOnces.Instance;
        switch (Level.instance.GetGameType())
        {
            case Level.GAME_TYPE.DODODEZ_ORIZO when battle.HasPlayerWon:
                carrier.targetUIType = UIType.ArmoryPlane;
                carrier.isGoStartZombieGame = true;
                break;
            case Level.GAME_TYPE.DODODEZ_ORIZO:
                carrier.targetUIType = UIType.ZombieModePlane;
                break;
            case Level.GAME_TYPE.TOURNAMENT:
                carrier.targetUIType = UIType.TournamentPlane;
                break;
            default:
                battle.CampaignProgressToNextScreen();
                break;
        }

        Game.LeaveForMenus(spareShopTab: carrier.enableTargetShopTagEnum);
        HideAllStarEffectItem();
    }

    /// <summary>Lists the kinds that the won level has opened, and says whether there is anything to present.</summary>
    static bool CheckIsShowUnlock()
    {
        if (Level.instance.GetGameType() != Level.GAME_TYPE.CAMPAIGN)
            return false;

        var kinds = UnlockHelpClass.KindsOpenedAt(CampaignData.level);
        Array.ForEach(kinds, UnlockHelpClass.AddUnlockUnit);
        return kinds.Length > 0;
    }

    void AllowLeaving()
    {
        isCanLeaveSettlement = true;
        foreach (var button in leaveButtons)
            button.SetActive(true);
    }

    // Every way out opens another window on top, so the second click of a double click does nothing.
    Action WhenFreeToLeave(Action leave) => () =>
    {
        if (isCanLeaveSettlement && IsOnTop)
            leave();
    };

    void OnClickCampignAndLadderWinContinueBtn()
    {
        if (CheckIsShowUnlock())
            UIGameController.instance.Push(UIType.UnLockPlane);
        else
            QuitGame();
    }

    void RestartGame()
    {
        LoadingGamePlane.ChangeScene(Game.SceneName, isShowBanner: true);
        HideAllStarEffectItem();
    }
}
