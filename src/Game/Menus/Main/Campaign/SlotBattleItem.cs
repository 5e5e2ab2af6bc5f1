/*
 * Shows what one save slot holds and acts on it. On enabling, the card is placed for the screen's
 * shape and InitData reads the slot, choosing the empty or the used view. Continue selects the
 * slot, then opens either the difficulty choice or the map. Deleting passes through AskToDelete
 * first, and afterwards InitData reads the slot again.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>One save slot of the campaign: a march to continue or delete, or room for a new one.</summary>
public sealed partial class SlotBattleItem(int saveIndex) : Component
{
    const float BarWidth = 478;
    const float BarHeight = 41;
    const float WidestPlainAspect = 2;
    const float WideScale = 1.05f;
    const float SlotSpacing = 610;
    const float WideSlotSpacing = 710;

    Image currentLevelContentIconImg = null!;
    SceneObject unCreateBattleTipsObj = null!;
    SceneObject createdBattleTipsObj = null!;
    SceneObject alreadyFinishedTipsImg = null!;
    Label slotProcessTxt = null!;
    Widget slotProcessSliderImg = null!;
    Label battleConditionTxt = null!;
    SceneObject deletTipsObj = null!;
    bool isActivedBattleItem;

    protected override void OnEnabled()
    {
        FitScreen();
        // OnDisabled takes this handler off again; otherwise the event would go on calling a card
        // that is disabled, and each enabling would add another call.
        Screen.Resized += FitScreen;
        InitData();
    }

    protected override void OnDisabled() => Screen.Resized -= FitScreen;

    void FitScreen()
    {
        var isWide = Screen.Aspect > WidestPlainAspect;
        var widget = Owner.Require<Widget>();
        // The middle slot has index 1 and stays at 0; its neighbours go to -610 and 610, or to
        // -710 and 710 on a wide screen. The height is kept.
        widget.Offset = widget.Offset with { X = (saveIndex - 1) * (isWide ? WideSlotSpacing : SlotSpacing) };
        Owner.Scaled(isWide ? WideScale : 1);
    }

    void InitData()
    {
        var level = CampaignData.GetSaveSlotProgress(saveIndex);
        var isFinished = CampaignData.GetSaveSlotIsFinished(saveIndex);
        // A finished campaign counts as used whatever its level; an unfinished one needs a level
        // above 0.
        isActivedBattleItem = isFinished || level > 0;
        deletTipsObj.SetActive(false);
        unCreateBattleTipsObj.SetActive(!isActivedBattleItem);
        createdBattleTipsObj.SetActive(isActivedBattleItem);
        if (isActivedBattleItem)
            ShowCampaign(level, isFinished);
    }

    void ShowCampaign(int level, bool isFinished)
    {
        var difficulty = CampaignData.GetSaveSlotDifficulty(saveIndex);
        // A difficulty out of range leaves the picture as it was.
        if (difficulty is >= 0 and <= CampaignData.HIGHEST_DIFFICULTY)
            currentLevelContentIconImg.SetPicture(PictureOf(difficulty));

        alreadyFinishedTipsImg.SetActive(isFinished);
        battleConditionTxt.Text = isFinished
            ? Localization.Get("Campaign Finished")
            : $"{CampaignData.DifficultyToString(difficulty)} - {Game.FormatTime((int)CampaignData.GetSaveSlotTime(saveIndex))}";

        // The cast avoids whole-number division, which would give 0 for any level below the total.
        // With 12 levels, level 3 gives 0.25, shown as 25% and a bar of 119.5. Rounding goes up,
        // so level 1 reads 9%.
        var share = isFinished ? 1 : (float)level / CampaignData.levels.Length;
        slotProcessTxt.Text = $"{(int)MathF.Ceiling(share * 100)}%";
        slotProcessSliderImg.Size = new Vector2(share * BarWidth, BarHeight);
    }

    void OnClickContinueBtn()
    {
        // Comes before the branch because both ways work on the current slot: the new campaign
        // begins in it, and Load reads it.
        CampaignData.SetSaveSlot(saveIndex);
        if (!isActivedBattleItem)
        {
            BattleCreatePlane.instance.ShowCreateNewBattlePlane();
            return;
        }

        CampaignData.Load();
        UIMainController.instance.Push(UIType.MapChoosePlane);
    }

    void AskToDelete(bool isAsking)
    {
        // Swaps the question with the used view only, since the trash button that opens it lies
        // there.
        deletTipsObj.SetActive(isAsking);
        createdBattleTipsObj.SetActive(!isAsking);
    }

    void OnClickContinueDeleteBtn()
    {
        CampaignData.DeleteSaveSlot(saveIndex);
        // Must follow the deletion: it reads the slot afresh, closes the question and brings up
        // the view that now applies.
        InitData();
        AudioManager.Play(SoundType.Sound_Delete);
    }
}
