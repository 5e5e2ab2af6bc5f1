/*
 * Steers the scroll view over the bracket from frame to frame. For the opening four seconds the
 * player can't scroll, and MoveScreenToPlayer leads the view; afterwards it takes over again when
 * no drag or scroll has happened for a second. The focus comes from the card fields, and the times
 * are unscaled, so a changed game speed doesn't alter them.
 */
using Vividezi.PlayerData;

namespace Vividezi.Legacy;

// The view rests on the round just won, glides to the coming match, and returns there whenever the player lets go.
public sealed partial class TournamentLadder
{
    const float SecondsOnPreviousRound = 3;
    const float OpeningSeconds = 4;
    const float SecondsBeforeReturn = 1;
    /// <summary>
    /// The share of the remaining way covered in each frame: at 0.1 about 35 percent is left after
    /// ten frames.
    /// </summary>
    const float GlideRate = 0.1f;
    const float ReturnRate = 0.025f;
    const float ViewWidthsPerLead = 3.5f;

    ScrollView scrollRect = null!;
    Widget boundingBoxOfLadder = null!;
    /// <summary>
    /// Holds the moment of opening, not a duration; SecondsOpen works out the duration from it.
    /// </summary>
    float timeSinceScreenOpened;
    float lastDragTime;
    Vector2 steeredPosition;

    float SecondsOpen => Time.Unscaled - timeSinceScreenOpened;

    protected override void OnCreated()
    {
        scrollRect.DragEnded += () => lastDragTime = Time.Unscaled;
        scrollRect.Scrolled += Scroll;
    }

    protected override void OnFrame()
    {
        scrollRect.Interactable = SecondsOpen > OpeningSeconds;
        if (!scrollRect.Interactable || (!scrollRect.IsDragging && Time.Unscaled - lastDragTime > SecondsBeforeReturn))
            MoveScreenToPlayer(ReturnRate);
    }

    void Scroll(Vector2 position)
    {
        // The view reports the ladder's own steering too, which must not hold that steering up.
        if (position != steeredPosition)
            lastDragTime = Time.Unscaled;
    }

    void MoveScreenToPlayer(float rate)
    {
        if (playerCard is null)
            return;

        // Without a previous round the view glides to the coming match from the start.
        var isRetelling = SecondsOpen < SecondsOnPreviousRound && previousRoundCard is not null;
        var focus = isRetelling ? Between(previousRoundCard!, previousRoundOpponentCard) : Between(playerCard, opponentCard);
        if (TournamentData.tier >= (isRetelling ? 1 : 2))
        {
            var towardWinner = (winnerCard.Place - playerCard.Place).Normalized().X;
            // Shifts the focus inwards to bring the way ahead into view: a width of 1400 gives 400
            // - 280 = 120 units, times the level part of the direction.
            focus.X += towardWinner * ((boundingBoxOfLadder.Width / ViewWidthsPerLead) - TournamentCard.Width);
        }

        // A step of 1 jumps straight to the finished round; the later rates approach gradually.
        var step = isRetelling ? 1 : SecondsOpen < OpeningSeconds ? GlideRate : rate;
        // Turns ladder units into a share of the scroll range: -500 in a range of 2000 is a
        // quarter left of centre. The floor of 1 prevents division by zero when there is nothing
        // to scroll.
        var target = Anchor.Center + (focus / Vector2.Max(Vector2.One, scrollRect.Range));
        scrollRect.NormalizedPosition = Maths.Lerp(scrollRect.NormalizedPosition, target, step);
        steeredPosition = scrollRect.NormalizedPosition;
    }

    /// <summary>
    /// Without an opponent the card is averaged with itself, which gives its own place.
    /// </summary>
    static Vector2 Between(TournamentCard card, TournamentCard? other) => (card.Place + (other ?? card).Place) / 2;
}
