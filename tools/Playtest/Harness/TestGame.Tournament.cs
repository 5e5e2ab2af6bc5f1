using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Playtest;

public sealed partial class TestGame
{
    /// <summary>Starts at the tournament's window; <paramref name="prepare"/> may first change the loaded record.</summary>
    public static TestGame AtTournament(TestGameOptions? options = null, Action? prepare = null)
    {
        var game = InScene("MainMenu", options, () =>
        {
            TournamentData.Load();
            prepare?.Invoke();
            TournamentData.Save();
        });
        UIMainController.instance.Push(UIType.TournamentPlane);
        game.Wait(0.4f);
        return game;
    }

    /// <summary>Starts in a round on a field, against an opponent; <paramref name="prepare"/> has the last word.</summary>
    public static TestGame OnTournamentField(
        string field, Personality.Type opponent, TestGameOptions? options = null, Action? prepare = null) =>
        InBattle(TournamentRound.LevelFolder + field, options: options, prepare: () =>
        {
            TournamentData.StartTournament(0);
            var data = TournamentData.data;
            TournamentRound.Prepare(data.levels.Single(level => level.levelName == field), data.personalities[opponent]);
            prepare?.Invoke();
        });

    /// <summary>Saves a running tournament with so many rounds left to win.</summary>
    public static void SaveTournament(int roundsLeft, int difficulty = 0)
    {
        TournamentData.StartTournament(difficulty);
        while (TournamentData.tier > roundsLeft)
            TournamentData.ProgressToNextRound();
    }

    /// <summary>Saves a tournament that has just ended: won if no round was left, else lost.</summary>
    public static void SaveEndedTournament(int roundsLeft, int difficulty = 0)
    {
        SaveTournament(roundsLeft, difficulty);
        TournamentData.FinishTournament();
    }

    /// <summary>Leaves the armory without spending its points.</summary>
    public void SkipArmory()
    {
        Click("ArmoryPlane/Button_Ready");
        Click("LeaveTips/Button_Yes");
    }
}
