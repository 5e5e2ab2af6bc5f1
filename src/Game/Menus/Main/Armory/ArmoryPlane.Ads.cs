using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

// The offer of one more point for watching an advertisement, shown while there is one to watch.
public sealed partial class ArmoryPlane
{
    const float FirstAdCheckDelay = 0.5f;
    const float AdCheckPeriod = 2;
    const float OfferNudgePeriod = 6;
    const float PulseScale = 1.4f;
    const float PulseSwellSeconds = 0.25f;
    const float PulseSettleSeconds = 0.2f;

    SceneObject adsAddSkillPointObj = null!;

    static bool IsAdReady => AdManager.instance.OrNull()?.IsRewardLoaded() == true;

    void WatchForAds()
    {
        adsAddSkillPointObj.SetActive(false);
        CallRepeating(FirstAdCheckDelay, AdCheckPeriod, CheckAdsAddSkillPointShowOrNot);
    }

    void CheckAdsAddSkillPointShowOrNot()
    {
        if (IsAdReady == adsAddSkillPointObj.IsActiveSelf)
            return;

        adsAddSkillPointObj.SetActive(IsAdReady);
        if (IsAdReady)
            PlayAdsAddSkillPointAnimation();
        else
            CancelCalls(PlayAdsAddSkillPointAnimation);
    }

    void PlayAdsAddSkillPointAnimation()
    {
        adsAddSkillPointObj.Require<Animator>().Play("MainInterfaceChestNumTipsOnlyScale");
        CallAfter(OfferNudgePeriod, PlayAdsAddSkillPointAnimation);
    }

    void OnClickWatchAdsAddSkillPoint()
    {
        if (IsAdReady)
            AdManager.instance?.ShowRewardAd(OnAdEnded);
    }

    void OnAdEnded(bool wasWatched)
    {
        if (!wasWatched)
            return;

        CampaignData.up++;
        CampaignData.Save();
        skillNumTxt.SetNumber(CampaignData.up);
        skillPointImg.KillTweens();
        skillPointImg.TweenScale(PulseScale, PulseSwellSeconds).Eased(Ease.Linear).Unscaled()
            .Then(() => skillPointImg.TweenScale(1, PulseSettleSeconds).Eased(Ease.Linear).Unscaled());
    }
}
