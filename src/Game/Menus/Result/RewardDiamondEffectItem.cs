/*
 * Flies one gem to the landing point of its shower and reports back on arrival, so that the shower
 * can raise the counter. It moves on the game clock and therefore stands still during a pause.
 */
namespace Vividezi.Menus.Result;

/// <summary>One gem of a shower.</summary>
public sealed class RewardDiamondEffectItem : FlyingReward
{
    RewardDiamondEffect rewardDiamondEffect = null!;

    protected override bool FollowsGameClock => true;

    public void InitTarget(RewardDiamondEffect effect)
    {
        rewardDiamondEffect = effect;
        Fly(RewardShower.LeastBurst, RewardShower.MostBurst, effect.LandingPadPosition);
    }

    protected override void OnArrived() => rewardDiamondEffect.RewardDiamondItemArrived();
}
