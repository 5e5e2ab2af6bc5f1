/*
 * Runs the shop page from opening to leaving. Callers set the static flags before the shop
 * appears; OnEnabled and OnStart read them to choose the ready button and the first menu. After
 * that Open switches menus, OnFrame moves the gem counter toward ShopData.gemsToDisplay, and
 * BackButton picks the way out by the flag and the current scene.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;

namespace Vividezi.Legacy;

/// <summary>
/// The older shop, a scene of its own or a page over a battle: its three menus, its gem counter and its ways out.
/// </summary>
public sealed partial class Shop : Component
{
    const float GemSmoothingSeconds = 0.5f;
    /// <summary>
    /// Caps the speed of the counter, so a jump of 10000 gems takes at least 25 seconds to count
    /// through.
    /// </summary>
    const float MostGemsPerSecond = 400;
    const int DevelopmentGems = 10000;
    const int DevelopmentChests = 10;

    /// <summary>
    /// Requests for the first menu, good for one opening: OnStart clears both, and the skin request
    /// wins if both are set.
    /// </summary>
    public static bool shouldOpenSkinShop;
    public static bool shouldOpenChestsShop;

    /// <summary>Whether the shop lies on the way to the map, so that leaving it leads there.</summary>
    public static bool isBackButtonRedirectingToMap;

    Label gemsText = null!;
    SceneObject itemMenu = null!;
    SceneObject skinMenu = null!;
    SceneObject chestsMenu = null!;
    Button shopButton = null!;
    Button skinButton = null!;
    Button chestsButton = null!;
    Button shopButtonLocalized = null!;
    Button skinButtonLocalized = null!;
    Button chestButtonLocalized = null!;
    SceneObject readyButton = null!;
    float gems;
    /// <summary>
    /// Carried from frame to frame by SmoothDamp, and not to be changed elsewhere.
    /// </summary>
    float gemVelocity;

    public static Shop? instance { get; private set; }

    /// <summary>Stops the battle and lays the shop over it.</summary>
    public static void OpenInBattle()
    {
        // The instance is known from OnStart until OnDestroyed, and a shop that is already there
        // is left as it is.
        if (instance.Exists())
            return;

        Time.Scale = 0;
        Scene.Add(BuildOverBattle());
    }

    protected override void OnCreated() => AssetCache.Init(lightInitForShop: true);

    protected override void OnEnabled()
    {
        // Read at this moment only, so the flag must be set before the shop is enabled.
        readyButton.SetActive(isBackButtonRedirectingToMap);
        // Paired with the removal in OnDisabled. The event is reached through LootBoxData and not
        // through this object, so without the removal a second opening would handle each box
        // twice.
        LootBoxData.BoxOpened += OpenLootBoxScreen.OpenLootBox;
    }

    protected override void OnStart()
    {
        instance = this;
        Open(shouldOpenSkinShop ? skinMenu : shouldOpenChestsShop ? chestsMenu : itemMenu);
        shouldOpenSkinShop = false;
        shouldOpenChestsShop = false;
        // Starts at the target, so the counter does not run up from zero when the shop opens.
        gems = ShopData.gemsToDisplay;
        gemsText.SetNumber(Maths.RoundToInt(gems));
        LoadingScreen.HideLoadingScreen();
    }

    protected override void OnFrame()
    {
        if (App.IsDev)
            ObeyDevelopmentKeys();

        // Real time, because a battle stands still behind the shop.
        gems = Maths.SmoothDamp(
            gems, ShopData.gemsToDisplay, ref gemVelocity, GemSmoothingSeconds, MostGemsPerSecond, Time.UnscaledDelta);
        gemsText.SetNumber(Maths.RoundToInt(gems));
    }

    protected override void OnDisabled() => LootBoxData.BoxOpened -= OpenLootBoxScreen.OpenLootBox;

    protected override void OnDestroyed()
    {
        // Static state outlives the scene, and a flag left set would send the next shop's back
        // button to the map.
        isBackButtonRedirectingToMap = false;
        instance = null;
    }

    static void ObeyDevelopmentKeys()
    {
        if (Keyboard.WasPressed(Key.B))
            ShopData.GiveGems(DevelopmentGems, hasAnimation: true);
        if (Keyboard.WasPressed(Key.G))
            ShopData.GiveItem(ShopData.Item.BASIC_LOOT_BOX, DevelopmentChests, hasAnimation: false);
    }

    static void ReadyButton() => SceneChange.To(OldScenes.Map);

    void OpenItems() => Open(itemMenu);

    void OpenSkins() => Open(skinMenu);

    void OpenChests() => Open(chestsMenu);

    /// <summary>
    /// Keeps one menu active and disables both buttons of its tab, which BookmarkLook paints gold.
    /// With the skin menu open, for example, skinButton and skinButtonLocalized are disabled and
    /// the other four can be pressed.
    /// </summary>
    void Open(SceneObject menu)
    {
        itemMenu.SetActive(menu == itemMenu);
        skinMenu.SetActive(menu == skinMenu);
        chestsMenu.SetActive(menu == chestsMenu);
        shopButton.Interactable = shopButtonLocalized.Interactable = menu != itemMenu;
        skinButton.Interactable = skinButtonLocalized.Interactable = menu != skinMenu;
        chestsButton.Interactable = chestButtonLocalized.Interactable = menu != chestsMenu;
    }

    void BackButton()
    {
        // While the loot box screen is up, the press does nothing here and the shop stays open.
        if (OpenLootBoxScreen.IsShowing())
            return;

        // Tested first, so the map wins even over a battle or a previous scene.
        if (isBackButtonRedirectingToMap)
        {
            isBackButtonRedirectingToMap = false;
            SceneChange.To(OldScenes.Map);
        }
        else if (Scene.Name == OldScenes.Game)
        {
            HudInventory.instance.OrNull()?.UpdateInventory();
            Game.CloseShop();
            Owner.Destroy();
        }
        else
        {
            // A null or empty previous scene leads to the main menu.
            SceneChange.To(LoadingScreen.previousLevel is { Length: > 0 } previous ? previous : OldScenes.MainMenu);
        }
    }
}
