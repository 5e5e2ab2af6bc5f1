/*
 * Shows the face of TournamentData.ShownAvatar in an image, refreshed whenever it is enabled and
 * whenever the avatar menu calls UpdateProfile after a choice.
 */
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The face of the chosen avatar.</summary>
public sealed class ProfileDisplayPicture : Component
{
    Image profile = null!;

    public static SceneObject Build(float size)
    {
        var picture = new ProfileDisplayPicture();
        return Kit.Image("Profile", null, size, size).Ref(out picture.profile).With(picture);
    }

    public void UpdateProfile() => profile.Sprite = TournamentPictures.AvatarProfile(TournamentData.ShownAvatar().name);

    protected override void OnEnabled()
    {
        // Loaded first, because the screen around it may not have loaded the data yet.
        TournamentData.Load();
        UpdateProfile();
    }
}
