using Vividezi.PlayerData;

namespace Vividezi.Legacy;

/// <summary>The scroll on which a chest is opened and its four prizes are revealed.</summary>
public sealed partial class OpenLootBoxScreen : Component
{
    const string TemplatePath = "OpenLootBox";
    const int DevelopmentChests = 10;

    static OpenLootBoxScreen? instance;

    SceneObject closedMenu = null!;
    SceneObject openMenu = null!;
    SceneObject openNext = null!;
    SceneObject openNextOnOpenScreen = null!;
    Label inventoryCount = null!;
    Label inventoryCountOnMainLootBoxMenu = null!;
    Animator openChestAnimator = null!;
    Animator chestAnimator = null!;
    ChestItemCard[] cards = [];

    /// <summary>The chest that is shown, once one has been opened.</summary>
    public LootBoxData.LootBox? lootBox { get; private set; }

    public static bool IsShowing() => instance.Exists();

    /// <summary>The scene's one screen, which is made if there is none.</summary>
    public static OpenLootBoxScreen Show()
    {
        Log.Info("Show");
        if (!instance.Exists())
            instance = Templates.Spawn(TemplatePath).Require<OpenLootBoxScreen>();

        return instance;
    }

    /// <summary>Reveals a chest that has been taken from the player's stock.</summary>
    public static void OpenLootBox(LootBoxData.LootBox lootBox) => Show().Reveal(lootBox);

    /// <summary>The chest shakes, and after a second it opens.</summary>
    public void StartChestAnimation() => chestAnimator.Play("shake");

    protected override void OnEnabled()
    {
        ShowView(isOpen: false);
        OnFrame();
    }

    protected override void OnFrame()
    {
        var chests = ChestMenu.ChestsHeld;
        openNext.SetActive(chests > 0);
        openNextOnOpenScreen.SetActive(chests > 0);
        inventoryCount.SetNumber(chests);
        inventoryCountOnMainLootBoxMenu.SetNumber(chests);
    }

    static void OpenLootBox() => LootBoxData.OpenLootBox();

    static void BuyLootBoxes() => ShopData.GiveItem(ShopData.Item.BASIC_LOOT_BOX, DevelopmentChests, hasAnimation: false);

    void Reveal(LootBoxData.LootBox chest)
    {
        AnimationChestEvent.PlaySound("Open_Chest_key_turn");
        lootBox = chest;
        ShowView(isOpen: true);
        foreach (var (index, card) in cards.Index())
            card.Init(chest.items[index], index);

        openChestAnimator.SetTrigger("open");
        chestAnimator.Play("stand");
    }

    void ShowView(bool isOpen)
    {
        closedMenu.SetActive(!isOpen);
        openMenu.SetActive(isOpen);
    }

    void Close()
    {
        AnimationChestEvent.PlaySound("BUTTON_Spring_Press_mono");
        LootBoxData.GrantUnrevealedPrizes();
        Owner.Destroy();
    }
}
