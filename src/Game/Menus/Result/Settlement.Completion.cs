/*
 * Fills and opens the menu for completing the campaign. CompleteCampaign starts the prize
 * sequence, which waits on its own while the texts are set and the menu opens. The sequence only
 * displays the gems; it does not grant them.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

// The first win of the campaign's last level.
public sealed partial class Settlement
{
    const float CompletionGemsDelay = 3;
    const float CompletionGemsGrowSeconds = 0.4f;
    const float CompletionGemsRestSeconds = 1;

    SceneObject campaignWinEndlessMenu = null!;
    Label campaignWinEndlessDifficultTxt = null!;
    Label campaignWinEndlessTimeTxt = null!;
    Label campaignWinEndlessTotalTimeTxt = null!;
    SceneObject campaignEndlessDiamondRewardObj = null!;
    Label campaignEndlessDiamondRewardTxt = null!;

    void CompleteCampaign(int campaignRewardDiamondNum)
    {
        // Payout reports 0 when this difficulty's prize was given before, and then no prize
        // appears.
        if (campaignRewardDiamondNum > 0)
            Run(ShowCampaignEndlessRewardAnimatoion(campaignRewardDiamondNum));

        campaignWinEndlessDifficultTxt.Text = CampaignData.DifficultyToString(CampaignData.difficulty);
        campaignWinEndlessTimeTxt.Text = FormatTime(CampaignData.time);
        campaignWinEndlessTotalTimeTxt.Text = FormatTime(CampaignData.totalTime);
        ShowMenu(campaignWinEndlessMenu, SoundType.Sound_Tournament_FinallyWin, "SettlementTitle2");
    }

    IEnumerable<Wait> ShowCampaignEndlessRewardAnimatoion(int gems)
    {
        yield return Wait.RealSeconds(CompletionGemsDelay);
        // Shrunk to nothing before its parent is switched on, so it does not flash at full size.
        // The prize must stay the first child and carry the Animator used below.
        var prize = campaignEndlessDiamondRewardObj.Children[0].Scaled(0);
        campaignEndlessDiamondRewardTxt.Text = $"+ {gems}";
        campaignEndlessDiamondRewardObj.SetActive(true);
        AudioManager.Play(SoundType.Sound_ChestGetReward);
        prize.TweenScale(1, CompletionGemsGrowSeconds).Eased(Ease.InBounce).Unscaled();

        // Waits out the 0.4 seconds of growth and 1 of rest, so the closing animation starts about
        // 4.4 seconds after the sequence began.
        yield return Wait.RealSeconds(CompletionGemsGrowSeconds + CompletionGemsRestSeconds);
        prize.Require<Animator>().Play("CampaignEndlessDiamondRewardTips");
    }
}
