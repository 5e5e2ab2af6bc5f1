/*
 * Shows how many chests the player holds and how many more can be claimed with stars, with a
 * button for each. Nothing here stores the counts: they are read from ShopData and LootBoxData
 * every frame, so opening or collecting chests needs no callback to update the menu. Only the star
 * side remembers what it last showed, to skip needless redraws.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The menu that opens the player's chests and collects those earned with stars.</summary>
public sealed class ChestMenu : Component
{
    Label lootBoxCount = null!;
    SceneObject collectStarChestsPanel = null!;
    Label numberOfStars = null!;
    Button openNextLootBox = null!;
    /// <summary>
    /// Starts at a value no count of chests can have, so the first refresh fills the panel even
    /// when there are none to collect.
    /// </summary>
    int shownStarChests = -1;

    /// <summary>
    /// Read from the inventory at each call, and shared with the badge and the glow around the
    /// chest so that they agree.
    /// </summary>
    public static int ChestsHeld => ShopData.GetNumberOfItemInInventory(ShopData.Item.BASIC_LOOT_BOX);

    public static SceneObject Build()
    {
        var menu = new ChestMenu();
        return Kit.Group(nameof(ChestMenu), Chests(menu).Dock(Anchor.Left, 60), Stars(menu).Dock(Anchor.Right, -60)).With(menu);
    }

    /// <summary>
    /// Refreshes at once, so the menu does not appear with old numbers before its first frame.
    /// </summary>
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        lootBoxCount.SetNumber(ChestsHeld);
        // At zero chests the button is disabled, so OpenLootBox is not called from it.
        openNextLootBox.Interactable = ChestsHeld > 0;
        var starChests = LootBoxData.GetNumberOfStarChestsToCollect();
        // Skips building the text while the count is unchanged.
        if (starChests == shownStarChests)
            return;

        shownStarChests = starChests;
        collectStarChestsPanel.SetActive(starChests > 0);
        // The chest icon follows this label in its row, so 3 reads as "3 x" and then a chest.
        numberOfStars.Text = $"{starChests} x";
    }

    static void OpenLootBox() => LootBoxData.OpenLootBox();

    static void CollectStarChests() => LootBoxData.CollectStarChests();

    /// <summary>
    /// The glow is wrapped so that it shows only while a chest is held, but the closed chest itself
    /// stays in view.
    /// </summary>
    static SceneObject Chests(ChestMenu menu) => OldKit.Board("Chests", 860, 728,
        Kit.Label("Text_Heading", "Shop Chest Contents", TextStyles.InkHeading, 740, 60).At(0, 286),
        OldKit.Flourish().At(0, 238),
        HideOrShowOpenChest.Around(Kit.Radiance("Radiance", Palette.Gold, 560)).At(0, 0),
        Kit.Box("Chest", 0, 0, Kit.Image("Closed", "ui/chest/closed", 500, 500).At(0, 188))
            .At(0, -160).With(new Animator("chest-waiting")),
        OldKit.Counter("ChestCount", "chest", 190).At(-210, -256).Ref(out menu.lootBoxCount),
        OldKit.MainButton("Button_Open", "Shop Open", 380, icon: "key").At(120, -258).OnClick(OpenLootBox)
            .Ref(out menu.openNextLootBox));

    /// <summary>
    /// The count, icon and collect button sit in one row, which is stored as the panel so that they
    /// vanish together when nothing can be collected. The hint takes its number from the same
    /// constant as the data, so the text follows if that changes.
    /// </summary>
    static SceneObject Stars(ChestMenu menu) => OldKit.Board("Stars", 720, 728,
        Kit.Label("Text_Heading", "Shop Star Chest", TextStyles.InkHeading, 600, 60).At(0, 286),
        OldKit.Flourish().At(0, 238),
        Kit.Icon("LeftStar", "star", 100).At(-170, 96).Rotated(18),
        Kit.Icon("RightStar", "star", 100).At(170, 96).Rotated(-18),
        Kit.Image("StarChest", "ui/chest/small-gold", 210, 210).At(0, 116),
        Kit.Text("Text_Hint", "", TextStyles.InkBody, 580, 96).At(0, -46)
            .Set<Label>(label => label.SetTerm("Shop Star Hint", LootBoxData.CHEST_UNLOCK_WITH_STARS_AMOUNT)),
        StarsPanel.Build().At(14, -146),
        Kit.Row(14,
                Kit.Text("Text_StarChests", "", TextStyles.InkHeading).Ref(out menu.numberOfStars),
                Kit.Icon(Kit.IconPart, "chest", 76),
                OldKit.MainButton("Button_Collect", "Shop Collect").OnClick(CollectStarChests))
            .At(0, -258).Ref(out menu.collectStarChestsPanel));
}
