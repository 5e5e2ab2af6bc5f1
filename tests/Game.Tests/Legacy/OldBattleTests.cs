/*
 * Plays battles on the older screens, from single buttons to the result screen and the scene after
 * it. The tests share the Old options, which select those screens, and differ in how they enter:
 * straight into a battle, at a campaign level, on a tournament field or through the menu and debug
 * scenes. State that has to exist beforehand is written in a prepare callback, and results are
 * read from the screen as well as from the static game data. LeaveOldResult and SkipIntro carry a
 * test past the screens it is not about.
 */
using Vividezi.Battle;
using Vividezi.Legacy;
using Vividezi.Modes.Scripted;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Playtest.Campaign;

namespace Vividezi.Tests.Legacy;

public sealed class OldBattleTests
{
    /// <summary>
    /// A fresh object for each use, which tests extend by a with expression when they need more.
    /// </summary>
    static TestGameOptions Old => new() { IsLegacy = true };

    [Fact]
    public void Cancelling_a_queued_miner_refunds_its_price()
    {
        // The purse starts at exactly 150, so the final check fails if the refund is too small or
        // too large.
        using var game = TestGame.InBattle("Level3", gold: 150, Old);

        game.Click("Button_CreateMiner");
        Assert.Equal("1", game.TextOf("Text_NumToCreate"));
        game.Click("Button_CreateMiner/Button_Cancel");

        Assert.Equal("150", game.TextOf("Text_Gold"));
    }

    [Fact]
    public void The_boss_finale_takes_taps_and_leads_to_the_end_of_the_campaign()
    {
        using var game = TestGame.InBattle("Level12", options: Old, prepare: () =>
        {
            // The campaign is saved at level 12 beforehand, so that winning this battle can finish
            // it.
            CampaignData.level = 12;
            CampaignData.Save();
        });
        var (level, prompt) = ((GiantBossLevel)Level.instance, Hud.instance!.gameEndTap);
        Shortcuts.Slay(Game.instance.enemyStatue);
        // The giant does not exist until the statue has fallen, so the test waits for it before it
        // can be slain.
        game.WaitUntil(() => level.giant is not null);
        Shortcuts.Slay(level.giant!);
        game.WaitUntil(() => prompt.IsActive);

        game.Pointer(PointerAction.Down, Screen.Size / 2);
        // The finger stays down until the prompt has gone, and is lifted only then: the press
        // alone must be enough to dismiss it.
        game.WaitUntil(() => !prompt.IsActive);
        game.Pointer(PointerAction.Up, Screen.Size / 2);
        game.WaitUntil(() => game.IsShowing("WinMenu"));
        game.LeaveOldResult();

        game.WaitForScene(OldScenes.EndOfGame);
        Assert.True(CampaignData.isCampaignFinished);
    }

    [Fact]
    public void A_card_casts_once_while_its_spell_runs_and_the_shop_opens_from_the_bar()
    {
        const ShopData.Item turret = ShopData.Item.STATUE_TURRET;
        // Three turrets are in stock, so the second click below is not refused for want of cards.
        using var game = TestGame.InBattle("Level3", options: Old, prepare: () => ShopData.GiveItem(turret, 3, false));
        var owned = ShopData.GetNumberOfItemInInventory(turret);

        game.Click("Button_Powers");
        game.Wait(0.4f);
        game.Click($"Card_{turret}");
        // The second click comes while the spell is still running; the number on the card may fall
        // by one only.
        game.Click($"Card_{turret}");
        Assert.Equal($"{owned - 1}", game.TextOf($"Card_{turret}"));

        game.Click("Button_Shop");
        // Opening the shop must pause the battle, and Escape must resume it. Each check comes half
        // a second after the input.
        game.Wait(0.5f);
        Assert.True(Game.IsPaused());
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.False(Game.IsPaused());
    }

    [Fact]
    public void The_second_lesson_can_be_followed()
    {
        using var game = TestGame.InBattle("Level2", options: Old);

        // Leads through the lesson's instructions; afterwards the attack button must be usable.
        Pupil.FollowLesson(game);

        Assert.True(game.CanClick("Toggle_Attack"));
    }

    [Fact]
    public void The_sound_switches_outlast_a_restart()
    {
        using var game = TestGame.InBattle("Level3", options: Old);
        game.Click("Button_Pause");
        game.Wait(0.4f);
        game.Click("Toggle_Sound");

        // After the restart the switch positions can only come from what was stored, so the battle
        // is opened afresh and its pause menu read again.
        game.Restart();
        Game.levelToLoad = "Level3";
        game.Open(OldScenes.Game);
        game.Click("Button_Start");
        game.Click("Button_Pause");

        Assert.False(game.Find("Toggle_Sound").Require<Toggle>().IsOn);
        Assert.True(game.Find("Toggle_Music").Require<Toggle>().IsOn);
        // Sound off with music on has to reach the audio output too, not just the two switches.
        Assert.Equal("MusicWithNoEffects", AudioOutput.Snapshot);
    }

    /// <summary>
    /// The columns are the level, whether it is won, how many unlocks are announced, and the next
    /// scene. A win leads to the armory, except at level 12, where the campaign ends; a defeat
    /// leads to the map.
    /// </summary>
    [Theory]
    [InlineData(1, true, 2, OldScenes.Armory)]
    [InlineData(2, true, 0, OldScenes.Armory)]
    [InlineData(12, true, 0, OldScenes.EndOfGame)]
    [InlineData(3, false, 0, OldScenes.Map)]
    public void A_campaign_battle_pays_announces_and_leaves(int level, bool isWin, int unlocks, string scene)
    {
        using var game = TestGame.AtCampaignLevel(level, Old);
        // Read before the battle ends, because the last check compares: gems must have grown after
        // a win and must not have after a defeat.
        var gems = ShopData.gems;

        (isWin ? Game.instance.Win : (Action)Game.instance.Lose)();

        Assert.Equal(unlocks, game.LeaveOldResult());
        Assert.Equal((scene, isWin), (Scene.Name, ShopData.gems > gems));
    }

    [Fact]
    public void An_opponent_without_victory_lines_leaves_the_tip()
    {
        // This personality is built with a type and health alone, so it brings no lines of its own
        // to the defeat screen.
        using var game = TestGame.OnTournamentField("_StandardTemplate", Personality.Type.GAMER, Old,
            () => Game.personalityToLoad = new Personality { type = Personality.Type.GAMER, statueHealth = 500 });

        Game.instance.Lose();
        game.WaitForOldResult();

        // With nothing for the opponent to say, the description shows the level's tip in the
        // current language.
        Assert.Equal(Localization.Get(Level.instance.tip), game.TextOf("Text_Description"));
        Assert.False(game.IsShowing(DefeatMenu.RestartButton));
    }

    [Fact]
    public void A_run_in_progress_survives_the_first_visit_and_the_intro_resets_it_once()
    {
        using var game = TestGame.InScene(OldScenes.DododezOrizoMenu, Old, () => DododezOrizoData._currentDay = 3);
        game.Wait(1);
        // Days are stored from zero and shown from one: a stored 3 reads "Night 4". Still reading
        // so after a second shows that the visit has not reset the run.
        Assert.Equal("(Night 4)", game.TextOf("Text_CurrentNight"));

        game.Click("Button_NewGame");
        game.Click("Button_Yes");
        game.WaitForScene(OldScenes.Game);

        // The new game starts at day 0, and the abandoned run is recorded as 4 days, its stored 3
        // counted from one.
        Assert.Equal((0, 4), (DododezOrizoData._currentDay, DododezOrizoData.daysSurvivedInLastRun));
    }

    [Theory]
    [InlineData("Button_Level3")]
    [InlineData("Button_TestGamer")]
    public void The_debug_scene_adds_stored_gems_and_starts_a_battle_that_can_be_won(string button)
    {
        using var game = TestGame.InScene(OldScenes.Debug, Old with { IsDev = true });
        var gems = ShopData.gems;

        game.Click("Button_AddGems");
        game.Click("Button_AddGems");
        // Two clicks add 200 gems each, and the displayed total has to show them at once.
        Assert.Equal(gems + 400, ShopData.gemsToDisplay);
        // The restart simulates a killed program, so the gems count only if they were stored
        // before any orderly exit.
        game.Restart(isKilled: true);
        Assert.Equal(gems + 400, ShopData.gems);

        game.Open(OldScenes.Debug);
        game.Click(button);
        game.WaitForScene(OldScenes.Game);
        game.SkipIntro();
        Game.instance.Win();
        // No assertion follows: the test passes if the battle can be won and its result left.
        game.LeaveOldResult();
    }

    [Theory]
    [InlineData("won")]
    [InlineData("lost")]
    [InlineData("forfeited")]
    public void The_debug_duel_leaves_a_tournament_under_way_as_it_was(string outcome)
    {
        using var game = TestGame.InScene(OldScenes.Debug, Old with { IsDev = true }, () => TestGame.SaveTournament(roundsLeft: 3));
        // The saved text itself is kept, so that any change to the stored tournament shows up in
        // the comparison at the end.
        var saved = Store.GetString("tournament");

        game.Click("Button_TestGamer");
        game.WaitForScene(OldScenes.Game);
        game.SkipIntro();
        switch (outcome)
        {
            case "won":
                Game.instance.Win();
                break;
            case "lost":
                Game.instance.Lose();
                break;
            // Forfeiting goes through the pause menu and its confirmation, as a player would do
            // it.
            default:
                game.Click("Button_Pause");
                game.Click("PauseMenu/Button_Quit");
                game.Click("AreYouSure/Button_Yes");
                break;
        }

        // A forfeit shows no result screen, so there is none to leave on the way back to the
        // tournament.
        if (outcome != "forfeited")
            game.LeaveOldResult();
        game.WaitForScene(OldScenes.Tournament);

        Assert.Equal(saved, Store.GetString("tournament"));
        // The state in memory must agree with the save: still three rounds to go, and still under
        // way.
        Assert.Equal((3, true), (TournamentData.tier, TournamentData.hasStarted));
    }
}
