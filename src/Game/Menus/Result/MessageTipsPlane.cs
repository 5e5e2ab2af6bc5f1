using Vividezi.Battle;
using Vividezi.Menus.Main;
using Vividezi.Menus.Shop;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Result;

/// <summary>The overlay above a scene's windows that shows what the records hand out: achievements, gems and items.</summary>
public sealed partial class MessageTipsPlane : Component
{
    const float ToastHeight = 360;

    /// <summary>The shop's page lies to the right of its tabs.</summary>
    const float ToastShiftInShop = 120;

    const float ToastScaleInCorner = 0.72f;

    readonly Queue<AchievementsData.AchievementType> unlockedAchievementList = new();
    bool isPlayingUnlockedAchievement;
    SceneObject screenDiamondImg = null!;

    public static MessageTipsPlane? instance { get; private set; }

    /// <summary>From the top left corner: in the sky below the counters, where it hides no control.</summary>
    static Vector2 ToastPlaceInBattle => new(276, -244);

    /// <summary>
    /// From the top left corner: over the statue, clear of the title ribbon and of the question that leaving with points
    /// to spend asks in the middle of the screen.
    /// </summary>
    static Vector2 ToastPlaceInArmory => new(296, -112);

    public void AddShowUnlockedAchievement(AchievementsData.AchievementType achievementType)
    {
        if (!unlockedAchievementList.Contains(achievementType) && !AchievementsData.IsUnlocked(achievementType.ToString()))
            unlockedAchievementList.Enqueue(achievementType);
        if (!isPlayingUnlockedAchievement)
            ShowUnlockedAchievement();
    }

    /// <summary>Shows the next toast, if one is waiting.</summary>
    public void ShowUnlockedAchievement()
    {
        isPlayingUnlockedAchievement = unlockedAchievementList.TryDequeue(out var achievement);
        if (!isPlayingUnlockedAchievement)
            return;

        var toast = Templates.Spawn(AchievementUnlocked.TemplatePath, Owner);
        if (Game.instance.Exists())
            toast.Pin(Anchor.TopLeft, ToastPlaceInBattle.X, ToastPlaceInBattle.Y).Scaled(ToastScaleInCorner);
        else if (ArmoryPlane.instance.OrNull() is { IsRunning: true })
            toast.Pin(Anchor.TopLeft, ToastPlaceInArmory.X, ToastPlaceInArmory.Y).Scaled(ToastScaleInCorner);
        else
            toast.At(ShopPlane.instance.Exists() ? ToastShiftInShop : 0, ToastHeight);
        toast.Require<AchievementUnlocked>().ShowAchievenmentUnlockedItem(achievement);
    }

    public void CreateDiamondEffect(int startNum, int endNum) => Templates.Spawn(RewardDiamondEffect.TemplatePath, Owner)
        .Require<RewardDiamondEffect>()
        .InitDiamondReward(startNum, endNum, screenDiamondImg);

    /// <summary>Flies so many pictures of an item, or <see cref="RewardShopItemEffect.AnyCount"/>, into the package.</summary>
    public void CreateShopItemEffect(ShopData.Item item, int targetNum)
    {
        Templates.Spawn(RewardShopItemEffect.TemplatePath, Owner)
            .Require<RewardShopItemEffect>()
            .InitShopItemReward(item, screenShopItemTargetImg, targetNum);
        ShowPackage();
    }

    protected override void OnCreated()
    {
        instance = this;
        AchievementsData.Unlocking += AddShowUnlockedAchievement;
        ShopData.GemsFlying += CreateDiamondEffect;
        ShopData.ItemsFlying += CreateShopItemEffect;
    }

    protected override void OnFrame() => UpdatePackage();

    protected override void OnDestroyed()
    {
        AchievementsData.Unlocking -= AddShowUnlockedAchievement;
        ShopData.GemsFlying -= CreateDiamondEffect;
        ShopData.ItemsFlying -= CreateShopItemEffect;
    }
}
