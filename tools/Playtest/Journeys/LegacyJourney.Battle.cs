/*
 * Fights the battles of the legacy journey and visits its debug scene, comparing the player data
 * before and after. WinCampaignBattle stops once the old result is left, and its caller waits for
 * the scene that follows. PlayZombieNight and VisitDebugScene start from the main menu and return
 * to it.
 */
using Vividezi.Battle;
using Vividezi.Legacy;
using Vividezi.Modes.Scripted;
using Vividezi.PlayerData;
using Vividezi.Playtest.Bots;
using static Vividezi.Playtest.Journeys.Expectations;

namespace Vividezi.Playtest.Journeys;

// Battles on the older display, the zombie nights and the debug scene.
sealed partial class LegacyJourney
{
    /// <summary>
    /// The first level is fought in earnest. Later ones, for which no army was earned, fall to a development key.
    /// </summary>
    void WinCampaignBattle()
    {
        var isFirst = Level.instance is Tutorial;
        if (isFirst)
        {
            Expect(game.PlayBattle(Bot.Of(Skill.Skilled)).IsWon);
        }
        else
        {
            game.Click("Button_Start");
            game.Press(Key.N);
        }

        // Read while the result is still open, because the gain is looked for across the leaving
        // of it.
        var gems = ShopData.gems;
        var unlocks = game.LeaveOldResult();
        Expect(ShopData.gems > gems);
        Expect(!isFirst || unlocks == 2);
    }

    void PlayZombieNight()
    {
        Go("Button_Play", OldScenes.PlayMenu);
        Go("Button_Nights", OldScenes.DododezOrizoIntro);
        game.WaitForScene(OldScenes.Game);
        Expect(game.PlayBattle(Bot.Of(Skill.Skilled)).IsWon);
        game.LeaveOldResult();
        Expect(Scene.Name == OldScenes.Armory && DododezOrizoData._currentDay == 1);

        SpendPointsAndLeave();
        game.WaitForScene(OldScenes.Game);
        game.Click("Button_Start");
        game.Press(Key.Escape);
        game.Click("Button_Quit");
        Go("Button_Yes", OldScenes.EndOfZombies);
        // One night was won and the run was quit during the next, so the text has to name night 2.
        Expect(game.TextOf("Text_EndOfRun").Contains('2'));
        Go("Button_MainMenu", OldScenes.MainMenu);
    }

    void VisitDebugScene()
    {
        Go("Button_Debug", OldScenes.Debug);
        var gems = ShopData.gems;
        game.Click("Button_HackGems");
        Expect(ShopData.gems == gems + HackGems.Fortune);
        Go("Button_Back", OldScenes.MainMenu);
    }
}
