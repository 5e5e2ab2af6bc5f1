/*
 * Fills and shows the menu for a lost night or a lost campaign level, chosen by the game type, and
 * calls for the interstitial two seconds later in both cases.
 */
using Vividezi.Battle;
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

// A lost campaign battle or zombie night. A lost tournament round never opens the window.
public sealed partial class Settlement
{
    const float LossSeconds = 2;

    SceneObject campaignLoseMenu = null!;
    Label campaignLoseContentTxt = null!;

    SceneObject zombieLoseMenu = null!;
    Label zombieTonightKillZombieNumTxt_Lose = null!;
    Label ZombieTotalKillZombieNumTxt_Lose = null!;
    Label zombieNightNumTxt_Lose = null!;

    void DealLoseMessage()
    {
        if (Level.instance.GetGameType() == Level.GAME_TYPE.DODODEZ_ORIZO)
            LoseZombieNight(Game.instance);
        else
            LoseCampaignLevel();

        this.DelayTimeCallback(LossSeconds, ShowSettlementAdInterstital);
    }

    /// <summary>
    /// The counts come from the running battle, whereas a won night reads them from
    /// DododezOrizoData.
    /// </summary>
    void LoseZombieNight(Game battle)
    {
        zombieNightNumTxt_Lose.Text = NightsText(battle.endlessModeCurrentNight);
        zombieTonightKillZombieNumTxt_Lose.Text = KillsTonightText(battle.endlessModeCurrentNightKilldedNum);
        ZombieTotalKillZombieNumTxt_Lose.Text = KillsInAllText(battle.endlessModeCurrentLevelKilldedNum);
        ShowMenu(zombieLoseMenu, SoundType.Sound_Settlement_Zombie_Lose);
    }

    void LoseCampaignLevel()
    {
        Payout.RecordCampaignLoss();
        // The tip is handed over as a term, unlike the win message, which is looked up first and
        // set as finished text.
        campaignLoseContentTxt.SetTerm(Level.instance.tip);
        ShowMenu(campaignLoseMenu, SoundType.Sound_Settlement_Lose);
    }
}
