/*
 * Builds a star with its trail and glow and flies it to the bar; on arrival it leaves the window's
 * list and moves the bar on by one.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

/// <summary>One star on its way to the result window's bar.</summary>
public sealed class SettlementBoxStarRewardEffectItem : FlyingReward
{
    const float LeastBurst = 90;
    const float MostBurst = 180;

    public static SceneObject Build() => Kit.Box("RewardStar", 0, 0,
        Kit.Particles("Trail", "StarTrail"),
        Kit.Radiance("Radiance", Palette.PaleGold, 260),
        Kit.Icon("Star", "star", 150)).With(new SettlementBoxStarRewardEffectItem());

    public void InitTarget(SceneObject target) => Fly(LeastBurst, MostBurst, target.Position);

    /// <summary>
    /// If there is no result window, the arrival changes nothing.
    /// </summary>
    protected override void OnArrived()
    {
        Settlement.instance?.RemoveRewardStarEffectItem(Owner);
        Settlement.instance?.RewardBoxStarAddOne();
    }
}
