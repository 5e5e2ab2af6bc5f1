using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The gem counter: it follows every change of the inventory, and sparkles when its number moves.</summary>
public sealed class AssetCoinItem(bool isShowEffect) : Component
{
    const float FirstUpdateDelay = 0.01f;
    const float EffectSeconds = 2;

    Label diamondNumTxt = null!;
    int lastDiamondNum;

    /// <summary>The gem on the counter, where flying gems land.</summary>
    public SceneObject Icon { get; private set; } = null!;

    public static SceneObject Build(bool isShowEffect = true) => Kit.Counter("AssetCoinItem", "gem", 250)
        .Rename(Kit.Caption, "Text_Num")
        .With(new AssetCoinItem(isShowEffect));

    public void UpdateShowMoneyNum(bool hasAnimation)
    {
        var shown = hasAnimation ? ShopData.gemsToDisplay : ShopData.gems;
        if (hasAnimation && isShowEffect && shown != lastDiamondNum)
            Icon.With(MenuEffects.Build("GemPickUp").Named("GetEffect").With(new DestroySelf { delayTime = EffectSeconds }));

        lastDiamondNum = shown;
        diamondNumTxt.SetNumber(shown);
    }

    protected override void OnCreated()
    {
        diamondNumTxt = Owner.Part<Label>("Text_Num");
        Icon = Owner.Part(Kit.IconPart);
    }

    protected override void OnEnabled()
    {
        // Shown at once as well, for a window that opens while the game is paused and no delayed call would run.
        ShowGemsOwned();
        CallAfter(FirstUpdateDelay, ShowGemsOwned);
        EventDispatcher.Events.AddEventListener(EventStringEnum.OnShopItemNumChanged, OnMoneyNumChanged);
    }

    protected override void OnDisabled()
    {
        CancelCalls();
        EventDispatcher.Events.RemoveEventListener(EventStringEnum.OnShopItemNumChanged, OnMoneyNumChanged);
    }

    void ShowGemsOwned() => UpdateShowMoneyNum(hasAnimation: false);

    void OnMoneyNumChanged() => UpdateShowMoneyNum(hasAnimation: true);
}
