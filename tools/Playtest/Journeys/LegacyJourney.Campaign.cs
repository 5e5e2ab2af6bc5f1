/*
 * Carries the legacy journey through the campaign, from a new game on Normal to the screen that
 * ends it. BeginCampaign stops in the scene of the first level, where WinFirstLevel takes over and
 * brings the campaign to level 2; FinishCampaign later reopens it from the first slot and expects
 * that level. SpendPointsAndLeave also serves the tournament and the zombie nights.
 */
using Vividezi.Battle;
using Vividezi.Legacy;
using Vividezi.PlayerData;
using Vividezi.Playtest.Bots;
using static Vividezi.Playtest.Journeys.Expectations;

namespace Vividezi.Playtest.Journeys;

sealed partial class LegacyJourney
{
    const float ComicSeconds = 60;

    void BeginCampaign()
    {
        Go("Button_Play", OldScenes.PlayMenu);
        Go("Button_Campaign", OldScenes.CampaignMenu);
        Go("Button_Normal", OldScenes.Intro);
        game.WaitUntil(() => game.IsShowing("Panel8"), ComicSeconds);
        game.WaitForScene(OldScenes.Game);
        Expect(Game.levelToLoad == "Level1");
    }

    void WinFirstLevel()
    {
        WinCampaignBattle();
        game.WaitForScene(OldScenes.Armory);
        Expect(CampaignData.level == 2 && game.TextOf("Text_UpgradePoints") == "2");

        SpendPointsAndLeave();
        game.WaitForScene(OldScenes.Shop);
        Go("Button_Ready", OldScenes.Map);
        // The flag has to be missing on arrival and to appear afterwards, so a wait put in before
        // this check could let the march end and fail it.
        Expect(!game.IsShowing("Button_Flag"));
        game.WaitUntil(() => game.IsShowing("Button_Flag"));
        Expect(game.Find("Flag").Position == game.Find("Point2").Position);
        Go("Button_Back", OldScenes.MainMenu);
    }

    void ReadUp()
    {
        Go("Button_Guide", OldScenes.GameGuide);
        game.Click("Button_Next");
        Expect(game.TextOf("Text_Page") == "Page 2/3");
        game.Click("Tab_Army");
        Expect(game.IsShowing("Page_Soldiers"));
        Go("Button_Credits", OldScenes.Credits);
        Go("Button_Back", OldScenes.GameGuide);
        Go("Button_Back", OldScenes.MainMenu);
        Go("Button_Achievements", OldScenes.Achievements);
        Go("Button_Back", OldScenes.MainMenu);
    }

    void FinishCampaign()
    {
        Go("Button_Play", OldScenes.PlayMenu);
        Go("Button_Campaign", OldScenes.CampaignMenu);
        Expect(game.TextOf("Slot0/Text_Progress") == "Level 2 (Normal)");
        Go("Slot0/Button_Slot", OldScenes.Map);
        // One press passes one level, and the last is left to be fought: from level 2 in a table
        // of 12, ten presses pass levels 2 to 11.
        for (var level = CampaignData.level; level < CampaignData.levels.Length; level++)
            game.Press(Key.N);

        Go("Button_Armory", OldScenes.Armory);
        SpendPointsAndLeave();
        game.WaitForScene(OldScenes.Map);
        game.WaitUntil(() => game.IsShowing("Button_Flag"));
        Go("Button_Flag", OldScenes.Game);
        Expect(Game.levelToLoad == "Level12");

        WinCampaignBattle();
        game.WaitForScene(OldScenes.EndOfGame);
        Expect(CampaignData.isCampaignFinished && game.TextOf("Text_Difficulty") == "Normal");
        Expect(game.TextOf("Text_Time") != "00:00" && game.IsShowing("TotalTime"));
        Go("Button_Map", OldScenes.Map);
        Expect(game.CanClick("Button_Level3"));
        Go("Button_Back", OldScenes.MainMenu);
    }

    /// <summary>In the armory, buys what a skilled player would and leaves for wherever the mode goes next.</summary>
    void SpendPointsAndLeave()
    {
        var shopper = Bot.Of(Skill.Skilled);
        // Ends when the bot wants nothing more. A purchase that does not raise its upgrade by one
        // level ends the journey, so the loop cannot go round on a dead button.
        while (shopper.NextUpgrade() is { } upgrade)
        {
            var level = CampaignData.GetUpgradeLevel(upgrade);
            if (!game.IsShowing($"Box_{upgrade}/Selected"))
                game.Click($"Upgrade_{upgrade}");
            game.Click("Button_Upgrade");
            Expect(CampaignData.GetUpgradeLevel(upgrade) == level + 1);
        }

        game.Click("Button_Ready");
        // Points that are left over bring up one more button to click before the armory closes.
        if (CampaignData.up > 0)
            game.Click("Button_Leave");
    }
}
