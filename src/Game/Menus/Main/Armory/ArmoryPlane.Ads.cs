using Vividezi.PlayerData;

namespace Vividezi.Menus.Main;

// The offer of one more point for watching an advertisement, shown while there is one to watch and a campaign to take the
// point: the fresh campaign that the home screen shows before the first one has no record to keep it.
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
        var isOffered = RewardedAd.IsReady && CampaignData.IsSelectedSlotSaved();
        if (isOffered == adsAddSkillPointObj.IsActiveSelf)
            return;

        adsAddSkillPointObj.SetActive(isOffered);
        if (isOffered)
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
