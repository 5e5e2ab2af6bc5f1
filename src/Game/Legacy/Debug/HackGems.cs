/*
 * Adds gems through ShopData without an animation, and does nothing unless App.IsDev is set.
 */
using Vividezi.PlayerData;

namespace Vividezi.Legacy;

/// <summary>Free gems, for developers only.</summary>
public static class HackGems
{
    public const int Fortune = 10000;

    public static void Give(int amount = Fortune)
    {
        if (App.IsDev)
            ShopData.GiveGems(amount, hasAnimation: false);
    }
}
