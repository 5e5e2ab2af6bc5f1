/*
 * Switches between the slot cards and the difficulty choice, and starts a new campaign once a
 * difficulty is picked. With no saved campaign there is nothing to choose from, so the menu opens
 * on the difficulties.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;

namespace Vividezi.Legacy;

/// <summary>The older board of save slots, and the choice of difficulty that begins a new campaign.</summary>
public sealed partial class CampaignMenu : Component
{
    SceneObject pickSaveSlotsScreen = null!;
    SceneObject startNewGameScreen = null!;

    /// <summary>
    /// SaveSlot calls the menu through this when an empty slot is pressed.
    /// </summary>
    public static CampaignMenu instance { get; private set; } = null!;

    public void StartNewCampaignButton() => ShowDifficulties(true);

    protected override void OnStart()
    {
        instance = this;
        ShowDifficulties(false);
        if (CampaignData.DoesACampaignSaveExist())
            return;

        StartNewCampaignButton();
        // No card was pressed on this path, so the slot is chosen here, before a difficulty can
        // begin the campaign.
        CampaignData.SetSaveSlot(0);
    }

    static void BackToMainMenuButton() => SceneChange.To(OldScenes.MainMenu);

    static void StartNewCampaignWithDifficulty(int difficulty)
    {
        MenuMusic.instance.OrNull()?.Owner.DestroyNow();
        CampaignData.BeginCampaign(difficulty);
        // Read after BeginCampaign, so that the name uses the new campaign's level. Level 1 gives
        // "Level1".
        Game.levelToLoad = $"Level{CampaignData.level}";
        SceneChange.To(OldScenes.Intro, shouldShowLoadingImage: true);
    }

    void BackButton() => ShowDifficulties(false);

    void ShowDifficulties(bool isShown)
    {
        startNewGameScreen.SetActive(isShown);
        pickSaveSlotsScreen.SetActive(!isShown);
    }
}
