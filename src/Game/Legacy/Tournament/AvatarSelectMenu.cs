/*
 * Keeps the avatar being looked at apart from the one stored for the tournament, so that a locked
 * avatar can be viewed but not taken. Enabling the screen loads the data and starts from the
 * stored avatar. A press on a face goes through SelectAvatar and LockInAvatar, which stores the
 * avatar if it is unlocked, and ends in UpdateAvatars, which redraws everything.
 */
using Vividezi.PlayerData;

namespace Vividezi.Legacy;

/// <summary>The choice of the avatar whose perk the player takes into the tournament.</summary>
public sealed partial class AvatarSelectMenu : Component
{
    readonly List<AvatarSelect> avatars = [];

    Label requiredCrownsText = null!;
    SceneObject requiredCrowns = null!;
    Label profileTitle = null!;
    Label profileDescription = null!;
    ProfileDisplayPicture displayPicture = null!;
    SceneObject largeProfiles = null!;
    Button okButton = null!;
    /// <summary>
    /// The avatar on view, which may be locked; TournamentData.avatar holds the one in force.
    /// </summary>
    string avatarToSelect = "";

    protected override void OnEnabled()
    {
        TournamentData.Load();
        avatarToSelect = TournamentData.avatar;
        UpdateAvatars();
    }

    void SelectAvatar(string avatar)
    {
        avatarToSelect = avatar;
        LockInAvatar();
    }

    void LockInAvatar()
    {
        if (TournamentData.IsAvatarUnlocked(avatarToSelect))
            TournamentData.SetAvatar(avatarToSelect);

        UpdateAvatars();
    }

    /// <summary>
    /// The rim marks the stored avatar while the portrait shows the viewed one, so after a press on
    /// a locked face the two differ.
    /// </summary>
    void UpdateAvatars()
    {
        foreach (var (name, locked, unlocked, selected, padlock) in avatars)
        {
            var isUnlocked = TournamentData.IsAvatarUnlocked(name);
            selected.SetActive(name == TournamentData.avatar);
            unlocked.SetActive(isUnlocked);
            locked.SetActive(!isUnlocked);
            padlock.SetActive(!isUnlocked);
        }

        foreach (var figure in largeProfiles.Children)
            figure.SetActive(figure.Name.Equals(avatarToSelect, StringComparison.OrdinalIgnoreCase));

        if (TournamentData.GetAvatarData(avatarToSelect) is { } shown)
        {
            profileTitle.SetTerm(shown.name);
            profileDescription.SetTerm(shown.description);
            // With 3 crowns of 5 this reads "3/5"; the counter hides once the total reaches the
            // requirement.
            requiredCrownsText.Text = $"{TournamentData.TotalCrowns()}/{shown.crownsRequired}";
            requiredCrowns.SetActive(TournamentData.TotalCrowns() < shown.crownsRequired);
        }

        okButton.Interactable = TournamentData.IsAvatarUnlocked(avatarToSelect);
        displayPicture.UpdateProfile();
    }

    sealed record AvatarSelect(string name, SceneObject locked, SceneObject unlocked, SceneObject selected, SceneObject padlock);
}
