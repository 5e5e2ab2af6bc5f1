using Vividezi.Battle;
using Vividezi.Menus.Result;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

/// <summary>The scene of the shop, which has one screen and no window stack.</summary>
static class ShopScene
{
    [Template("Scenes/Shop")]
    static SceneObject Build()
    {
        var shop = ShopPlane.Build();
        return new SceneObject("Shop").With(
            AudioManager.Build(),
            AssetCache.Build(),
            new SceneObject("TasksAndSeasons").With(new TasksAndSeasonsRewardData()),
            shop,
            MessageTipsPlane.Build(shop.Part("AssetCoinItem").Part(Kit.IconPart)));
    }
}
