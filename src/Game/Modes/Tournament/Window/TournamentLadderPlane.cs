/*
 * Fills the bracket from the stored tournament tree each time the plane is enabled, and leads on
 * to the next battle or to the crown. Levels count down: 0 is the winner's slot, FirstRound the
 * outermost round, and TournamentData.tier the level now being played. InitTournamentLadderData
 * hides the slots, fills those of the levels reached, and delays the win lines, the current round
 * and the champion's effect by RevealDelay. Finished rounds appear at once, while slots of the
 * current round wait in a list of their own.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

/// <summary>The bracket: every round that the player has reached, and the way on to the next battle or the crown.</summary>
public sealed partial class TournamentLadderPlane : Component
{
    const int FirstRound = TournamentData.NUM_ROUNDS - 1;
    const float RevealDelay = 1;

    /// <summary>The winner's slot, then the final, and so on to the first round.</summary>
    readonly List<TournamentLadderItem> tournamentLadderItemList = [];

    /// <summary>
    /// The filled slots of the round now being played, which stay hidden until they are revealed
    /// together. Rebuilt on each opening.
    /// </summary>
    readonly List<TournamentLadderItem> currentTierTournamentLadderList = [];

    TournamentLadderChampion championLadderItem = null!;
    TournamentMatchCard matchCard = null!;
    SceneObject continueBtn = null!;
    Label continueTxt = null!;

    protected override void OnEnabled()
    {
        InitTournamentLadderData();
        TournamentRound.SelectSaveSlot();
        matchCard.ShowCurrentRound();
        continueTxt.SetTerm(TournamentData.HasWonTournament() ? "RECEIVE CROWN" : "PLAY NEXT ROUND");
    }

    /// <summary>
    /// Drops the reveals still waiting, so that a plane closed within the first second plays no
    /// crown sound; the next opening schedules them anew.
    /// </summary>
    protected override void OnDisabled() => CancelCalls();

    /// <summary>
    /// Index into the flat slot list. The levels before this one hold 2^level - 1 slots together,
    /// so level 0 is index 0, level 1 has 1 and 2, and level 2 has 3 to 6.
    /// </summary>
    static int SlotOf(int level, int place) => (1 << level) - 1 + place;

    static void OnClickContinueBtn()
    {
        if (!TournamentData.HasWonTournament())
        {
            TournamentPlane.instance.PlayNextRound();
            return;
        }

        TournamentData.FinishTournament();
        TournamentPlane.instance.UpdateTournamentState();
        EventDispatcher.Events.TriggerEvent(EventStringEnum.OnTournamentCrownNumInfoChanged);
    }

    static void OnClickCloseBtn() => TournamentPlane.instance.ShowTournamentInProgressPlane();

    /// <summary>
    /// An entrant has won a round if the next level inwards lists it too. With tier 2, one missing
    /// from level 2 after playing level 3 has just gone out and is Eliminated; one who dropped out
    /// at level 4 is AlreadyEliminated and turns grey at once. Testing level 0 first also keeps the
    /// index from becoming -1.
    /// </summary>
    static TournamentLadderItem.State ResultOf(Personality.Type entrant, int level)
    {
        if (level == 0 || TournamentData.tournamentTree[level - 1].Contains(entrant))
            return TournamentLadderItem.State.Win;

        return level == TournamentData.tier + 1
            ? TournamentLadderItem.State.Eliminated
            : TournamentLadderItem.State.AlreadyEliminated;
    }

    void InitTournamentLadderData()
    {
        Log.Info($"Tournament Tier: {TournamentData.tier}");
        currentTierTournamentLadderList.Clear();
        championLadderItem.ShowChampionItemEffect(false);
        ShowOrHideContinueBtn(true);
        foreach (var slot in tournamentLadderItemList)
            slot.HideState();

        // A stored bracket may have another shape than a drawn one: what has no slot here stays out of the picture.
        foreach (var (level, entrants) in TournamentData.tournamentTree.Index())
        {
            for (int place = 0; level <= FirstRound && place < Math.Min(entrants.Count, 1 << level); place++)
                InitSlot(tournamentLadderItemList[SlotOf(level, place)], entrants[place], level);
        }

        CallAfter(RevealDelay, ShowWinLine);
        // Before the first round there are no earlier results to look at, so its slots and faces
        // appear without the delay.
        if (TournamentData.tier == FirstRound)
            ShowFirstRound();
        else
            CallAfter(RevealDelay, SetCurrentWinTournamentItemListAnimation);

        if (TournamentData.HasWonTournament())
        {
            // A champion can't press the button before the reveal. It returns after one second
            // together with the shine, and the bright crown follows at about 1.15 seconds.
            ShowOrHideContinueBtn(false);
            CallAfter(RevealDelay, ShowCurrentChampionAnimation);
        }
    }

    /// <summary>Fills a slot of a round that the player has reached; an entrant whom the designer has taken away stays out.</summary>
    void InitSlot(TournamentLadderItem slot, Personality.Type entrant, int level)
    {
        if (level < TournamentData.tier || !TournamentData.data.personalities.TryGetValue(entrant, out var personality))
            return;

        // The player also stands in the finished rounds, but only the slot of the current round
        // gets the fire and the arrow.
        bool isCurrentRound = level == TournamentData.tier;
        slot.InitData(personality, isSelf: isCurrentRound && entrant == Personality.Type.PLAYER);
        if (isCurrentRound)
            currentTierTournamentLadderList.Add(slot);
        else
            slot.SetState(ResultOf(entrant, level));
    }

    void ShowFirstRound()
    {
        SetCurrentWinTournamentItemListAnimation();
        foreach (var slot in currentTierTournamentLadderList)
            slot.ShowEntrant();
    }

    void SetCurrentWinTournamentItemListAnimation()
    {
        foreach (var slot in currentTierTournamentLadderList)
            slot.SetState(TournamentLadderItem.State.Normal);
    }

    /// <summary>
    /// Can run over all slots, because each shows its line only if its last state was Win.
    /// </summary>
    void ShowWinLine() => tournamentLadderItemList.ForEach(slot => slot.ShowWinLine());

    void ShowCurrentChampionAnimation()
    {
        ShowOrHideContinueBtn(true);
        championLadderItem.ShowChampionItemEffect(true);
    }

    void ShowOrHideContinueBtn(bool isShown) => continueBtn.SetActive(isShown);
}
