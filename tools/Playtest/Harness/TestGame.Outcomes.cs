using Vividezi.Battle;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;

namespace Vividezi.Playtest;

// Battles whose outcome matters more than their course.
public sealed partial class TestGame
{
    /// <summary>Starts on a plain field with the save slot standing at a campaign level.</summary>
    public static TestGame AtCampaignLevel(int level, TestGameOptions? options = null, Action? prepare = null) =>
        InBattle("Level3", options: options, prepare: () =>
        {
            CampaignData.Load();
            CampaignData.level = level;
            prepare?.Invoke();
            CampaignData.Save();
        });

    /// <summary>Starts in a tournament round, with so many rounds left to win.</summary>
    public static TestGame InTournamentRound(int roundsLeft, Personality.Type opponent, TestGameOptions? options = null) =>
        InBattle(nameof(BareTournamentLevel), options: options, prepare: () =>
        {
            Templates.Register($"{LevelTemplates.Folder}/{nameof(BareTournamentLevel)}",
                () => new SceneObject(nameof(BareTournamentLevel)).With(new BareTournamentLevel(EmptyField())));
            TournamentData.StartTournament(0);
            while (TournamentData.tier > roundsLeft)
                TournamentData.ProgressToNextRound();
            CampaignData.SetSaveSlot(CampaignData.TOURNAMENT_SAVE_SLOT);
            Game.personalityToLoad = TournamentData.data.personalities[opponent];
        });

    /// <summary>Decides the battle, and plays until its result window opens.</summary>
    public void EndBattle(bool isWin)
    {
        if (!isWin)
            Game.instance.Lose();
        else if (CampaignData.IsInDododezOrizoMode())
            Night.Win();
        else
            Game.instance.Win();
        WaitForResult();
    }

    /// <summary>A round on an empty field, whose opponent does nothing.</summary>
    sealed class BareTournamentLevel : Level
    {
        public BareTournamentLevel(LevelData data) : base(data) => personality = Game.personalityToLoad;

        public override GAME_TYPE GetGameType() => GAME_TYPE.TOURNAMENT;
    }
}
