/*
 * Draws one place of the bracket and lets the ladder change what it shows. Build lays out plate,
 * question mark, entrant and cross, and keeps references to the parts that change. Clear empties
 * the place, Show puts an entrant's face and name into it, and ShowStar and SetTrigger mark it
 * further.
 */
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>One place in the bracket: empty, or the face and name of whoever reached it.</summary>
public sealed class TournamentCard : Component
{
    /// <summary>
    /// Public because the ladder's view also reckons with it when it shifts its focus.
    /// </summary>
    public const float Width = 280;

    const float FaceX = -84;
    const float PlayerFaceHeight = 3.2f;
    const float PlayerFaceScale = 1.1f;

    Image profileImage = null!;
    Label entrantName = null!;
    SceneObject star = null!;
    Animator animator = null!;

    /// <summary>Where it lies from the middle of the ladder.</summary>
    public Vector2 Place => Owner.Require<Widget>().Offset;

    public static SceneObject Build(string name)
    {
        // The same animator is kept in the field and attached to the box below, so triggers reach
        // the card's own animation.
        var card = new TournamentCard { animator = new Animator("old-ladder-card") };
        return Kit.Box(name, Width, 120,
            Kit.Panel("Glow", "panel-white", Width + 14, 132).Tinted(Palette.Crimson).At(0, 1),
            Kit.Panel("Plate", "panel-parchment", Width, 120),
            Kit.Panel("Well", "panel-inset", 88, 88, Kit.Text("Unknown", "?", TextStyles.InkHeading.Colored(Palette.Leather)))
                .At(FaceX, 0),
            Kit.Box("Entrant", 0, 0,
                Kit.Image("Face", null, 96, 96).Ref(out card.profileImage),
                Kit.Text("Text_Name", "", TextStyles.InkLabel.Sized(28), 150, 88).At(52, 2).Ref(out card.entrantName),
                Kit.Icon("Star", "star", 60).At(130, 52).Ref(out card.star)),
            Kit.Icon("Cross", "close", 96).At(FaceX, 0)).With(card.animator).With(card);
    }

    /// <summary>
    /// With the face disabled and the name blank, the question mark beneath is what remains. This
    /// is also the only place that hides the star, so clear a card before using it anew.
    /// </summary>
    public void Clear()
    {
        animator.Restart();
        star.SetActive(false);
        entrantName.Text = "";
        profileImage.Enabled = false;
    }

    public void Show(Personality.Type entrant)
    {
        var isPlayer = entrant == Personality.Type.PLAYER;
        entrantName.SetTerm(TournamentData.data.personalities[entrant].name);
        profileImage.Enabled = true;
        profileImage.Sprite = TournamentPictures.ProfileOf(entrant);
        // The player's face is raised by 3.2 and enlarged from 96 to 105.6. Others are set back to
        // 0 and 1 explicitly, since the same card may have shown the player before.
        profileImage.Owner.At(FaceX, isPlayer ? PlayerFaceHeight : 0).Scaled(isPlayer ? PlayerFaceScale : 1);
    }

    public void ShowStar() => star.SetActive(true);

    public void SetTrigger(string trigger) => animator.SetTrigger(trigger);
}
