/*
 * Fills the bracket cards from the tournament tree and retells the last round over them. Enabling
 * the ladder runs FillTournamentLadder, which sorts the shown entrants into the current round and
 * earlier ones and keeps the cards of the player and the opponents in fields. Delayed calls then
 * read those fields to animate the loser, the player's progress and the new pair. ShowMatch
 * describes the coming match, or shows the crown panel when no opponent is left.
 */
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The bracket of the running tournament, which retells the last round and starts the next.</summary>
public sealed partial class TournamentLadder : Component
{
    /// <summary>
    /// Tiers count down from here, because round 0 of the tree is the winner's place.
    /// </summary>
    const int FirstTier = TournamentData.NUM_ROUNDS - 1;
    /// <summary>
    /// Counted from enabling, the loser falls at 0.5, the player's card moves on at 0.5 + 0.5 =
    /// 1.0, and the current pair lights up at 3.2.
    /// </summary>
    const float EliminationDelay = 0.5f;
    const float ProgressDelay = 0.5f;
    const float HighlightDelay = 3.2f;

    /// <summary>In the bracket's order: the winner, the finalists, and so on outward.</summary>
    readonly List<TournamentCard> cards = [];

    Label levelTitle = null!;
    Label levelDescription = null!;
    Label opponentName = null!;
    Label roundName = null!;
    Image opponentProfileImage = null!;
    Label continueText = null!;
    SceneObject matchPanel = null!;
    SceneObject crownPanel = null!;
    SceneObject resetButton = null!;
    /// <summary>
    /// Found anew at each fill and null where no card matches, so the animations test them before
    /// use.
    /// </summary>
    TournamentCard? playerCard;
    TournamentCard? opponentCard;
    TournamentCard? previousRoundCard;
    TournamentCard? previousRoundOpponentCard;

    TournamentCard winnerCard => cards[0];

    protected override void OnEnabled()
    {
        FillTournamentLadder();
        TournamentRound.SelectSaveSlot();
        CallAfter(HighlightDelay, AnimateCurrentRoundWinnersDelayed);
        CallAfter(EliminationDelay, AnimatePreviousRoundLoserDelayed);
        timeSinceScreenOpened = Time.Unscaled;
        Owner.Require<Widget>().RefreshLayout();
        MoveScreenToPlayer(1);
        continueText.SetTerm(TournamentData.HasWonTournament() ? "RECEIVE CROWN" : "PLAY NEXT ROUND");
    }

    /// <summary>
    /// Drops the calls still pending, so that a ladder closed early does not go on animating its
    /// cards.
    /// </summary>
    protected override void OnDisabled() => CancelCalls();

    /// <summary>
    /// A null from PrepareNext leaves the ladder open. Otherwise unspent upgrade points lead
    /// through the armory first, and with none the game starts at once.
    /// </summary>
    static void PlayNextRound()
    {
        if (TournamentRound.PrepareNext() is { } field)
            SceneChange.To(field.upgradePoints > 0 ? OldScenes.Armory : OldScenes.Game, shouldShowLoadingImage: true);
    }

    static void ContinueIfTournamentFinished()
    {
        if (!TournamentData.HasWonTournament())
            return;

        // The tournament is finished before the scene loads again, because the menu picks its
        // board from the stored state.
        TournamentData.FinishTournament();
        SceneChange.To(OldScenes.Tournament, shouldShowLoadingImage: true);
    }

    void Reset()
    {
        TournamentData.Reset();
        FillTournamentLadder();
        AnimateCurrentRoundWinnersDelayed();
    }

    void FillTournamentLadder()
    {
        playerCard = opponentCard = previousRoundCard = previousRoundOpponentCard = null;
        // Flattens the tree to pairs in the order of the cards. Zip matches them by position and
        // stops at the shorter side.
        var places = TournamentData.tournamentTree.SelectMany((entrants, round) => entrants.Select(entrant => (round, entrant)));
        foreach (var (card, (round, entrant)) in cards.Zip(places))
        {
            // Clearing comes before the test, so a refill leaves no old entrant on a skipped card.
            // At tier 2, rounds 0 and 1 stay empty, round 2 is current and higher rounds are
            // earlier ones.
            card.Clear();
            if (round < TournamentData.tier || !TournamentData.data.personalities.ContainsKey(entrant))
                continue;

            card.Show(entrant);
            // A tier below zero still makes round 0, the winner's place, the current one.
            if (round == Math.Max(0, TournamentData.tier))
                NoteCurrentRound(card, entrant);
            else
                NoteEarlierRound(card, entrant);
        }

        ShowMatch();
    }

    void NoteCurrentRound(TournamentCard card, Personality.Type entrant)
    {
        if (entrant == Personality.Type.PLAYER)
        {
            playerCard = card;
            card.ShowStar();
        }
        else if (entrant == TournamentData.GetOpponent(0)?.type)
        {
            opponentCard = card;
        }
        else
        {
            return;
        }

        if (TournamentData.tier != FirstTier)
            card.SetTrigger("ToBeRevealed");
    }

    void NoteEarlierRound(TournamentCard card, Personality.Type entrant)
    {
        // The player stands in several earlier rounds. Cards run from the winner outward, so
        // keeping the first match gives the round just before the current one.
        if (entrant == Personality.Type.PLAYER)
            previousRoundCard ??= card;
        else if (entrant == TournamentData.GetOpponent(1)?.type)
            previousRoundOpponentCard ??= card;

        // At tier 2, an entrant of round 3 who is missing from round 2 is marked as out. The tier
        // is tested first, which also keeps a negative one from indexing the tree.
        if (TournamentData.tier >= 1 && !TournamentData.tournamentTree[TournamentData.tier].Contains(entrant))
            card.SetTrigger("AlreadyEliminated");
    }

    void ShowMatch()
    {
        var opponent = TournamentData.GetOpponent(0);
        matchPanel.SetActive(opponent is not null);
        crownPanel.SetActive(opponent is null);

        // A new draw throws the rounds won away, so it is offered only while there are none.
        resetButton.SetActive(TournamentData.tier == FirstTier);
        if (opponent is null)
            return;

        var field = TournamentRound.getLevelToLoad();
        roundName.Text = TournamentData.GetTournamentRound();
        levelTitle.SetTerm(field.levelTitle);
        levelDescription.SetTerm(field.levelDescription);
        opponentName.SetTerm(opponent.name);
        opponentProfileImage.Sprite = TournamentPictures.FullOf(opponent.type);
    }

    void AnimatePreviousRoundLoserDelayed()
    {
        if (previousRoundOpponentCard is not null)
        {
            previousRoundOpponentCard.SetTrigger("Eliminated");
            SoundManager.PlayAtCamera("Eliminate", volumeModifier: 1, priority: 1, SoundManager.MIXER_GROUP.UI);
        }

        // Scheduled even when there was no loser to show, so the player's card still moves on.
        CallAfter(ProgressDelay, AnimateProgress);
    }

    void AnimateProgress() => previousRoundCard?.SetTrigger("Progress");

    void AnimateCurrentRoundWinnersDelayed()
    {
        playerCard?.SetTrigger("Highlight");
        opponentCard?.SetTrigger("Highlight");
    }
}
