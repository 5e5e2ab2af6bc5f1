using Vividezi.PlayerData;
using Vividezi.Shell;
using static Vividezi.PlayerData.AchievementsData;

namespace Vividezi.Menus.Result;

// The first win of the campaign's last level.
public sealed partial class Settlement
{
    /// <summary>Followed by the difficulty, whose gems are given once across all save slots.</summary>
    const string CompletionGemsKey = "FinishedCampaignGemReward";

    const int EveryUpgradePoint = 24;
    const float CompletionGemsDelay = 3;
    const float CompletionGemsGrowSeconds = 0.4f;
    const float CompletionGemsRestSeconds = 1;

    static readonly (int Gems, AchievementType Achievement)[] completionPrizes =
    [
        (400, AchievementType.FINISH_NORMAL),
        (800, AchievementType.FINISH_HARD),
        (1200, AchievementType.FINISH_INSANE),
    ];

    SceneObject campaignWinEndlessMenu = null!;
    Label campaignWinEndlessDifficultTxt = null!;
    Label campaignWinEndlessTimeTxt = null!;
    Label campaignWinEndlessTotalTimeTxt = null!;
    SceneObject campaignEndlessDiamondRewardObj = null!;
    Label campaignEndlessDiamondRewardTxt = null!;

    static void CheckUnlockAchievement()
    {
        Unlock(completionPrizes[CampaignData.difficulty].Achievement);
        if (CampaignData.up == EveryUpgradePoint)
            Unlock(AchievementType.DONT_NEED_NO_UPGRADES);
    }

    void CompleteCampaign()
    {
        DelayedDiamondReward();
        AwardStars(LootBoxData.STARS_FOR_COMPLETING_CAMPAIGN, offersDoubleGems: false);
        CheckUnlockAchievement();

        campaignWinEndlessDifficultTxt.Text = CampaignData.DifficultyToString(CampaignData.difficulty);
        campaignWinEndlessTimeTxt.Text = FormatTime(CampaignData.time);
        campaignWinEndlessTotalTimeTxt.Text = FormatTime(CampaignData.totalTime);
        ShowMenu(campaignWinEndlessMenu, SoundType.Sound_Tournament_FinallyWin, "SettlementTitle2");
    }

    void DelayedDiamondReward()
    {
        var key = CompletionGemsKey + CampaignData.difficulty;
        if (Store.GetInt(key) != 0)
            return;

        var campaignRewardDiamondNum = completionPrizes[CampaignData.difficulty].Gems;
        ShopData.GiveGems(campaignRewardDiamondNum, hasAnimation: false);
        StoredValue.SetFlag(key);
        Run(ShowCampaignEndlessRewardAnimatoion(campaignRewardDiamondNum));
    }

    IEnumerable<Wait> ShowCampaignEndlessRewardAnimatoion(int gems)
    {
        yield return Wait.RealSeconds(CompletionGemsDelay);
        var prize = campaignEndlessDiamondRewardObj.Children[0].Scaled(0);
        campaignEndlessDiamondRewardTxt.Text = $"+ {gems}";
        campaignEndlessDiamondRewardObj.SetActive(true);
        AudioManager.Play(SoundType.Sound_ChestGetReward);
        prize.TweenScale(1, CompletionGemsGrowSeconds).Eased(Ease.InBounce).Unscaled();

        yield return Wait.RealSeconds(CompletionGemsGrowSeconds + CompletionGemsRestSeconds);
        prize.Require<Animator>().Play("CampaignEndlessDiamondRewardTips");
    }
}
