/*
 * Builds the campaign scene as two groups, the save slots and the difficulty choice, and hands
 * both to the menu, which shows one at a time. The back button on the difficulty page returns to
 * the slots, while the back key leads to the main menu from either page.
 */
using Vividezi.Menus.Main;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class CampaignMenu
{
    [Template(OldScenes.Folder + OldScenes.CampaignMenu)]
    static SceneObject Build()
    {
        var menu = new CampaignMenu();
        // Each SaveSlot later reads its index from its position in the row, so the cards must stay
        // its first children and in order.
        return OldKit.Scene(OldScenes.CampaignMenu, MenuMusic.Theme,
            OldKit.Page(),
            Kit.Group("PickSaveSlots",
                OldKit.Title("Menu Campaign"),
                OldKit.BackButton().OnClick(BackToMainMenuButton),
                Kit.Row(30, [.. Enumerable.Range(0, CampaignData.CAMPAIGN_SLOTS).Select(SaveSlot.Build)]).At(0, -30))
                .Ref(out menu.pickSaveSlotsScreen),
            Kit.Group("StartNewGame",
                OldKit.Title("Difficulty Title"),
                OldKit.BackButton().OnClick(menu.BackButton),
                Kit.Row(36, Difficulty(0, "Normal"), Difficulty(1, "Hard"), Difficulty(2, "Insane")).At(0, -20))
                .Ref(out menu.startNewGameScreen)).With(menu).With(new BackKey(BackToMainMenuButton));
    }

    static SceneObject Difficulty(int difficulty, string term) =>
        OldKit.Choice($"Button_{term}", SlotBattleItem.PictureOf(difficulty), term, $"Difficulty {term} Note")
            .OnClick(() => StartNewCampaignWithDifficulty(difficulty));
}
