/*
 * Walks the home screen, campaign map and armory in three separate games: a newcomer with nothing
 * prepared, a veteran with two saved campaigns, and a player in the middle of the zombie nights.
 * Visit makes the shots by clicking its way to a screen, waiting and calling stop. The clicks of
 * one visit start from the screen the previous one left, so visits can't be reordered or dropped
 * on their own.
 */
using Vividezi.Modes.Scripted;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Playtest.Shots;

/// <summary>The home screen, the campaign's slots and map, and the armory.</summary>
sealed class MainMenuTour : ITour
{
    const float SettleSeconds = 0.6f;

    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        AsNewcomer(options, stop);
        AsVeteran(options, stop);
        OnZombieNight(options, stop);
    }

    static void AsNewcomer(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InScene("MainMenu", options);
        Visit(game, stop, "menu-home");
        Visit(game, stop, "menu-more", "Button_More");
        Visit(game, stop, "menu-warning", "Button_CloseMore", "Button_Tournament");
        // Turns down the window of the previous shot before the classic mode can be opened.
        Visit(game, stop, "menu-difficulty", "GameTips/Button_No", "Button_Classic");
        Visit(game, stop, "armory-new", "Button_CloseCreateNewBattle", "Button_Close", "Button_Armory");
    }

    static void AsVeteran(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InScene("MainMenu", options, () =>
        {
            // Slot 0 holds a campaign under way and slot 1 a finished one; the map and
            // map-finished shots below continue them in that order.
            SavedCampaign.Write(0, level: 5, points: 3, difficulty: 1, seconds: 1312);
            SavedCampaign.Write(1, level: 12, points: 4, difficulty: 2, isFinished: true);
            foreach (var upgrade in new[] { "statue_health", "statue_income", "miner_bag", "vezozize_shield", "giant_health" })
                SavedCampaign.Grant(upgrade, 3);
            SavedCampaign.Grant("rirododada_sword", 2);
        });
        Visit(game, stop, "menu-slots", "Button_Classic");
        Visit(game, stop, "menu-slot-delete", "Slot0/Button_Delete");
        // Button_NoDelete dismisses the question of the previous shot, so slot 0 is still there to
        // be continued.
        Visit(game, stop, "map", "Button_NoDelete", "Slot0/Button_Continue");
        Visit(game, stop, "map-finished", "MapChoosePlane/Button_Close", "Slot1/Button_Continue");
        Visit(game, stop, "armory-full",
            "MapChoosePlane/Button_Armory", "rirododada_sword/Button_ArmoryItemUpgrade", "Button_Upgrade");
        Visit(game, stop, "armory-leave", "Button_Ready");
    }

    static void OnZombieNight(TestGameOptions options, Action<TestGame, string> stop)
    {
        // Declared before the game and so disposed after it, which keeps the settings in place for
        // as long as the game runs.
        using var settings = new TemporarySettings(
            """{ "ads": { "filled": ["Rewarded"] }, "remote": { "zombieThemeOnMainMenu": true } }""");
        using var game = TestGame.InScene("MainMenu", options with { SettingsPath = settings.Path }, () =>
        {
            ServiceObjects.Start();
            DododezOrizoData._currentDay = 3;
            StoredValue.SetFlag(Tutorial.SeenKey);
        });
        // Holds the shot back until a reward is loaded, for which the settings above list Rewarded
        // among the filled kinds.
        game.WaitUntil(AdManager.instance!.IsRewardLoaded);
        Visit(game, stop, "menu-zombie-theme");
        // Written after the theme shot and before Button_Zombie is clicked, so the way to the
        // armory starts with two points in this slot.
        SavedCampaign.Write(CampaignData.DODODEZ_ORIZO_SAVE_SLOT, level: 12, points: 2);
        Visit(game, stop, "armory-night",
            "Button_Zombie", "ZombieModePlane/Button_Continue", "endless_barricade/Button_ArmoryItemUpgrade");
    }

    /// <summary>
    /// Without clicks it shoots the screen as it stands, after the same settling time.
    /// </summary>
    static void Visit(TestGame game, Action<TestGame, string> stop, string name, params string[] clicks)
    {
        foreach (var control in clicks)
            game.Click(control);
        game.Wait(SettleSeconds);
        stop(game, name);
    }
}
