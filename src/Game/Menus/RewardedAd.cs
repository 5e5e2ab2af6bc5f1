using Vividezi.Shell;

namespace Vividezi.Menus;

/// <summary>The advertisement that a menu offers in exchange for a reward.</summary>
static class RewardedAd
{
    public static bool IsReady => AdManager.instance.OrNull()?.IsRewardLoaded() == true;

    /// <summary>Shows it if it is ready, and pays only a player who has earned the reward.</summary>
    public static void Show(Action pay)
    {
        if (!IsReady)
            return;

        AdManager.instance?.ShowRewardAd(isEarned =>
        {
            if (isEarned)
                pay();
        });
    }
}
