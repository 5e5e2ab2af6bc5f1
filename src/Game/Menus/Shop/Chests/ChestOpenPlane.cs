/*
 * Runs one chest from the drop to the last prize. WhileOpenLootBox clears the stage and starts the
 * animation, whose event later calls StartShowLootReward; from there ShowLootBoxItem calls itself
 * again after each pause until all prizes are out, and only then do the buttons return. Each card
 * pays its own prize as it appears. Leaving early cancels the remaining calls and has LootBoxData
 * grant what was not revealed.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Shop;

/// <summary>Covers the shop while a chest bursts open and its prizes are revealed, and paid, one by one.</summary>
public sealed partial class ChestOpenPlane : Component
{
    const float SecondsBetweenPrizes = 0.3f;

    ChestOpenLootItem[] chestOpenLootItemList = [];
    Button closeBtn = null!;
    Button openBtn = null!;
    Label chestNumTxt = null!;
    Animator chestOpenAnimator = null!;
    int lootIndex;
    int currentLootBoxNum;
    LootBoxData.LootBox currentLootBox = null!;

    public void WhileOpenLootBox(LootBoxData.LootBox lootBox)
    {
        // The panel may still be open from the previous chest, so pending calls and shown cards
        // are cleared before the new chest is stored.
        CancelCalls();
        foreach (var slot in chestOpenLootItemList)
            slot.Owner.SetActive(false);

        chestOpenAnimator.Play("ChectOpenAnimationIn");
        ShowButtons(false);
        currentLootBox = lootBox;
    }

    /// <summary>Begins the reveal, at the moment that the chest's animation names.</summary>
    public void StartShowLootReward()
    {
        lootIndex = 0;
        ShowLootBoxItem();
    }

    protected override void OnCreated()
    {
        EventTriggerListener.OnClickAddListener(openBtn, OnClickOpenLootBoxBtn);
        EventTriggerListener.OnClickAddListener(closeBtn, OnClickCloseBtn);
        EventDispatcher.Events.AddEventListener(EventStringEnum.OnShopItemNumChanged, UpdateShow);
    }

    // Late, so that the shop does not find itself uncovered and take the same press as its own.
    protected override void OnLateFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
            closeBtn.Click();
    }

    protected override void OnDisabled()
    {
        // The calls stop first, so that no card is left waiting to pay a prize that is granted in
        // bulk on the next line.
        CancelCalls();
        LootBoxData.GrantUnrevealedPrizes();
    }

    protected override void OnDestroyed() =>
        EventDispatcher.Events.RemoveEventListener(EventStringEnum.OnShopItemNumChanged, UpdateShow);

    /// <summary>
    /// Shows the prize at lootIndex and moves on. Four prizes would appear 0, 0.3, 0.6 and 0.9
    /// seconds after the start. The panel needs at least NUM_ITEMS cards and the chest as many
    /// items, or the indexing throws.
    /// </summary>
    void ShowLootBoxItem()
    {
        var slot = chestOpenLootItemList[lootIndex];
        slot.Owner.SetActive(true);
        slot.InitData(currentLootBox.items[lootIndex]);
        lootIndex++;
        if (lootIndex < LootBoxData.LootBox.NUM_ITEMS)
        {
            CallAfter(SecondsBetweenPrizes, ShowLootBoxItem);
            return;
        }

        ShowButtons(true);
        UpdateShow();
    }

    void ShowButtons(bool isShown)
    {
        closeBtn.Owner.SetActive(isShown);
        openBtn.Owner.SetActive(isShown);
    }

    /// <summary>
    /// Runs after the last prize and whenever the stock changes. The count that it stores is the
    /// one that the click handler checks.
    /// </summary>
    void UpdateShow()
    {
        currentLootBoxNum = ShopData.GetNumberOfItemInInventory(ShopData.Item.BASIC_LOOT_BOX);
        chestNumTxt.SetNumber(currentLootBoxNum);
        openBtn.Interactable = currentLootBoxNum > 0;
    }

    void OnClickOpenLootBoxBtn()
    {
        if (currentLootBoxNum > 0)
            LootBoxData.OpenLootBox();
    }

    void OnClickCloseBtn() => Owner.SetActive(false);
}
