/*
 * Shows a reward card while it waits and once it is earned, then a banner, then a posted notice,
 * all over one main menu. The card is closed with Escape and the banner hidden before the next
 * item, so the shots don't overlap.
 */
using Vividezi.Shell;

namespace Vividezi.Playtest.Shots;

/// <summary>The house cards in their formats, and a notice about the save.</summary>
sealed class ServicesTour : ITour
{
    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var settings = new TemporarySettings("""{ "ads": { "filled": ["Banner", "Rewarded"] } }""");
        using var game = TestGame.InScene("MainMenu", options with { SettingsPath = settings.Path }, ServiceObjects.Start);
        var ads = AdManager.instance!;
        // The card is asked for right after this, so a reward has to be loaded first.
        game.WaitUntil(ads.IsRewardLoaded);

        ads.ShowRewardAd(null);
        game.Wait(2);
        stop(game, "house-card-waiting");
        // Added to the two seconds already waited, so the shot comes two seconds after the reward
        // is due.
        game.Wait(HouseCard.SecondsForReward);
        stop(game, "house-card-earned");
        game.Press(Key.Escape);

        ads.ShowBannerAd();
        game.Wait(1);
        stop(game, "house-banner");
        ads.HideBannerAd();

        Notices.Post("Notice Save Restored");
        game.Wait(1);
        stop(game, "notice");
    }
}
