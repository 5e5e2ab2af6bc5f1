/*
 * Plays the campaign through the screen with a bot and checks the saved progress between levels.
 * Two sessions share one temporary folder: the first starts on an empty store and wins level after
 * level, the second launches a day later and must find the campaign finished. For each level, Win
 * retries until victory, LeaveResult returns to the main menu, and MarchOn buys upgrades and
 * starts the next battle. The checks read that progress from the static CampaignData.
 */
using Vividezi.Battle;
using Vividezi.Modes.Scripted;
using Vividezi.PlayerData;
using Vividezi.Playtest.Bots;
using Vividezi.Playtest.Campaign;
using static Vividezi.Playtest.Journeys.Expectations;

namespace Vividezi.Playtest.Journeys;

/// <summary>A new player's road from the first lesson to the Regent's fall, and the finished save the next day.</summary>
sealed class CampaignJourney : IJourney
{
    const int MostAttemptsAtALevel = 5;
    const float WindowSeconds = 1;

    /// <summary>So that every journey goes through a defeat and a second try.</summary>
    const int LevelLostOnPurpose = 3;

    /// <summary>The levels whose win opens the unlock window.</summary>
    static readonly int[] unlockingLevels = [1, 3, 4, 6, 9];

    public string Name => "campaign";

    public void Play(TestGameOptions options, Action<string> reportProgress)
    {
        var folder = Directory.CreateTempSubdirectory("vividezi-journey-");
        try
        {
            Session(folder.FullName, options, game => PlayTheCampaign(game, reportProgress));
            Session(folder.FullName, options with { StartTime = options.StartTime.AddDays(1) }, FindItFinished);
            reportProgress("The campaign is still finished after a restart.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void Session(string dataFolder, TestGameOptions options, Action<TestGame> play)
    {
        // Disposal runs in reverse order, so the game stops while its store is still open, and the
        // store closes before the next session opens the folder.
        using var store = new SqliteStoreBackend(dataFolder);
        using var game = TestGame.Launched(options with { Store = store });
        play(game);
    }

    static void PlayTheCampaign(TestGame game, Action<string> reportProgress)
    {
        game.Click("MainInterface/Button_Classic");
        game.Click("BattleCreatePlane/Button_Normal");
        for (var number = 1; !CampaignData.isCampaignFinished; number++)
        {
            game.WaitForScene(Game.SceneName);
            Expect(Game.levelToLoad == $"Level{number}");
            Win(game, number, reportProgress);

            var unlocks = game.LeaveResult();
            // Checked both ways: level 1 must present at least one kind, level 2 none.
            Expect(unlocks > 0 == unlockingLevels.Contains(number));
            Expect(CampaignData.isCampaignFinished == (number == CampaignData.levels.Length));
            if (!CampaignData.isCampaignFinished)
                MarchOn(game);
        }

        Expect(StoredValue.IsSet(Tutorial.SeenKey) && StoredValue.IsSet(AmbushLevel.SeenKey));
    }

    /// <summary>
    /// Level 3 is first played by Skill.Idle and other levels by Skill.Casual; attempts 2 to 5 use
    /// Skill.Skilled.
    /// </summary>
    static void Win(TestGame game, int number, Action<string> reportProgress)
    {
        for (var attempt = 1; attempt <= MostAttemptsAtALevel; attempt++)
        {
            // As a player does, it tries harder after a loss.
            var skill = attempt > 1 ? Skill.Skilled : number == LevelLostOnPurpose ? Skill.Idle : Skill.Casual;
            var result = game.PlayBattle(Bot.Of(skill));
            reportProgress($"Level {number}: {result}");
            if (result.IsWon)
            {
                // PlayBattle stops once the battle is decided, so this level's finale still has to
                // be tapped through before the result window can be left.
                if (Level.instance is GiantBossLevel)
                    Pupil.TapThroughFinale(game);
                return;
            }

            // A battle that ran out of time has no result window to retry from, so it is restarted
            // from the pause menu.
            if (result.IsFinished)
                game.RetryFromResult();
            else
                RestartFromPause(game);
        }

        throw new PlaytestException($"Level {number} was not won in {MostAttemptsAtALevel} attempts.");
    }

    static void RestartFromPause(TestGame game)
    {
        game.Press(Key.Escape);
        game.Click("GamePausePlane/Button_Restart");
        // Waits for a battle that has not started, or the next attempt could begin on the old one.
        game.WaitUntil(() => Game.instance is { hasStarted: false });
    }

    /// <summary>From the end of a won battle through the armory and the map to the next one.</summary>
    static void MarchOn(TestGame game)
    {
        game.Wait(WindowSeconds);
        // The rating prompt takes the place of the armory, which is then reached by way of the
        // map.
        if (game.DeclineRating())
        {
            OpenTheMap(game);
            game.Click("MapChoosePlane/Button_Armory");
        }

        var shopper = Bot.Of(Skill.Casual);
        while (shopper.NextUpgrade() is { } upgrade)
        {
            // Read before the click, because the item's button may or may not raise the level by
            // itself; if it is unchanged, the second button must raise it. Either way one pass
            // adds exactly one level.
            var level = CampaignData.GetUpgradeLevel(upgrade);
            game.Click($"ArmoryPlane/{upgrade}/Button_ArmoryItemUpgrade");
            if (CampaignData.GetUpgradeLevel(upgrade) == level)
                game.Click("ArmoryPlane/Button_Upgrade");
            Expect(CampaignData.GetUpgradeLevel(upgrade) == level + 1);
        }

        game.Click("ArmoryPlane/Button_Ready");
        game.Click("MapChoosePlane/Button_Start");
    }

    static void OpenTheMap(TestGame game)
    {
        game.Click("MainInterface/Button_Classic");
        game.Click("BattleCreatePlane/Slot0/Button_Continue");
    }

    static void FindItFinished(TestGame game)
    {
        OpenTheMap(game);
        Expect(CampaignData.isCampaignFinished && CampaignData.upgrades.Count > 1 && CampaignData.totalTime > 0);

        game.Wait(WindowSeconds);
        game.Click("Button_CloseHint");
        // Drags the map vertically by 0.4 of the screen height, at 1920x1080 from (768, 324) to
        // (768, 756), before choosing a place on it.
        game.Drag(Screen.Size * new Vector2(0.4f, 0.3f), Screen.Size * new Vector2(0.4f, 0.7f));
        game.Click("MapChoosePlane/Place11/Button_Fight");
        game.Click("MapChoosePlane/Button_Start");
        game.WaitForScene(Game.SceneName);
        Expect(Game.levelToLoad == "Level11");
    }
}
