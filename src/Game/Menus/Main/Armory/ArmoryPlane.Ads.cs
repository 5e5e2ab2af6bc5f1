using Vividezi.PlayerData;

namespace Vividezi.Menus.Main;

// The offer of one more point for watching an advertisement, shown while there is one to watch.
public sealed partial class ArmoryPlane
{
    const float FirstAdCheckDelay = 0.5f;
    const float AdCheckPeriod = 2;
    const float OfferNudgePeriod = 6;

    readonly RewardPulse pointPulse = new();
    SceneObject adsAddSkillPointObj = null!;

    void WatchForAds()
    {
        adsAddSkillPointObj.SetActive(false);
        CallRepeating(FirstAdCheckDelay, AdCheckPeriod, CheckAdsAddSkillPointShowOrNot);
    }

    void CheckAdsAddSkillPointShowOrNot()
    {
        if (RewardedAd.IsReady == adsAddSkillPointObj.IsActiveSelf)
            return;

        adsAddSkillPointObj.SetActive(RewardedAd.IsReady);
        if (RewardedAd.IsReady)
            PlayAdsAddSkillPointAnimation();
        else
            CancelCalls(PlayAdsAddSkillPointAnimation);
    }

    void PlayAdsAddSkillPointAnimation()
    {
        adsAddSkillPointObj.Require<Animator>().Play("MainInterfaceChestNumTipsOnlyScale");
        CallAfter(OfferNudgePeriod, PlayAdsAddSkillPointAnimation);
    }

    void OnClickWatchAdsAddSkillPoint() => RewardedAd.Show(AddSkillPoint);

    void AddSkillPoint()
    {
        CampaignData.up++;
        CampaignData.Save();
        skillNumTxt.SetNumber(CampaignData.up);
        pointPulse.Play(skillPointImg);
    }
}
