using Vividezi.Battle;
using Vividezi.Modes.Endless;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

// A won battle of each mode.
public sealed partial class Settlement
{
    const float RevealDelay = 2;
    const float RevealSeconds = 1.5f;
    const int PointsPerNight = 2;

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

    static string PartingWordsOf(Personality? opponent)
    {
        if (opponent is not { aiLost.Length: > 0 })
            return "";

        var line = CosmeticRng.Pick(opponent.aiLost);
        return Localization.Get(Localization.Has(line) && Localization.Get(line).Length > 0 ? line : "You Win!!!");
    }

    void DealWinMessage()
    {
        switch (Level.instance.GetGameType())
        {
            case Level.GAME_TYPE.CAMPAIGN:
                WinCampaignLevel();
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

    void WinCampaignLevel()
    {
        var wasFinished = CampaignData.isCampaignFinished;
        var hasNextLevel = CampaignData.NextLevel();
        gameRewardDiamondNum = ShopData.GenerateGems();
        if (!wasFinished)
        {
            CampaignData.time += Time.SinceSceneLoad;
            CampaignData.totalTime += Time.SinceSceneLoad;
        }

        CampaignData.Save();
        if (!wasFinished && !hasNextLevel)
        {
            CompleteCampaign();
            return;
        }

        AwardStars(LootBoxData.STARS_FOR_CAMPAIGN, offersDoubleGems: true);
        ShowBattleWon(Localization.Get(Level.instance.winMessage));
    }

    void WinTournamentRound()
    {
        TournamentData.ProgressToNextRound();
        var stars = TournamentData.HasWonTournament()
            ? LootBoxData.STARS_FOR_WINNING_TOURNAMNET
            : LootBoxData.STARS_FOR_TOURNAMNET;
        AwardStars(stars, offersDoubleGems: true);
        gameRewardDiamondNum = ShopData.GenerateGems();
        CampaignData.Save();

        campaignAndLadderWinTitleImg.SetPicture(ResultKit.Pictures + "emblem-trophy");
        var opponent = Level.instance.personality;
        if (opponent is not null)
        {
            opponentPortrait.SetPicture($"portraits/entrants/{opponent.type.ToString().ToLowerInvariant()}");
            opponentPortrait.Owner.SetActive(true);
        }

        ShowBattleWon(PartingWordsOf(opponent));
    }

    void WinZombieNight()
    {
        AwardStars(LootBoxData.STARS_FOR_DODODEZ_ORIZO, offersDoubleGems: true);
        CampaignData.up = Math.Min(CampaignData.up + PointsPerNight, CampaignData.MAX_UPGRADE_POINTS);
        CampaignData.Save();
        gameRewardDiamondNum = ShopData.GenerateGems();

        zombieRewardDiamondNumTxt.SetNumber(gameRewardDiamondNum);
        zombieNightNumTxt.Text = NightsText(DododezOrizoData._currentDay);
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

    /// <summary>Stores the stars at once, and shows them arriving a little later.</summary>
    void AwardStars(int rewardBoxStars, bool offersDoubleGems)
    {
        currentStarNum_BeforeAdd = LootBoxData.GetCurrentStars();
        LootBoxData.AwardStars(rewardBoxStars);
        this.DelayTimeCallback(RevealDelay, () =>
        {
            ShowRewardBoxStarSlider(rewardBoxStars);
            if (offersDoubleGems)
                Run(CheckIsShowAdsDoubleDimaondBtn());
            this.DelayTimeCallback(RevealSeconds, ShowSettlementAdInterstital);
        });
    }
}
