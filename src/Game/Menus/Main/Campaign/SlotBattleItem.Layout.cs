/*
 * Builds a save slot's card with three views in the same space: an empty page, a campaign in
 * progress or finished, and the question before deleting. Build makes them all at once and hands
 * their objects to the slot through Ref; SlotBattleItem.InitData and AskToDelete then decide which
 * one shows.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

public sealed partial class SlotBattleItem
{
    /// <summary>
    /// Any number but 0 and 1 gets the insane picture, not only 2, so a caller with a doubtful
    /// value must check it first, as ShowCampaign does.
    /// </summary>
    public static string PictureOf(int difficulty) => difficulty switch
    {
        0 => "menu/difficulty/normal",
        1 => "menu/difficulty/hard",
        _ => "menu/difficulty/insane",
    };

    /// <summary>
    /// The index counts from 0 and the title from 1, so index 0 is named as slot 1. Only the height
    /// given to the card here lasts: FitScreen replaces the horizontal offset when the card is
    /// enabled.
    /// </summary>
    public static SceneObject Build(int saveIndex)
    {
        var slot = new SlotBattleItem(saveIndex);
        return Kit.Panel($"Slot{saveIndex}", "window", 596, 790,
            Kit.Text("Text_SlotName", "", TextStyles.Heading, 420, 56).At(0, 330)
                .Set<Label>(label => label.SetTerm("Slot Name", saveIndex + 1)),
            EmptyView(slot).Ref(out slot.unCreateBattleTipsObj),
            UsedView(slot).Ref(out slot.createdBattleTipsObj),
            DeleteQuestion(slot).Ref(out slot.deletTipsObj)).At(0, -60).With(slot);
    }

    /// <summary>
    /// New Campaign calls the same handler as Continue in the used view; the handler tells them
    /// apart by whether the slot holds a campaign.
    /// </summary>
    static SceneObject EmptyView(SlotBattleItem slot) => Kit.Group("UnCreateBattle",
        Kit.Panel("Page", "page", 510, 500,
            Kit.Icon("Picture", "map", 250).At(0, 70),
            Kit.Label("Text_Note", "Slot Empty Note", TextStyles.InkNote.Sized(32), 400, 110).At(0, -140)).At(0, 44),
        Kit.Button("Button_UnCreate", "New Campaign", Hue.Gold, 480, 116).At(0, -286)
            .Rename(Kit.Caption, "Text_CteateNewBattleTips")
            .OnClick(slot.OnClickContinueBtn));

    /// <summary>
    /// The normal picture stands in until ShowCampaign sets the slot's own. The track is 14 larger
    /// than the bar each way and the bar is docked 7 from the left, so a full bar keeps a margin of
    /// 7 at both ends and a shorter one shrinks towards the left. The trash button only opens the
    /// question and deletes nothing.
    /// </summary>
    static SceneObject UsedView(SlotBattleItem slot) => Kit.Group("CreateBattle",
        Kit.Image("Image_SlotMapIcon", PictureOf(0)).At(0, 148).Ref(out slot.currentLevelContentIconImg),
        Kit.Icon("Image_ReplayLevel", "crown", 130).At(222, 280).Rotated(-18).Ref(out slot.alreadyFinishedTipsImg),
        Kit.Text("Text_LevelContent", "", TextStyles.Button, 490, 64).At(0, -58).Ref(out slot.battleConditionTxt),
        Kit.Panel("Slider", "bar-track", BarWidth + 14, BarHeight + 14,
            Kit.Panel("Image_SliderContent", "bar-gold", BarWidth, BarHeight).Dock(Anchor.Left, 7)
                .Set<Image>(image => image.SliceScale = 1.5f)
                .Ref(out slot.slotProcessSliderImg),
            Kit.Text("Text_LevelSlider", "", TextStyles.Label).At(0, 1).Ref(out slot.slotProcessTxt))
            .Set<Image>(image => image.SliceScale = 1.5f)
            .At(0, -146),
        Kit.Row(4,
            Kit.IconButton("Button_Delete", "trash", Hue.Crimson, 116).OnClick(() => slot.AskToDelete(true)),
            Kit.Button("Button_Continue", "Slot Continue", Hue.Teal, 380, 116).OnClick(slot.OnClickContinueBtn)).At(0, -286));

    // Deleting lies away from both buttons of the used view, so that no double click can confirm it.
    static SceneObject DeleteQuestion(SlotBattleItem slot) => Kit.Panel("DeleteTips", "page", 524, 654,
        Kit.Icon("Picture", "warning", 150).At(0, 212),
        Kit.Label("Text_Question", "Slot Delete Question", TextStyles.InkBody.Sized(36), 430, 200).At(0, 26),
        Kit.Button("Button_SureDelete", "Slot Delete", Hue.Crimson, 400).At(0, -140)
            .Set<Button>(button => button.Clicked += slot.OnClickContinueDeleteBtn),
        Kit.Button("Button_NoDelete", "Slot Keep", Hue.Teal, 400).At(0, -250).OnClick(() => slot.AskToDelete(false)))
        .At(0, -28)
        .With(new PopIn());
}
