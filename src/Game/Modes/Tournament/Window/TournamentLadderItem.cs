using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

/// <summary>One slot of the ladder: an entrant in one round.</summary>
public sealed partial class TournamentLadderItem : Component
{
    /// <summary>How the entrant's match stands. Each is an animation of the slot.</summary>
    public enum State { Normal, Win, Eliminated, AlreadyEliminated }

    Animator selfAnimator = null!;
    Image headIconImg = null!;
    SceneObject imgWinLine = null!;
    SceneObject? selfTips;
    Label? nameTxt;
    Sprite? targetSprite;
    bool isSelf;
    bool isWin;

    /// <summary>Takes an entrant, whose face stays unknown until the slot's state reveals it.</summary>
    public void InitData(Personality entrant, bool isSelf)
    {
        this.isSelf = isSelf;
        isWin = false;
        targetSprite = TournamentPictures.ProfileOf(entrant.type);
        headIconImg.SetPicture(UnknownFace);
        nameTxt?.SetTerm(entrant.name);
        imgWinLine.SetActive(false);
        selfTips?.SetActive(false);
        ShakeGray(false);
        nameTxt?.Color = entrant.type == Personality.Type.PLAYER ? Palette.Gold : Palette.Cream;
    }

    /// <summary>Shows the slot and plays the state. Only a match still to be played keeps its face back for a moment.</summary>
    public void SetState(State state)
    {
        isWin = state == State.Win;
        Owner.SetActive(true);
        selfAnimator.Play($"{nameof(TournamentLadderItem)}_{state}");
        ShakeGray(state == State.AlreadyEliminated);
        if (state != State.Normal)
            ShowEntrant();
    }

    /// <summary>Shows the real face and, on the player's slot, the fire and the arrow.</summary>
    public void ShowEntrant()
    {
        headIconImg.Sprite = targetSprite;
        selfTips?.SetActive(isSelf);
    }

    public void ShowWinLine() => imgWinLine.SetActive(isWin);

    public void HideState() => Owner.SetActive(false);

    void ShakeGray(bool isGray) => headIconImg.IsGrey = isGray;
}
