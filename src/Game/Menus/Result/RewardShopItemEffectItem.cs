/*
 * Flies one item picture to the landing point of its shower and reports back on arrival, just
 * before the picture is destroyed. InitTarget needs the shower to have begun, since its landing
 * point is set there.
 */
namespace Vividezi.Menus.Result;

/// <summary>One item picture of a shower.</summary>
public sealed class RewardShopItemEffectItem : FlyingReward
{
    RewardShopItemEffect rewardShopItemEffect = null!;

    public void InitTarget(RewardShopItemEffect effect)
    {
        rewardShopItemEffect = effect;
        Fly(RewardShower.LeastBurst, RewardShower.MostBurst, effect.LandingPadPosition);
    }

    protected override void OnArrived() => rewardShopItemEffect.RewardShopItemArrived();
}
