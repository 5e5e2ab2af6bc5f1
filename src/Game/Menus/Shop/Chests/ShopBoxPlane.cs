/*
 * Keeps the chest tab in step with the player's data and passes opened chests to the panel that
 * plays them. While enabled, it listens for changes of stock, which redraw the counts, and for
 * BoxOpened, which shows the opening panel over the page. A repeating call checks whether an
 * advertisement is ready and shows its button only then. The open button and the advertisement
 * change the data through LootBoxData first, and the display follows.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

/// <summary>The tab of the chests: those to open, the stars towards the next, and those that stars have earned.</summary>
public sealed partial class ShopBoxPlane : Component
{
    const float FirstAdCheckDelay = 0.5f;
    const float AdCheckPeriod = 2;
    const float StarBarWidth = 220;

    readonly RewardPulse starPulse = new();
    Label boxNumTxt = null!;
    Label boxStarNumTxt = null!;
    Widget boxStarSliderImg = null!;
    SceneObject starImg = null!;
    Button openBtn = null!;
    SceneObject collectBoxObj = null!;
    Label boxCollectNumTxt = null!;
    Button boxCollectBtn = null!;
    ChestOpenPlane chestOpenPlane = null!;
    SceneObject adsAddStarsObj = null!;
    Pulse adsAddStarsAnimator = null!;
    Button adsAddStarsBtn = null!;
    int currentChestBoxNum;
    int collectBoxNum;

    /// <summary>
    /// Null until the tab has been created, so callers have to check it.
    /// </summary>
    public static ShopBoxPlane? instance { get; private set; }

    public ChestOpenPlane ChestPanel => chestOpenPlane;

    /// <summary>Shows a chest that has just been opened.</summary>
    public void OpenLootBox(LootBoxData.LootBox lootBox)
    {
        // Also runs for a chest opened from within the panel; it is already active then, and
        // WhileOpenLootBox restarts it.
        chestOpenPlane.Owner.SetActive(true);
        chestOpenPlane.WhileOpenLootBox(lootBox);
    }

    protected override void OnCreated()
    {
        instance = this;
        boxCollectBtn.Clicked += OnClickCollectBtn;
        openBtn.Clicked += OnClickOpenBtn;
        EventTriggerListener.OnClickAddListener(adsAddStarsBtn, OnClickWatchAdsAddStarsBtn);
    }

    protected override void OnEnabled()
    {
        // Each visit starts on the plain page. The advertisement's button stays hidden until the
        // first check, half a second later, and is checked again every 2 seconds.
        chestOpenPlane.Owner.SetActive(false);
        adsAddStarsObj.SetActive(false);
        CallRepeating(FirstAdCheckDelay, AdCheckPeriod, CheckIsShowAdsAddStarsObj);
        UpdateBoxMessage();
        EventDispatcher.Events.AddEventListener(EventStringEnum.OnShopItemNumChanged, UpdateBoxMessage);
        LootBoxData.BoxOpened += OpenLootBox;
    }

    /// <summary>
    /// Mirrors OnEnabled. A listener left behind would be added again on the next visit, and one
    /// opened chest would then be handled twice.
    /// </summary>
    protected override void OnDisabled()
    {
        CancelCalls();
        EventDispatcher.Events.RemoveEventListener(EventStringEnum.OnShopItemNumChanged, UpdateBoxMessage);
        LootBoxData.BoxOpened -= OpenLootBox;
    }

    static void OnClickCollectBtn()
    {
        LootBoxData.CollectStarChests();
        AudioManager.Play(SoundType.Sound_Collect);
    }

    void UpdateBoxMessage()
    {
        const int StarsPerChest = LootBoxData.CHEST_UNLOCK_WITH_STARS_AMOUNT;

        currentChestBoxNum = ShopData.GetNumberOfItemInInventory(ShopData.Item.BASIC_LOOT_BOX);
        boxNumTxt.Text = $"{currentChestBoxNum} {Localization.Get("CHESTS")}";
        openBtn.Interactable = currentChestBoxNum > 0;

        var stars = LootBoxData.GetCurrentStars();
        boxStarNumTxt.Text = $"{stars}/{StarsPerChest}";
        // The cast keeps the division from dropping the fraction: 5 stars of 20 give 0.25 and a
        // width of 55, where whole numbers would give 0. The cap holds the fill inside its track
        // when there are more stars than one chest needs.
        boxStarSliderImg.Width = Math.Min((float)stars / StarsPerChest, 1) * StarBarWidth;

        collectBoxNum = LootBoxData.GetNumberOfStarChestsToCollect();
        collectBoxObj.SetActive(collectBoxNum > 0);
        boxCollectNumTxt.SetNumber(collectBoxNum);
    }

    /// <summary>
    /// One reading decides both the pulse and the visibility, so the two cannot disagree.
    /// </summary>
    void CheckIsShowAdsAddStarsObj()
    {
        adsAddStarsAnimator.Enabled = RewardedAd.IsReady;
        adsAddStarsObj.SetActive(adsAddStarsAnimator.Enabled);
    }

    void OnClickWatchAdsAddStarsBtn() => RewardedAd.Show(WatchAdsAddStarSuccessful);

    /// <summary>
    /// Runs only once the reward has been earned. The star is added before the redraw, so the bar
    /// already counts it when the icon swells.
    /// </summary>
    void WatchAdsAddStarSuccessful()
    {
        LootBoxData.AwardStars(1);
        UpdateBoxMessage();
        starPulse.Play(starImg);
    }

    void OnClickOpenBtn()
    {
        // Uses the count from the last redraw, and returns before the season's task is marked if
        // there is no chest.
        if (currentChestBoxNum <= 0)
            return;

        TasksAndSeasonsRewardData.SetIsOpenedOneChest();
        LootBoxData.OpenLootBox();
    }
}
