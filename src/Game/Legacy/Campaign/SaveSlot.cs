/*
 * Fills one slot's card from its saved progress and handles continuing, starting and deleting.
 * Refresh reads everything again whenever the card is enabled or its save is deleted, and the
 * button handlers rely on the saveIndex and isActiveSaveSlot it leaves behind.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;

namespace Vividezi.Legacy;

/// <summary>The card of one save slot: a campaign to continue or delete, or room for a new one.</summary>
public sealed partial class SaveSlot : Component
{
    Label titleText = null!;
    Label currentProgressText = null!;
    Label campaignedFinishedText = null!;
    SceneObject slotButton = null!;
    SceneObject deleteButton = null!;
    SceneObject confirmDeletion = null!;
    SceneObject levelPreviews = null!;
    int saveIndex;
    bool isActiveSaveSlot;

    protected override void OnEnabled() => Refresh();

    void Refresh()
    {
        // The card's place among its siblings is its slot number, so moving cards in the row would
        // point them at other saves.
        saveIndex = Owner.SiblingIndex;
        var level = CampaignData.GetSaveSlotProgress(saveIndex);
        var isFinished = CampaignData.GetSaveSlotIsFinished(saveIndex);
        // A finished campaign counts as in use whatever its level.
        isActiveSaveSlot = isFinished || level > 0;

        // Needs isActiveSaveSlot to be current, because the delete button appears only on a slot
        // in use.
        AskToDelete(false);
        campaignedFinishedText.Owner.SetActive(isFinished);
        titleText.Owner.SetActive(!isFinished);
        // Level 3 shows the preview at index 2. Level 0 looks for -1, which matches none, and
        // leaves the blank picture.
        foreach (var preview in levelPreviews.Children)
            preview.SetActive(preview.SiblingIndex == level - 1);

        if (isActiveSaveSlot)
            Describe(level, isFinished);
        else
            (titleText.Text, currentProgressText.Text) = (Localization.Get("New Campaign"), "");
    }

    void Describe(int level, bool isFinished)
    {
        var time = Game.FormatTime((int)CampaignData.GetSaveSlotTime(saveIndex));
        var difficulty = CampaignData.DifficultyToString(CampaignData.GetSaveSlotDifficulty(saveIndex));
        titleText.Text = $"{Localization.Get("Continue Campaign")} ({time})";
        // A finished slot hides its title, so the time is repeated here; otherwise this line
        // carries the level.
        currentProgressText.Text = isFinished ? $"{difficulty} ({time})" : $"{Localization.Get("Level")} {level} ({difficulty})";
    }

    void OnButtonPress()
    {
        // Chosen before either path, so that a new campaign begins in this slot and Load reads
        // from it.
        CampaignData.SetSaveSlot(saveIndex);
        if (!isActiveSaveSlot)
        {
            CampaignMenu.instance.StartNewCampaignButton();
            return;
        }

        CampaignData.Load();
        SceneChange.To(OldScenes.Map);
    }

    void DeleteSaveSlot() => AskToDelete(true);

    void CancelDeletion() => AskToDelete(false);

    void AskToDelete(bool isAsking)
    {
        confirmDeletion.SetActive(isAsking);
        slotButton.SetActive(!isAsking);
        deleteButton.SetActive(isActiveSaveSlot && !isAsking);
    }

    void ConfirmDeletion()
    {
        CampaignData.DeleteSaveSlot(saveIndex);
        // Reads the slot again, which closes the question and turns the card into room for a new
        // campaign.
        Refresh();
    }
}
