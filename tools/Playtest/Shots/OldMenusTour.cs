/*
 * Walks the older menus in one long game on a veteran's saves: main menu and its popups, guide,
 * play menu, the comic of a new campaign, then map, armory and ending. SaveVeteran fills the slots
 * before the first scene opens. Visit clicks, lets the screen settle and calls stop, while Enter
 * selects a save slot and then opens a scene, in that order so the scene starts on the right save.
 */
using Vividezi.Legacy;
using Vividezi.PlayerData;

namespace Vividezi.Playtest.Shots;

/// <summary>The older menus, the intro, the map, the armory and the ending.</summary>
sealed class OldMenusTour : ITour
{
    const float SettleSeconds = 1.1f;
    const int ComicScenes = 8;

    const string Settings = """
        { "links": { "storePage": "https://example.org/store", "privacyPolicy": "https://example.org/privacy",
                     "community": "https://example.org/forum", "leaderboard": "https://example.org/best" } }
        """;

    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        // Declared before the game and so disposed after it, which keeps the settings there while
        // the game runs.
        using var settings = new TemporarySettings(Settings);
        using var game = TestGame.InOldScene(OldScenes.MainMenu, SaveVeteran, options with { SettingsPath = settings.Path });

        // The popups lie in front of the menu and are shot as they come: closing the reward leaves
        // the rating window, and closing that leaves the menu.
        Visit("reward");
        Visit("rate", "Button_CloseReward");
        Visit("main-menu", "Button_CloseRate");
        Visit("language", "Button_Language");
        Visit("achievements", "Button_CloseLanguage", "Button_Achievements");
        game.Open(OldScenes.GameGuide);
        Visit("guide");
        Visit("guide-army", "Tab_Army", "Button_Next");
        Visit("credits", "Button_Credits");
        game.Open(OldScenes.PlayMenu);
        Visit("play-menu");
        Visit("slots", "Button_Campaign");
        // Opens the question without confirming it, as slot 1 is needed again for the end of the
        // campaign.
        Visit("slot-delete", "Slot1/Button_Delete");
        Visit("difficulty", "Slot2/Button_Slot");
        game.Click("Button_Hard");
        // Much shorter than the wait in Visit, so that the shot is taken before the intro has
        // replaced the loading screen.
        game.Wait(0.2f);
        stop(game, "old-loading");

        game.WaitForScene(OldScenes.Intro);
        // The numbers rise in the order the comic plays, since each wait looks for a state still
        // to come. Visit then adds its 1.1 seconds, so a shot falls inside its scene and not at
        // its start.
        foreach (var scene in (int[])[3, 6, 7, ComicScenes])
        {
            game.WaitUntil(() => game.Find("Comic").Require<Animator>().IsIn($"Scene{scene}"));
            Visit($"comic-{scene}");
        }

        Enter(slot: 0, OldScenes.Map);
        game.WaitUntil(() => game.IsShowing("Button_Flag"));
        Visit("map");
        Visit("armory", "Button_Armory");
        Visit("armory-reminder", "Button_Ready");
        Enter(slot: 1, OldScenes.EndOfGame);
        Visit("end-of-campaign");
        Visit("map-finished", "Button_Map");
        Enter(CampaignData.DODODEZ_ORIZO_SAVE_SLOT, OldScenes.Armory);
        Visit("armory-night", "Upgrade_endless_barricade");

        void Enter(int slot, string scene)
        {
            CampaignData.SetSaveSlot(slot);
            game.Open(scene);
        }

        void Visit(string name, params string[] clicks)
        {
            foreach (var control in clicks)
                game.Click(control);
            game.Wait(SettleSeconds);
            stop(game, $"old-{name}");
        }
    }

    static void SaveVeteran()
    {
        CampaignData.isTrackingTotalPlayTime = true;
        SavedCampaign.Write(CampaignData.DODODEZ_ORIZO_SAVE_SLOT, level: 12, points: 2);
        SavedCampaign.Write(1, level: 12, difficulty: 2, isFinished: true, seconds: 4210);
        // Save takes no slot, so what it writes depends on the state at this point. Keep both
        // lines after the Write for slot 1 and before the one for slot 0.
        CampaignData.totalTime = 6125;
        CampaignData.Save();
        SavedCampaign.Write(0, level: 5, points: 3, difficulty: 1, seconds: 1312);
        SavedCampaign.Grant(CampaignData.U_MINER_BAG, 3);
        SavedCampaign.Grant(CampaignData.U_RIRODODADA_SWORD, 2);
        Store.SetInt("NumberTimesOpenedApp", 4);
        ShopData.OutsideRewardRedeemItem("gift", "1");
    }
}
