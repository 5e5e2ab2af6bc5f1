/*
 * Runs the offer to double the gems and the interstitial. A polling loop shows the button only
 * while a rewarded ad is ready, a click ends the loop and starts the ad, and DoubleTheGems is
 * passed along as its callback.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

// The offer to double the gems, and the interstitial after which the player may leave.
public sealed partial class Settlement
{
    const float OfferCheckPeriod = 0.5f;

    SceneObject adsDoubleDiamondObj = null!;
    bool isHadRewardDoubleDiamond;

    IEnumerable<Wait> CheckIsShowAdsDoubleDimaondBtn()
    {
        while (!isHadRewardDoubleDiamond)
        {
            adsDoubleDiamondObj.SetActive(RewardedAd.IsReady);
            yield return Wait.RealSeconds(OfferCheckPeriod);
        }
    }

    void OnClickAdsDoubleDimaondBtn()
    {
        // The button can be up to half a second out of date, so readiness is checked again.
        if (!RewardedAd.IsReady)
            return;

        // Ends the polling loop, which would otherwise bring the button back after DoubleTheGems
        // hides it.
        isHadRewardDoubleDiamond = true;
        RewardedAd.Show(DoubleTheGems);
    }

    void DoubleTheGems()
    {
        // Gives the same amount once more; a reward of 30 then reads "60(30X2)".
        ShopData.GiveGems(gameRewardDiamondNum, hasAnimation: false);
        adsDoubleDiamondObj.SetActive(false);

        var isNight = Level.instance.GetGameType() == Level.GAME_TYPE.DODODEZ_ORIZO;
        var gems = isNight ? zombieRewardDiamondNumTxt : campaignAndLadderWinDiamondNumTxt;
        gems.Text = $"{2 * gameRewardDiamondNum}({gameRewardDiamondNum}X2)";
        Kit.Particles("Burst", "GemBurst").SetParent(gems.Owner);
        AudioManager.Play(SoundType.Sound_Collect);
    }

    void ShowSettlementAdInterstital()
    {
        // Leaving is allowed first, so it does not depend on an ad being shown.
        AllowLeaving();
        AdManager.instance.OrNull()?.ShowInterstitial();
    }
}
