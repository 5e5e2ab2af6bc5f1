/*
 * Makes a square button with an avatar's face, an outline for the selected state and a shade with
 * a lock. The item only displays the state it is told: a click hands the item to the callback,
 * whose owner then sets outline and lock.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

/// <summary>The button of one avatar in the avatar choice.</summary>
public sealed class TournamentChooseRoleItem(TournamentData.AvatarData avatar) : Component
{
    /// <summary>
    /// Build fills both fields while it puts the button together, so an item made by the
    /// constructor alone cannot show its state.
    /// </summary>
    SceneObject selectedOutlineImg = null!;
    SceneObject lockedImg = null!;

    public TournamentData.AvatarData Avatar => avatar;

    public string selfName => avatar.name;

    public static SceneObject Build(TournamentData.AvatarData avatar, Action<TournamentChooseRoleItem> select)
    {
        var item = new TournamentChooseRoleItem(avatar);
        return Kit.Box($"Role_{avatar.name}", 176, 176,
                Kit.Panel("Image_Outline", "highlight", 208, 208).Ref(out item.selectedOutlineImg),
                Kit.Image("Image_Head", null, 168, 168)
                    .Set<Image>(head => head.Sprite = TournamentPictures.AvatarProfile(avatar.name)),
                Kit.Box("Image_LockMask", 168, 168,
                    Kit.Panel("Shade", "panel-white", 164, 164).Tinted(Palette.Night.WithAlpha(0.62f)),
                    Kit.Icon("Lock", "lock", 80)).Ref(out item.lockedImg))
            .Pressable().OnClick(() => select(item)).With(item);
    }

    /// <summary>
    /// Changes the look only. The button can still be pressed, which is how a locked avatar gets
    /// looked at.
    /// </summary>
    public void SetLockedMessage(bool isLocked) => lockedImg.SetActive(isLocked);

    public void SetSelectedMessage(bool isSelected) => selectedOutlineImg.SetActive(isSelected);
}
