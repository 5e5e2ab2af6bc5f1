/*
 * Runs the armory window, where one upgrade at a time is selected, explained and bought. A tile's
 * click lands in OnSelectedUpgrade, which keeps the key; OnClickUpgradeBtn later hands that key to
 * ArmoryRules.Buy and redraws points, gauges and previews. The success effect comes by another
 * path, the CampaignData.Upgraded event, which is heard only while the window is enabled. Tiles
 * reach the window through the static instance, set at creation.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The armory, where every mode spends its upgrade points on the way to the next battle.</summary>
public sealed partial class ArmoryPlane : UIBaseWindow
{
    Label titleTxt = null!;
    Label contentDescriptionTxt = null!;
    Image selectedUpgradeImg = null!;
    SceneObject nothingSelectedHint = null!;
    Label skillNumTxt = null!;
    SceneObject skillPointImg = null!;
    ArmoryStation[] stations = [];
    ArmoryUpgradeButton[] armoryUpgradeBtnList = [];
    SceneObject endlessArmoryBtn = null!;
    string selectedUpgradeString = "";

    public static ArmoryPlane instance { get; private set; } = null!;

    /// <summary>Selects an upgrade and explains it; an empty key selects none.</summary>
    public void OnSelectedUpgrade(string upgradeString)
    {
        selectedUpgradeString = upgradeString;
        var isAny = upgradeString.Length > 0;
        nothingSelectedHint.SetActive(!isAny);
        selectedUpgradeImg.SetPicture(isAny ? $"ui/upgrades/{upgradeString}" : "ui/icons/armory");
        titleTxt.Text = isAny ? Localization.Get(CampaignData.GetUpgradeTitle(upgradeString)) : "";
        var description = isAny ? Localization.Get(CampaignData.GetUpgradeDescription(upgradeString)) : "";
        // The texts write a line break as a slash and an n, two ordinary characters, which become
        // a real newline here.
        contentDescriptionTxt.Text = description.Replace("/n", "\n");
        foreach (var entry in armoryUpgradeBtnList)
            entry.SetIsSelected(entry.upgradeTargetSting == upgradeString);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        CampaignData.Load();
        CampaignData.Upgraded += ShowTargetUpgradeEffect;
        endlessArmoryBtn.SetActive(CampaignData.IsInDododezOrizoMode());
        // Stations switch before the selection is checked, because that check asks whether the
        // tile is active, and a tile lies inside its station's joined group.
        foreach (var station in stations)
            station.ShowIfJoined();

        // The selection may come from another slot, and name something that this one does not sell.
        OnSelectedUpgrade(EntryOf(selectedUpgradeString) is { Owner.IsActive: true } ? selectedUpgradeString : "");
        UpdateUpgradeProcessState();
        PrepareToLeave();
        WatchForAds();
    }

    protected override void OnDisabled()
    {
        CampaignData.Upgraded -= ShowTargetUpgradeEffect;
        CancelCalls();
    }

    ArmoryUpgradeButton? EntryOf(string upgrade) =>
        Array.Find(armoryUpgradeBtnList, entry => entry.upgradeTargetSting == upgrade);

    void OnClickUpgradeBtn()
    {
        // With nothing selected no purchase is tried, yet the steps below still run.
        if (selectedUpgradeString.Length > 0)
            ArmoryRules.Buy(selectedUpgradeString);

        // Goes through every set, not just the one bought from, so a set completed elsewhere is
        // caught here too.
        ArmoryRules.UnlockFullUpgradeAchievements();
        UpdateUpgradeProcessState();
    }

    void UpdateUpgradeProcessState()
    {
        skillNumTxt.SetNumber(CampaignData.up);
        foreach (var entry in armoryUpgradeBtnList)
            entry.UpdateLevel(ArmoryRules.MaxLevelOf(entry.upgradeTargetSting), ArmoryRules.LevelOf(entry.upgradeTargetSting));
        foreach (var station in stations)
            station.Dress();
    }

    void ShowTargetUpgradeEffect(string upgradeString)
    {
        // A key without a tile here gives null, and both effects are skipped.
        var entry = EntryOf(upgradeString);
        entry?.ShowSuccess();
        entry?.Owner.GetInParent<ArmoryStation>()?.Celebrate();
    }
}
