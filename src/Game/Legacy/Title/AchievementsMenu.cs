/*
 * Builds the achievements scene from the names of the AchievementType enum, one item for each in a
 * grid of two columns. A new enum member therefore joins both the list and the total without a
 * change here. The earned count is worked out during the build and does not follow later unlocks.
 */
using Vividezi.Menus.Main;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The older list of achievements.</summary>
static class AchievementsMenu
{
    const float Gap = 10;

    [Template(OldScenes.Folder + OldScenes.Achievements)]
    static SceneObject Build()
    {
        var names = Enum.GetNames<AchievementsData.AchievementType>();
        var list = Kit.Grid(2, AchievementItem.Width, AchievementItem.Height, Gap, [.. names.Select(AchievementItem.Build)]);
        return OldKit.Scene(OldScenes.Achievements, MenuMusic.Theme,
            OldKit.Page(),
            OldKit.Title("Menu Achievements"),
            OldKit.BackButton().OnClick(Back),
            OldKit.Counter("Earned", "medal", 260).Dock(Anchor.TopRight, -70, -60)
                .Reading($"{names.Count(AchievementsData.IsUnlocked)}/{names.Length}"),
            OldKit.Board("Board", 1670, 850,
                Kit.VerticalScroll("List", 2 * AchievementItem.Width + Gap, 760, list).At(-12, 2)).At(0, -52))
            .With(new BackKey(Back));
    }

    /// <summary>
    /// Returns to the tournament if the player came from there, and to the main menu from anywhere
    /// else.
    /// </summary>
    static void Back() =>
        SceneChange.To(LoadingScreen.previousLevel == OldScenes.Tournament ? OldScenes.Tournament : OldScenes.MainMenu);
}
