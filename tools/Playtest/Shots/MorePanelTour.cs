/*
 * Opens the main menu with some achievements unlocked, then walks the rating window, settings,
 * languages, achievements and guide. Visit clicks one control, waits half a second and calls stop;
 * the plain clicks between visits close one window and open the next, so their order has to match
 * the menu's.
 */
using Vividezi.Menus.Main;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Playtest.Shots;

/// <summary>The windows behind the home screen's More button, and the rating window.</summary>
sealed class MorePanelTour : ITour
{
    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InScene("MainMenu", options, prepare: () =>
        {
            // Takes positions 0, 3, 6 and so on of the enum, so the achievements shot has both
            // locked and unlocked entries.
            foreach (var achievement in Enum.GetValues<AchievementsData.AchievementType>().Where((_, index) => index % 3 == 0))
                AchievementsData.Unlock(achievement);
            // Set before the menu opens, as the first shot expects the rating window to come up
            // without a click.
            LoadingOnces.Instance.inGamePlayedTimes = 4;
        });

        void Visit(string control, string name)
        {
            game.Click(control);
            game.Wait(0.5f);
            stop(game, name);
        }

        game.Wait(1.5f);
        stop(game, "rate-unrated");
        Visit("Button_Star3", "rate-three-stars");
        Visit("Button_Submit", "rate-thanks");
        game.Wait(1.5f);

        game.Click("Button_More");
        game.Click("Button_Setting");
        Visit("Button_Music", "settings");
        Visit("Button_Language", "settings-language");
        game.Click("LanguageSettingContent/Button_Close");
        game.Click("Button_CloseSetting");

        game.Click("Button_More");
        Visit("Button_Achievement", "achievements");
        game.Click("Button_Home");

        game.Click("Button_More");
        game.Click("Button_Guide");
        // A new topic gets its shot by itself, provided its tab is named Tab_ followed by the
        // topic's name.
        foreach (var topic in GuidePages.Topics)
            Visit($"Tab_{topic.Name}", $"guide-{topic.Name.ToLowerInvariant()}");
    }
}
