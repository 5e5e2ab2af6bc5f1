using Vividezi.Menus.Shop;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

/// <summary>A shower of gems that fly to the gem counter, which rises as they land.</summary>
public sealed class RewardDiamondEffect : RewardShower
{
    public const string TemplatePath = "1New/RewardDiamondEffect";

    const int FewestIcons = 10;
    const int MostIcons = 17;

    int addDiamondNumPerCreateItem;

    public void InitDiamondReward(int startNum, int endNum, SceneObject targetPositonObj)
    {
        var icons = CosmeticRng.Range(FewestIcons, MostIcons + 1);
        addDiamondNumPerCreateItem = (endNum - startNum) / icons;
        Begin(icons, targetPositonObj);
    }

    public void RewardDiamondItemArrived()
    {
        ShopPlane.instance.OrNull()?.PlayDiamondEndDestroySound();
        CountLanding();

        // A purchase, or the end of another shower, may have brought the counter up to date already.
        ShowGems(Math.Min(ShopData.gems, ShopData.gemsToDisplay + addDiamondNumPerCreateItem));
    }

    protected override void CreateIcon()
    {
        var gem = new RewardDiamondEffectItem();
        Kit.Icon("Gem", "gem", 104).With(gem).SetParent(Owner);
        gem.InitTarget(this);
    }

    protected override void EndRewardAnimation()
    {
        ShowGems(ShopData.gems);
        base.EndRewardAnimation();
    }

    static void ShowGems(int count)
    {
        ShopData.gemsToDisplay = count;
        ShopData.AnnounceChange();
    }

    [Template(TemplatePath)]
    static SceneObject Build() => Kit.Box(nameof(RewardDiamondEffect), 0, 0, Kit.Particles("Burst", "GemBurst"))
        .With(new RewardDiamondEffect());
}
