using Vividezi.Battle;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The ways out of the main menu's windows and of its scene.</summary>
public static class MenuExits
{
    /// <summary>Closes a window that may have been opened from the main menu or in a battle.</summary>
    public static void CloseWindow()
    {
        if (UIMainController.instance.Exists())
            UIMainController.instance.Pop();
        else
            UIGameController.instance.OrNull()?.Pop();
    }

    /// <summary>Leaves for the shop; without a tab it opens on the one last asked for.</summary>
    public static void ToShop(ShopLeftTagEnum? tab = null)
    {
        if (tab is { } wanted)
            LoadingOnces.Instance.enableTargetShopTagEnum = wanted;
        LoadingGamePlane.ChangeScene("Shop", isShowBanner: false);
    }

    public static void ToCampaignLevel(int level)
    {
        Game.levelToLoad = $"Level{level}";
        ToBattle();
    }

    /// <summary>Leaves for the battle that <see cref="Game.levelToLoad"/> names.</summary>
    public static void ToBattle()
    {
        LoadingGamePlane.ChangeScene("Game", isShowBanner: true);
        AudioManager.Play(SoundType.Sound_StartGame);
    }
}
