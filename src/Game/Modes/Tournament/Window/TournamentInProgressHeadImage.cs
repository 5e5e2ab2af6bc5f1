/*
 * Builds a square head image without a sprite and, when asked, fills it with the profile picture
 * found by the name of the avatar currently shown.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

/// <summary>The face of the chosen avatar.</summary>
public sealed class TournamentInProgressHeadImage(Image selfHeadImg) : Component
{
    public static SceneObject Build(float size) =>
        Kit.Image("Image_Head", null, size, size).Ref(out Image head).With(new TournamentInProgressHeadImage(head));

    public void UpdateShowHeadImg() => selfHeadImg.Sprite = TournamentPictures.AvatarProfile(TournamentData.ShownAvatar().name);
}
