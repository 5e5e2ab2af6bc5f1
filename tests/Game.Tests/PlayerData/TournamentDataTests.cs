/*
 * Plays tournaments through the static state of TournamentData: the draw, the rounds, the crown
 * and the wait before the next one. A tournament is started, moved on with ProgressToNextRound and
 * closed with FinishTournament, which gives a crown only if the last round was won. Restarting the
 * game in between shows that the progress is read back from the store.
 */
using Vividezi.Modes.Tournament;
using static Vividezi.Modes.Tournament.Personality.Tier;
using static Vividezi.PlayerData.TournamentData;

namespace Vividezi.Tests.PlayerData;

public sealed class TournamentDataTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_bracket_leads_the_player_through_ever_stronger_opponents()
    {
        // The draw is random, so the rules are checked on fifty brackets.
        for (var draw = 0; draw < 50; draw++)
        {
            StartTournament(0);
            var drawn = Store.GetString("tournament");
            // The checks below run on what Load rebuilt from the stored text, not on the state
            // left by the draw.
            Load();

            Assert.Equal(drawn, Store.GetString("tournament"));
            Assert.Equal([1, 2, 4, 8, 16], tournamentTree.Select(level => level.Distinct().Count()));
            Assert.Equal(7, tournamentTree[4].Count(entrant => data.personalities[entrant].IsFiller));
            Assert.Equal(5, roundLevels.Distinct().Count());
            // Level 0 holds the winner and level 4 the 16 entrants. Place j must be filled from
            // places 2j and 2j + 1 of the next level, so place 3 comes from 6 or 7.
            foreach (var (winners, level) in tournamentTree.Zip(tournamentTree.Skip(1)))
                Assert.All(winners, (winner, j) => Assert.Contains(winner, level.GetRange(2 * j, 2)));

            var met = new List<Personality.Tier>();
            for (; !HasWonTournament(); ProgressToNextRound())
                met.Add(GetOpponent(0)!.tier);
            Assert.Equal([BOTTOM, MID, MID, TOP], met);
            Assert.Null(GetOpponent(0));
        }
    }

    [Fact]
    public void A_won_tournament_gives_one_crown_and_a_three_hour_wait()
    {
        StartTournament(1);
        while (!HasWonTournament())
            ProgressToNextRound();
        game.Restart();

        FinishTournament();
        // The second call must add neither a crown nor a new result.
        FinishTournament();

        Assert.Equal((1, 1, STATE.WIN_LOSS, 180), (crownsHard, TotalCrowns(), GetTournamentState(), GemCostToSkip()));
        Assert.Equal(
            """{"achievementsUnlocked":{"WIN_HARD_CROWN":true,"UNLOCK_RIVAZEVA_AVATAR":true}}""",
            Store.GetString("achievements"));
        // The result hides the waiting state until this flag is cleared. The wait is 3 × 3600 =
        // 10800 seconds, so one second is left after 10799 and skipping it costs nothing.
        shouldShowWinLoss = false;
        game.Clock.Advance(TimeSpan.FromSeconds(10799));
        Assert.Equal((STATE.WAITING, 0), (GetTournamentState(), GemCostToSkip()));
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(STATE.READY_TO_START, GetTournamentState());
    }

    [Fact]
    public void A_lost_round_gives_no_crown_and_can_be_played_again()
    {
        StartTournament(0);
        ProgressToNextRound();
        var opponent = GetOpponent(0)!.type;

        // One round is won but not the tournament, so finishing here counts as a loss.
        FinishTournament();
        game.Restart();
        ContinueTournament();

        Assert.Equal((0, STATE.IN_PROGRESS, opponent), (TotalCrowns(), GetTournamentState(), GetOpponent(0)!.type));
    }
}
