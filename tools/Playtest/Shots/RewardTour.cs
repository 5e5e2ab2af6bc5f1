/*
 * Wins the first level, queues the kinds that the campaign's levels open and shoots the unlock
 * window for each, then returns to the main menu for the overlay. The queue is filled before the
 * result is left, because the unlock window follows from that click.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Playtest.Shots;

/// <summary>The unlock window with each kind it presents, and the overlay's toast and fly-ins.</summary>
sealed class RewardTour : ITour
{
    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.AtCampaignLevel(1, options);
        game.EndBattle(isWin: true);
        // Keeps the order of the levels; the loop below names its shots in this order and so
        // relies on the window presenting them the same way.
        var kinds = Enumerable.Range(1, CampaignData.levels.Length).SelectMany(UnlockHelpClass.KindsOpenedAt).ToArray();
        Array.ForEach(kinds, UnlockHelpClass.AddUnlockUnit);
        game.Click("Button_CampaignAndLadderWinContinue", patienceSeconds: 4);
        game.Wait(1.85f);
        stop(game, "unlock-lock");
        foreach (var kind in kinds)
        {
            game.WaitUntil(() => game.IsShowing($"{UIType.UnLockPlane}/Main"));
            game.Wait(1.4f);
            // Lower case with hyphens for underscores: a kind called A_B would give unlock-a-b.
            stop(game, $"unlock-{kind.ToString().ToLowerInvariant().Replace('_', '-')}");
            game.Click("Button_UnlockContinue");
        }

        game.Restart();
        game.Open("MainMenu");
        AchievementsData.Unlock(AchievementsData.AchievementType.DONT_NEED_NO_UPGRADES);
        ShopData.GiveGems(120, hasAnimation: true);
        ShopData.GiveItem(ShopData.Item.RIVAZEVA_RAIN, 5, hasAnimation: true);
        game.Wait(1.3f);
        stop(game, "reward-overlay");
    }
}
