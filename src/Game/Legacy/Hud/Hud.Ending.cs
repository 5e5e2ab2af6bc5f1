/*
 * Handles the end of a battle, from the result popup to the choice of the next scene. ShowResult
 * freezes the game and opens the win or defeat popup. After a win, ContinueAfterWin either quits
 * or swaps the popup for the unlocked-unit menu, and LeaveBattle loads the scene that the battle
 * was to return to. hasCompletedCampaign is set when the win is shown and read on leaving, so
 * those two steps must come in that order.
 */
using Vividezi.Battle;
using Vividezi.Menus.Result;
using Vividezi.Shell;

namespace Vividezi.Legacy;

// The popups that end a battle, and the older screens that they lead to.
public sealed partial class Hud
{
    WinMenu winScreen = null!;
    SceneObject defeatScreen = null!;
    SceneObject dododezOrizoDefeatScreen = null!;
    bool hasShownResult;
    bool hasCompletedCampaign;

    public override void ShowResult(bool isWin)
    {
        // Pause reads this flag, so the back key cannot open the pause menu over the result.
        hasShownResult = true;
        pauseMenu.Owner.SetActive(false);
        SetVisible(false);
        Level.HideTutorialMessage();
        Time.Scale = 0;
        if (isWin)
            ShowWin(Payout.GrantWin());
        else
            ShowDefeat();
    }

    public override void LeaveBattle()
    {
        var carrier = LoadingOnces.Instance;
        // The first arm ignores the type it is given: a completed campaign goes to its ending
        // whatever menu was asked for, so it must stay on top.
        string destination = carrier.targetUIType switch
        {
            _ when hasCompletedCampaign => OldScenes.EndOfGame,
            UIType.ArmoryPlane => OldScenes.Armory,
            UIType.MapChoosePlane => OldScenes.Map,
            UIType.TournamentPlane => OldScenes.Tournament,
            UIType.ZombieModePlane => OldScenes.DododezOrizoMenu,

            // A zombie run that has ended names no menu.
            _ => OldScenes.EndOfZombies,
        };
        // The destination has been worked out by now. Clearing the carrier any earlier would send
        // each battle without a completed campaign to the last arm.
        carrier.targetUIType = carrier.beforeTargetUIType = UIType.UnKnown;
        carrier.isGoStartZombieGame = false;
        SceneChange.To(destination, shouldShowLoadingImage: true);
    }

    public override void ReloadBattle() => SceneChange.ToBattle();

    void ShowWin(Payout payout)
    {
        hasCompletedCampaign = payout.CompletesCampaign;
        winScreen.Show(payout);
    }

    void ShowDefeat()
    {
        var gameType = Level.instance.GetGameType();
        // A loss in another game type is not recorded.
        if (gameType == Level.GAME_TYPE.CAMPAIGN)
            Payout.RecordCampaignLoss();

        bool isNight = gameType == Level.GAME_TYPE.DODODEZ_ORIZO;
        (isNight ? dododezOrizoDefeatScreen : defeatScreen).SetActive(true);
        AudioManager.Play(isNight ? SoundType.Sound_Settlement_Zombie_Lose : SoundType.Sound_Settlement_Lose);
    }

    void ContinueAfterWin()
    {
        if (Level.instance.GetGameType() != Level.GAME_TYPE.CAMPAIGN)
        {
            Game.instance.Quit();
            return;
        }

        Game.instance.ShowUnlockOrQuit(kind => UnitUnlocked.AddUnitToUnlock(UnitUnlocked.TypeOf(kind)));
        // The count is read straight after the call, so the callback must have added its unit
        // before ShowUnlockOrQuit returns. With nothing to unlock, the win popup is left as it is.
        if (UnitUnlocked.unitsToUnlock.Count == 0)
            return;

        winScreen.Owner.SetActive(false);
        unitUnlockedMenu.SetActive(true);
    }
}
