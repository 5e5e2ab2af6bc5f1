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
        OnTournamentField("_StandardTemplate", opponent, options, () => SaveTournament(roundsLeft));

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
}
