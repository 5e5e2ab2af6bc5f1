/*
 * Takes the tournament's pictures in several separate games, each started in the state its
 * pictures need. One runs from choosing a difficulty to the wait after a win, two start from saved
 * tournaments, and the rest show one field each. All of them stop through the same local function,
 * which waits first and prefixes the name.
 */
using Vividezi.Battle;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;

namespace Vividezi.Playtest.Shots;

/// <summary>Every plane of the tournament's window, the ladder in each round, and the six fields.</summary>
sealed class TournamentTour : ITour
{
    static readonly (string Field, Personality.Type Opponent)[] matches =
    [
        ("_StandardTemplate", Personality.Type.GRANDMA), ("RichStart", Personality.Type.PRO),
        ("GoldRush", Personality.Type.BIKER), ("Barricade", Personality.Type.GOTH),
        ("ShortField", Personality.Type.RUMBLEFOX), ("DeathMatch", Personality.Type.GAMER),
    ];

    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        void StopAfter(TestGame game, float seconds, string name)
        {
            game.Wait(seconds);
            stop(game, $"tournament-{name}");
        }

        WalkToTheCrown(options, StopAfter);
        WalkIntoARound(options, StopAfter);
        WalkLoss(options, StopAfter);
        foreach (var (field, opponent) in matches)
        {
            // Disposed at the end of each pass, before the next field's game starts.
            using var game = TestGame.OnTournamentField(field, opponent, options);
            var battle = Game.instance;
            // GoldRush and Barricade are shown from the middle of the field, the other four from
            // the enemy statue.
            battle.SetCameraPosition(field is "GoldRush" or "Barricade" ? battle.middleX : battle.enemyStatue.X, 1);
            StopAfter(game, 3.5f, $"field-{field}");
        }
    }

    static void WalkToTheCrown(TestGameOptions options, Action<TestGame, float, string> stop)
    {
        using var game = TestGame.AtTournament(options, () => TournamentData.crownsNormal = 1);
        stop(game, 0, "difficulty");
        game.Click("Button_CrownInfo");
        stop(game, 0.4f, "crowns");
        game.Click("Button_CloseInfo");
        game.Click("DifficultyPlane/Button_Insane");
        game.Click("Role_Giant");
        stop(game, 0.4f, "avatar-locked");
        game.Click("Role_Rivazeva");
        stop(game, 0.4f, "avatar");
        game.Click("Button_Ok");
        stop(game, 0.4f, "in-progress");

        // Takes one ladder picture for each round but the last: with four rounds it would make
        // ladder-1 to ladder-3. Progress is made after the ladder closes, so the next Continue
        // opens it one round further on. The final pass leaves the tournament ready for the won
        // ladder below.
        for (var round = 1; round < TournamentData.NUM_ROUNDS; round++)
        {
            game.Click("InProgressPlane/Button_Continue");
            stop(game, 2, $"ladder-{round}");
            game.Click("Button_CloseLadder");
            TournamentData.ProgressToNextRound();
        }

        game.Click("InProgressPlane/Button_Continue");
        stop(game, 2, "ladder-won");
        game.Click("TournamentLadderPlane/Button_Continue");
        stop(game, 3, "win");
        game.Click("LaddeWinPlane/Button_Continue");
        // Moves the clock without playing through the time. The two jumps come to 3 hours 54
        // minutes, with the first picture taken partway through the wait and the second once it is
        // over.
        game.Clock.Advance(TimeSpan.FromMinutes(54));
        stop(game, 0.5f, "wait");
        game.Clock.Advance(TimeSpan.FromHours(3));
        stop(game, 0.1f, "wait-over");
    }

    static void WalkIntoARound(TestGameOptions options, Action<TestGame, float, string> stop)
    {
        // Starts from a saved tournament with one round left, so Continue on the ladder leads
        // through the armory to the versus screen.
        using var game = TestGame.AtTournament(options, () => TestGame.SaveTournament(roundsLeft: 1));
        game.Click("InProgressPlane/Button_Continue");
        game.Click("TournamentLadderPlane/Button_Continue");
        game.SkipArmory();
        stop(game, 3, "versus");
    }

    static void WalkLoss(TestGameOptions options, Action<TestGame, float, string> stop)
    {
        using var game = TestGame.AtTournament(options, () => TestGame.SaveEndedTournament(roundsLeft: 2));
        stop(game, 1, "loss");
        game.Click("Button_LadderQuit");
        stop(game, 0.4f, "give-up");
    }
}
