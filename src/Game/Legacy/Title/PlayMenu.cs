/*
 * Lays out the scene with three modes to choose from and a warning dialog for the tournament. The
 * campaign and the nights lead straight to their scenes, while the tournament goes through
 * EnterTournament. The tournament button and the back key hold the same warning object, so that
 * each can act on the dialog the scene shows.
 */
using Vividezi.Modes.Scripted;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The older choice between the campaign, the zombie nights and the tournament.</summary>
static class PlayMenu
{
    [Template(OldScenes.Folder + OldScenes.PlayMenu)]
    static SceneObject Build()
    {
        var warning = AreYouSureForTournament.Build();
        return OldKit.Scene(OldScenes.PlayMenu, MenuMusic.Theme,
            OldKit.Page(),
            OldKit.Title("Old Choose Tale"),
            OldKit.BackButton().LeadingTo(OldScenes.MainMenu),
            Kit.Row(36,
                OldKit.Choice("Button_Campaign", "menu/title/mode-campaign", "Menu Campaign", "Old Campaign Note")
                    .LeadingTo(OldScenes.CampaignMenu),
                OldKit.Choice("Button_Nights", "menu/title/mode-nights", "Menu Zombie Nights", "Old Nights Note")
                    .LeadingTo(OldScenes.DododezOrizoMenu),
                OldKit.Choice("Button_Tournament", "menu/title/mode-tournament", "Menu Tournament", "Old Tournament Note")
                    .OnClick(() => EnterTournament(warning))).At(0, -20),
            warning)
            .With(new BackKey(() => Back(warning)));
    }

    /// <summary>
    /// Closes the innermost thing first: an open warning takes one press, and the next press leaves
    /// for the main menu.
    /// </summary>
    static void Back(SceneObject warning)
    {
        if (warning.IsActive)
            warning.SetActive(false);
        else
            SceneChange.To(OldScenes.MainMenu);
    }

    /// <summary>
    /// The warning appears only while the tutorial's seen flag is unset.
    /// </summary>
    static void EnterTournament(SceneObject warning)
    {
        if (StoredValue.IsSet(Tutorial.SeenKey))
            AreYouSureForTournament.ContinueToTournament();
        else
            warning.SetActive(true);
    }
}
