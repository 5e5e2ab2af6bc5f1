/*
 * Ends battles through EndBattle and shoots the result window for a level won, the campaign
 * completed, a defeat, a tournament round and a zombie night won and lost. Wins with several
 * stages have their own timed shots, in WinALevel and the block after it; the others share Show,
 * which waits four seconds for one final picture. Each result has a game of its own, disposed
 * before the next is created.
 */
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Playtest.Shots;

/// <summary>The result window after each kind of win and loss.</summary>
sealed class ResultTour : ITour
{
    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        WinALevel(options, stop);
        using (var game = TestGame.AtCampaignLevel(12, options, () => (CampaignData.time, CampaignData.totalTime) = (3725, 6020)))
        {
            game.EndBattle(isWin: true);
            game.Wait(3.6f);
            stop(game, "result-completion-gems");
            // Comes on top of the first wait, so this shot is 5.4 seconds after the end of the
            // battle.
            game.Wait(1.8f);
            stop(game, "result-completion");
        }

        Show("result-defeat", TestGame.AtCampaignLevel(3, options), isWin: false);
        Show("result-tournament", TestGame.InTournamentRound(3, Personality.Type.RUMBLEFOX, options), isWin: true);
        Show("result-dawn", InTheSeventhNight(options), isWin: true);
        Show("result-overrun", InTheSeventhNight(options), isWin: false);

        void Show(string name, TestGame battle, bool isWin)
        {
            // Takes over the game passed in and disposes it, so a caller must not use it
            // afterwards. The games don't overlap, because an argument is created when its own
            // call is reached.
            using var game = battle;
            game.EndBattle(isWin);
            game.Wait(4);
            stop(game, name);
        }
    }

    static void WinALevel(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.AtCampaignLevel(2, options, () =>
        {
            ServiceObjects.Start();
            LootBoxData.AwardStars(17);
        });
        game.EndBattle(isWin: true);
        game.Wait(0.7f);
        stop(game, "result-victory-entrance");
        game.Wait(2.5f);
        stop(game, "result-victory-stars");
        game.WaitUntil(() => game.IsShowing("RewardBoxTips"));
        game.Wait(0.8f);
        stop(game, "result-victory-chest");
        game.Click("Button_AdsDoubleDiamond");
        // Half a second past the time the card asks for, so that Button_ContinueAd is clicked once
        // the reward is earned.
        game.Wait(HouseCard.SecondsForReward + 0.5f);
        game.Click("Button_ContinueAd");
        game.Wait(1);
        stop(game, "result-victory-doubled");
    }

    /// <summary>
    /// Hands back a running game past its intro, which the caller has to dispose. The count starts
    /// the night at 112 and is raised by 34 to 146, so the result has kills both from before and
    /// from this night.
    /// </summary>
    static TestGame InTheSeventhNight(TestGameOptions options)
    {
        var game = TestGame.AtDusk(7, options, () => DododezOrizoData._zombiesKilled = 112);
        game.SkipIntro();
        DododezOrizoData._zombiesKilled += 34;
        return game;
    }
}
