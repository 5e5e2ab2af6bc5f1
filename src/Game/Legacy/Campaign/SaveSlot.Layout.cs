/*
 * Lays out the card of one save slot: name, map picture, title, progress, a delete button and the
 * question asked before deleting. Build passes each part that changes to the slot, whose Refresh
 * later decides which of them are visible. The title and the finished label share one position, so
 * only one should be shown at a time.
 */
using Vividezi.Menus.Main;
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class SaveSlot
{
    /// <summary>
    /// Also the size of the deletion question, which therefore takes up the whole card.
    /// </summary>
    const float Width = 560;
    const float Height = 700;

    /// <summary>How far a place's landmark stands above its point on the map.</summary>
    const float LandmarkLift = 130;

    public static SceneObject Build(int index)
    {
        var slot = new SaveSlot();
        // One preview is made for each place, in list order. Refresh picks the preview at level -
        // 1, so the order of the places has to match the order of the levels.
        var places = Content.Data<RealmGeography>(RealmGeography.File).Places;
        return Kit.Box($"Slot{index}", Width, Height,
            OldKit.Board("Button_Slot", Width, Height,
                Kit.Text("Text_SlotName", "", TextStyles.InkNote.Sized(32), 440, 44).At(0, 280)
                    .Set<Label>(label => label.SetTerm("Slot Name", index + 1)),
                OldKit.Picture("Preview", 468, 340,
                    Kit.Panel("Blank", "panel-inset", 468, 340, Kit.Icon("Picture", "edit", 170)),
                    Kit.Group("LevelPreviews", [.. places.Select(Preview)]).Ref(out slot.levelPreviews)).At(0, 76),
                Kit.Text("Text_Title", "", TextStyles.InkHeading.Sized(40), 460, 60).At(0, -146).Ref(out slot.titleText),
                Kit.Label("Text_Finished", "Campaign Finished", TextStyles.InkHeading.Colored(Palette.Crimson), 460, 60)
                    .At(0, -146).Ref(out slot.campaignedFinishedText),
                OldKit.Flourish(380).At(0, -200),
                Kit.Text("Text_Progress", "", TextStyles.InkBody.Sized(36), 460, 56).At(0, -254)
                    .Ref(out slot.currentProgressText))
                .Pressable().OnClick(slot.OnButtonPress).Ref(out slot.slotButton),
            Kit.RoundButton("Button_Delete", "trash", Hue.Crimson, 100).Pin(Anchor.TopRight, -30, -30)
                .OnClick(slot.DeleteSaveSlot).Ref(out slot.deleteButton),
            Question(slot).Ref(out slot.confirmDeletion)).With(slot);
    }

    /// <summary>
    /// Moves the whole chart the opposite way, so that the spot 130 above the place lands at the
    /// centre of the picture. A place at (100, 50) puts the chart at (-100, -180), which brings its
    /// point (100, 180) to (0, 0).
    /// </summary>
    static SceneObject Preview(Vector2 place) => Kit.Image("Place", MapMenu.Chart).At(-place.X, -place.Y - LandmarkLift);

    static SceneObject Question(SaveSlot slot) => OldKit.Board("ConfirmDeletion", Width, Height,
        Kit.Icon("Picture", "warning", 150).At(0, 212),
        Kit.Label("Text_Question", "Slot Delete Question", TextStyles.InkBody.Sized(36), 430, 200).At(0, 30),
        OldKit.MainButton("Button_SureDelete", "Slot Delete", 400).At(0, -130).OnClick(slot.ConfirmDeletion),
        OldKit.Button("Button_NoDelete", "Slot Keep", 400).At(0, -240).OnClick(slot.CancelDeletion)).Blocking();
}
