/*
 * Grants the reward of a win and shows the menu that fits the mode. DealWinMessage takes the
 * payout first, since the gem count, the stars and the choice of menu depend on it. Campaign
 * levels and tournament rounds meet in ShowBattleWon, while zombie nights and a completed campaign
 * take their own paths. The stars, the double gems offer and the interstitial follow later through
 * delayed callbacks.
 */
using Vividezi.Battle;
using Vividezi.Modes.Endless;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

// A won battle of each mode.
public sealed partial class Settlement
{
    const float RevealDelay = 2;
    const float RevealSeconds = 1.5f;

    SceneObject campaignAndLadderWinMenu = null!;
    Image campaignAndLadderWinTitleImg = null!;
    Label campaignAndLadderWinContentTxt = null!;
    Label campaignAndLadderWinTimeTxt = null!;
    Label campaignAndLadderWinDiamondNumTxt = null!;
    Image opponentPortrait = null!;

    SceneObject zombieWinMenu = null!;
    Label zombieTonightKillZombieNumTxt = null!;
    Label ZombieTotalKillZombieNumTxt = null!;
    Label zombieNightNumTxt = null!;
    Label zombieRewardDiamondNumTxt = null!;

    int gameRewardDiamondNum;

    void DealWinMessage()
    {
        var payout = Payout.GrantWin();
        // Must be set before the switch, because ShowBattleWon and WinZombieNight read it for
        // their gem labels.
        gameRewardDiamondNum = payout.Gems;
        RevealStars(payout);
        switch (Level.instance.GetGameType())
        {
            // The guarded case has to stand before the plain campaign case, which would otherwise
            // take the last level too.
            case Level.GAME_TYPE.CAMPAIGN when payout.CompletesCampaign:
                CompleteCampaign(payout.CompletionGems);
                break;
            case Level.GAME_TYPE.CAMPAIGN:
                ShowBattleWon(Localization.Get(Level.instance.winMessage));
                break;
            case Level.GAME_TYPE.TOURNAMENT:
                WinTournamentRound();
                break;
            case Level.GAME_TYPE.DODODEZ_ORIZO:
                WinZombieNight();
                break;
        }

        Time.Scale = 0;
    }

    void WinTournamentRound()
    {
        campaignAndLadderWinTitleImg.SetPicture(ResultKit.Pictures + "emblem-trophy");
        var opponent = Level.instance.personality;
        if (opponent is not null)
        {
            opponentPortrait.SetPicture($"portraits/entrants/{opponent.type.ToString().ToLowerInvariant()}");
            opponentPortrait.Owner.SetActive(true);
        }

        // Without an opponent the portrait stays hidden and the message is empty.
        ShowBattleWon(opponent?.PartingWords() ?? "");
    }

    void WinZombieNight()
    {
        zombieRewardDiamondNumTxt.SetNumber(gameRewardDiamondNum);
        zombieNightNumTxt.Text = NightsText(DododezOrizoData._currentDay);
        // The stored count runs over all nights, so tonight's share is the difference: 130 now and
        // 100 before gives 30.
        zombieTonightKillZombieNumTxt.Text = KillsTonightText(DododezOrizoData._zombiesKilled - DododezOrizo.zombiesKilledBefore);
        ZombieTotalKillZombieNumTxt.Text = KillsInAllText(DododezOrizoData._zombiesKilled);
        ShowMenu(zombieWinMenu, SoundType.Sound_Settlement_Zombie_Win);
    }

    void ShowBattleWon(string message)
    {
        campaignAndLadderWinTimeTxt.Text = FormatTime(Time.SinceSceneLoad);
        campaignAndLadderWinDiamondNumTxt.SetNumber(gameRewardDiamondNum);
        campaignAndLadderWinContentTxt.Text = message;
        ShowMenu(campaignAndLadderWinMenu, SoundType.Sound_Settlement_Win);
    }

    /// <summary>Shows the stars, which are stored already, arriving a little later.</summary>
    void RevealStars(Payout payout)
    {
        currentStarNum_BeforeAdd = payout.StarsBefore;
        // The stars start 2 seconds after the win and the interstitial is called for 1.5 seconds
        // after that, at 3.5. Three stars are released by 2.9, at 0.3 seconds apart.
        this.DelayTimeCallback(RevealDelay, () =>
        {
            ShowRewardBoxStarSlider(payout.Stars);
            if (!payout.CompletesCampaign)
                Run(CheckIsShowAdsDoubleDimaondBtn());
            this.DelayTimeCallback(RevealSeconds, ShowSettlementAdInterstital);
        });
    }
}
