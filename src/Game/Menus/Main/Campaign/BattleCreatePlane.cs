using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The window of the three campaign slots, and of the difficulty that a new campaign starts with.</summary>
public sealed partial class BattleCreatePlane : UIBaseWindow
{
    SceneObject createNewBattleLevelChoosePlane = null!;

    public static BattleCreatePlane instance { get; private set; } = null!;

    public void ShowCreateNewBattlePlane() => createNewBattleLevelChoosePlane.SetActive(true);

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        var isFirstCampaign = !CampaignData.DoesACampaignSaveExist();
        createNewBattleLevelChoosePlane.SetActive(isFirstCampaign);
        if (isFirstCampaign)
            CampaignData.SetSaveSlot(0);
    }

    /// <summary>Starts a campaign in the current slot, with its first battle.</summary>
    static void CreateNewBattleWithDifficulty(int difficulty)
    {
        CampaignData.BeginCampaign(difficulty);
        MenuExits.ToCampaignLevel(CampaignData.level);
    }

    void HideCreateNewBattlePlane() => createNewBattleLevelChoosePlane.SetActive(false);
}
