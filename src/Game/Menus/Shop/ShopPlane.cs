using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

/// <summary>The shop's screen: a column of tabs, the panel of each, and the way back to the main menu.</summary>
public sealed partial class ShopPlane : Component
{
    Button closeBtn = null!;
    LeftShopTag[] leftShopTags = [];
    SceneObject[] shopPlaneObjList = [];
    FloatingTips tips = null!;
    int shownTag;
    LoadingGamePlane loadingGamePlane = null!;

    public static ShopPlane? instance { get; private set; }

    /// <summary>Tells the player that a purchase costs more gems than there are.</summary>
    public static void RefusePurchase()
    {
        instance.OrNull()?.ShowUpTips(Localization.Get("NotEnoughMoney", Localization.Get("Shop Currency")).ToUpperInvariant());
        AudioManager.Play(SoundType.Sound_Error);
    }

    /// <summary>Shows one tab; a number that names none changes nothing.</summary>
    public void EnableShopLeftTag(int shopLeftTag)
    {
        if (shopLeftTag >= leftShopTags.Length)
            return;

        shownTag = shopLeftTag;
        for (var i = 0; i < leftShopTags.Length; i++)
        {
            shopPlaneObjList[i].SetActive(i == shopLeftTag);
            leftShopTags[i].OnEnableDisableLeftContent(i == shopLeftTag);
        }
    }

    /// <summary>Floats an already translated message over the screen.</summary>
    public void ShowUpTips(string content)
    {
        var spot = tipSpots[shownTag];
        tips.Owner.At(spot.X, spot.Y);
        tips.Show(content);
    }

    public void PlayShopLeftToggleOnSound() => AudioManager.Play(SoundType.Sound_ShopToggleChanged);

    public void PlayDiamondEndDestroySound() => AudioManager.Play(SoundType.Sound_DiamondDestroy);

    protected override void OnCreated()
    {
        instance = this;
        AssetCache.Init(lightInitForShop: false);
        EventTriggerListener.OnClickAddListener(closeBtn, OnClickCloseBtn);
    }

    protected override void OnEnabled()
    {
        ShopData.Load();
        EnableShopLeftTag((int)LoadingOnces.Instance.enableTargetShopTagEnum);
    }

    protected override void OnStart() =>
        AudioManager.instance.OrNull()?.PlayBackGroundMusic(MusicType.Music_MainInterface, loop: true);

    protected override void OnFrame()
    {
        // The key does no more than the pointer could: whatever covers the button holds the player in the shop.
        if (Keyboard.WasPressed(Key.Escape) && HitTest.HandlerAt(closeBtn.Owner.Position) == closeBtn)
            closeBtn.Click();
    }

    void OnClickCloseBtn()
    {
        if (UIGameController.instance.Exists())
        {
            UIGameController.instance.Pop();
            return;
        }

        loadingGamePlane.Owner.SetActive(true);
        loadingGamePlane.SetIsShowBanner(isShowBanner: false, "MainMenu");
    }
}
