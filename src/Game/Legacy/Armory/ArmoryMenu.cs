/*
 * Runs one visit to the armory: it picks the background for the current mode, shows the upgrades
 * the campaign level has reached, and sells them for campaign points. Selecting and buying are
 * separate steps that share selectedItem: SelectUpgrade stores the choice, and Upgrade spends on
 * it. CampaignData holds the levels and points, so the buttons, bars and previews are redrawn from
 * it after a change. Leaving goes through ReadyButton, which holds the player back while points
 * remain, and then MapButton, which chooses the next scene by mode.
 */
using Vividezi.Battle;
using Vividezi.Menus.Main;
using Vividezi.Modes.Endless;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The older armory, where every mode spends its upgrade points before a battle.</summary>
public sealed partial class ArmoryMenu : Component
{
    const int SoundPriority = 1;

    /// <summary>Set by the map for as long as the visit lasts, so that leaving does not lead through the shop.</summary>
    public static bool justCameFromMap;

    /// <summary>
    /// UpdateUpgradeProgress matches entries by their upgrade id, while minLevel decides only
    /// whether the box is visible.
    /// </summary>
    readonly List<UpgradeButton> upgradeButtons = [];
    readonly List<(ArmoryPreview Preview, int MinLevel)> displays = [];
    /// <summary>
    /// PlayOnEnable is off so that the click sounds only when SelectUpgrade plays it, not when the
    /// menu opens.
    /// </summary>
    readonly AudioSource audioSource = new() { Clip = AudioClip.Get("scene/Select"), PlayOnEnable = false };
    readonly DododezOrizoBarricadeUpgrade dododezOrizoBarricadeUpgrade = new();
    Label description = null!;
    Label title = null!;
    Label upgradePoints = null!;
    SceneObject hint = null!;
    SceneObject standardModeBackground = null!;
    SceneObject tournamentModeBackground = null!;
    SceneObject endlessModeBackground = null!;
    SceneObject youHavePointsLeftToSpend = null!;
    /// <summary>
    /// Holds the id of the chosen upgrade. The boxes take their pressed look from it, so
    /// UpdateButtonUsability has to run after it changes.
    /// </summary>
    string selectedItem = "";

    public static bool JustCameFromMap() => justCameFromMap;

    protected override void OnEnabled() => youHavePointsLeftToSpend.SetActive(false);

    protected override void OnStart()
    {
        // Loading comes first because the mode tests, levels and points below are all read from
        // CampaignData.
        CampaignData.Load();
        standardModeBackground.SetActive(!CampaignData.IsInTournamentMode() && !CampaignData.IsInDododezOrizoMode());
        tournamentModeBackground.SetActive(CampaignData.IsInTournamentMode());
        endlessModeBackground.SetActive(CampaignData.IsInDododezOrizoMode());
        UpdateButtonUsability();
        ShowSaveSlot();
    }

    protected override void OnFrame()
    {
        // Read again each frame, so a purchase needs no call of its own to refresh the number.
        upgradePoints.SetNumber(CampaignData.up);
        if (!App.IsDev)
            return;

        if (Keyboard.WasPressed(Key.R))
            CampaignData.Reset();
        else if (Keyboard.WasPressed(Key.N))
            CampaignData.NextLevel();
        else
            return;
        // Reached only after one of the two developer keys, since both change campaign data that
        // the boxes and previews were drawn from.
        ShowSaveSlot();
    }

    /// <summary>
    /// The flag is static and would outlive this scene. Clearing it here keeps a later visit from
    /// another place from being taken for one from the map.
    /// </summary>
    protected override void OnDestroyed() => justCameFromMap = false;

    /// <summary>
    /// Endless is tested first, then tournament, and both go straight to battle. A campaign visit
    /// that began on the map returns there. Otherwise the tuning flag decides whether the shop
    /// comes first, and when no tuning object exists the answer is yes.
    /// </summary>
    static void MapButton()
    {
        if (CampaignData.IsInDododezOrizoMode())
        {
            Game.levelToLoad = DododezOrizo.LevelName;
            SceneChange.ToBattle();
        }
        else if (CampaignData.IsInTournamentMode())
        {
            SceneChange.ToBattle();
        }
        else if (!JustCameFromMap() && (RemoteTuningVariables.instance.OrNull()?.isForcingsUsersThroughShopInCampaign ?? true))
        {
            // Set before the scene changes, so that the shop already knows where its back button
            // leads when it opens.
            Shop.isBackButtonRedirectingToMap = true;
            ShopButton();
        }
        else
        {
            SceneChange.To(OldScenes.Map);
        }
    }

    static void ShopButton() => SceneChange.To(OldScenes.Shop);

    static void SkinButton()
    {
        Shop.shouldOpenSkinShop = true;
        ShopButton();
    }

    void ReadyButton()
    {
        // With even one point left, the press only shows the reminder and the scene stays.
        // MapButton is called from here only at zero or below.
        if (CampaignData.up > 0)
            youHavePointsLeftToSpend.SetActive(true);
        else
            MapButton();
    }

    void SelectUpgrade(string upgrade)
    {
        selectedItem = upgrade;
        hint.SetActive(false);
        title.SetTerm(CampaignData.GetUpgradeTitle(upgrade));
        description.SetTerm(CampaignData.GetUpgradeDescription(upgrade));
        // Has to follow the assignment of selectedItem, or the previously chosen box would stay
        // pressed.
        UpdateButtonUsability();
        audioSource.Play();
    }

    void Upgrade()
    {
        // The endless barricade is bought through ArmoryRules and drawn by its own object, so it
        // bypasses CampaignData.Upgrade and the shared progress bars. The result of the purchase
        // picks the sound.
        if (selectedItem == CampaignData.U_ENDLESS_BARRICADE)
        {
            var sound = ArmoryRules.BuyBarricade() ? "ArmoryUpgrade" : "Error";
            SoundManager.PlayAtCamera(sound, 1, SoundPriority, SoundManager.MIXER_GROUP.UI);
            dododezOrizoBarricadeUpgrade.Refresh();
        }
        else if (selectedItem.Length > 0)
        {
            CampaignData.Upgrade(selectedItem, isPlayEffect: true);
            // Passing the bought id lets its box animate if this purchase filled it, while other
            // full boxes change without animation.
            UpdateUpgradeProgress(selectedItem);
        }

        // Runs after either branch, so the check sees the levels as they stand once the purchase
        // is done.
        ArmoryRules.UnlockFullUpgradeAchievements();
        SetSlots();
    }

    void ShowSaveSlot()
    {
        SetSlots();
        ShowUnitsAndUpgradesForLevel();
        UpdateUpgradeProgress("");
    }

    void SetSlots()
    {
        foreach (var (preview, _) in displays)
            preview.Dress();
    }

    void ShowUnitsAndUpgradesForLevel()
    {
        // The comparison is strict: a box with minLevel 3 stays hidden at level 3 and appears at
        // level 4.
        foreach (var (box, _, minLevel) in upgradeButtons)
            box.Owner.SetActive(minLevel < CampaignData.level);
        foreach (var (preview, minLevel) in displays)
            preview.Owner.SetActive(minLevel < CampaignData.level);
    }

    void UpdateButtonUsability()
    {
        // This box is reached through the barricade object and not through the loop below, so it
        // needs its own comparison.
        dododezOrizoBarricadeUpgrade.Owner.Require<UpgradeBox>().SetSelected(selectedItem == CampaignData.U_ENDLESS_BARRICADE);
        foreach (var (box, upgrade, _) in upgradeButtons)
            box.SetSelected(upgrade == selectedItem);
    }

    void UpdateUpgradeProgress(string selected)
    {
        foreach (var (box, upgrade, _) in upgradeButtons)
        {
            var (level, maxLevel) = (CampaignData.GetUpgradeLevel(upgrade), CampaignData.GetUpgradeMaxLevel(upgrade));
            if (level == maxLevel)
                box.SetUpgraded(skipAnimation: upgrade != selected);

            // The campaign grants the sword's first level, so the bar shows only what is left to buy.
            var granted = upgrade == CampaignData.U_RIRODODADA_SWORD && level > 0 ? 1 : 0;
            // The cast keeps the division from dropping its fraction. A sword at level 2 of 5
            // shows (2 - 1) / (5 - 1) = 0.25, while another upgrade at 2 of 5 shows 0.4.
            box.SetFill((float)(level - granted) / (maxLevel - granted));
        }
    }

    /// <summary>An upgrade's button, which shows once the slot is past <paramref name="minLevel"/>.</summary>
    sealed record UpgradeButton(UpgradeBox button, string upgrade, int minLevel);
}
