/*
 * Follows one older tournament from its start to the crown, through the wait for the next, and
 * ends with a defeat. Few rounds are played: key presses, TournamentData and a prepared save move
 * it on, and the game's clock is advanced to pass the waiting time. Each shot builds on the state
 * left by the one before, so the order is fixed.
 */
using Vividezi.Legacy;
using Vividezi.PlayerData;

namespace Vividezi.Playtest.Shots;

/// <summary>The older tournament, from its invitation through the ladder to a crown, the wait and a defeat.</summary>
sealed class OldTournamentTour : ITour
{
    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InScene(OldScenes.Tournament, options with { IsLegacy = true, IsDev = true });
        void Look(string name, float afterSeconds = 0.4f)
        {
            game.Wait(afterSeconds);
            stop(game, $"old-tournament-{name}");
        }

        Look("start");
        game.Click("Button_Hard");
        game.Click("Avatar_Giant");
        Look("avatar");
        game.Click("Avatar_Rirododada");
        game.Click("Button_Ok");
        Look("first-round", 3.5f);
        // Presses of N take the place of played rounds: one leads to the elimination shot, two
        // more to the final.
        game.Press(Key.N);
        Look("elimination", 1.2f);
        game.Press(Key.N);
        game.Press(Key.N);
        Look("final", 4.5f);

        game.Go("Button_Leave", OldScenes.MainMenu);
        SceneChange.To(OldScenes.Tournament);
        game.WaitForScene(OldScenes.Tournament);
        Look("resume");
        // Moves the tournament on while the resume screen is up, so that Button_Resume leads to
        // the champion and not back to the same round.
        TournamentData.ProgressToNextRound();
        game.Click("Button_Resume");
        Look("champion", 4.5f);
        game.Click("Button_Play");
        game.WaitUntil(() => game.IsShowing("Won"));
        Look("crowned");
        game.Click("Button_Continue");
        // After 54 minutes the wait is still on; the three hours added later make 3:54 in all, by
        // which time the gates are open.
        game.Clock.Advance(TimeSpan.FromMinutes(54));
        Look("waiting");
        game.Click("Button_Trophies");
        Look("trophies");
        game.Click("Button_CloseTrophies");
        game.Clock.Advance(TimeSpan.FromHours(3));
        Look("gates-open");

        // Saved before Button_ReadyStart is clicked, so that the click meets a tournament already
        // ended with two rounds left.
        TestGame.SaveEndedTournament(roundsLeft: 2);
        game.Click("Button_ReadyStart");
        Look("lost");
    }
}
