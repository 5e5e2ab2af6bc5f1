/*
 * Tests the campaign slots and the map of levels that opens from them in the main menu. OpenSlots
 * prepares the saves and opens the slots, and OpenMap goes on to the map of a campaign in slot 0.
 * Marks condenses the twelve places of the map into a string, and Game.levelToLoad tells which
 * level was really started, so a test can compare the marked level with the loaded one.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;

namespace Vividezi.Tests.Menus;

public sealed class CampaignMenuTests
{
    [Fact]
    public void The_first_campaign_asks_only_for_its_difficulty_whichever_slot_was_in_use()
    {
        // Only the tournament slot is filled, which does not count as a campaign, so the
        // difficulty is asked at once. Its 5 points must not carry over: the new campaign has 0.
        using var game = OpenSlots(() => SavedCampaign.Write(CampaignData.TOURNAMENT_SAVE_SLOT, level: 12, points: 5));

        game.Click("Button_CRAZY");
        game.WaitForScene("Game");

        Assert.Equal(("Level1", 2, 0), (Game.levelToLoad, CampaignData.GetSaveSlotDifficulty(0), CampaignData.up));
    }

    [Fact]
    public void A_new_campaign_takes_the_chosen_slot_and_leaves_the_others()
    {
        using var game = OpenSlots(() => SavedCampaign.Write(1, level: 7));

        game.Click("Slot2/Button_UnCreate");
        game.Click("Button_Hard");

        // Slot 0 is free too, but the campaign goes to the slot that was clicked and not to the
        // first empty one.
        Assert.Equal([-1, 7, 1], Enumerable.Range(0, 3).Select(CampaignData.GetSaveSlotProgress));
        Assert.Equal(("Level1", 1), (Game.levelToLoad, CampaignData.GetSaveSlotDifficulty(2)));
    }

    /// <summary>
    /// The share is the level out of 12, rounded up: 1/12 is 8.3 and shows 9%, 5/12 is 41.7 and
    /// shows 42%. The bar is not rounded: 478 × 5/12 = 199.17. A finished campaign is full whatever
    /// its level.
    /// </summary>
    [Theory]
    [InlineData(1, false, "Hard - 02:05", "9%", 39.83f)]
    [InlineData(5, false, "Hard - 02:05", "42%", 199.17f)]
    [InlineData(5, true, "Campaign Finished", "100%", 478)]
    public void A_slot_tells_its_progress(int level, bool isFinished, string condition, string share, float barWidth)
    {
        using var game = OpenSlots(() => SavedCampaign.Write(0, level, difficulty: 1, isFinished: isFinished, seconds: 125.9f));

        Assert.Equal((condition, share), (game.TextOf("Text_LevelContent"), game.TextOf("Text_LevelSlider")));
        Assert.Equal(barWidth, game.Find("Image_SliderContent").Require<Widget>().Width, 0.01f);
        Assert.Equal(isFinished, game.IsShowing("Image_ReplayLevel"));
    }

    [Fact]
    public void A_slot_is_deleted_only_once_that_is_confirmed()
    {
        using var game = OpenSlots(() =>
        {
            SavedCampaign.Write(0, level: 3);
            SavedCampaign.Write(1, level: 7);
        });
        // Slot 1 is refused and slot 0 confirmed, so the result shows that the answer applies to
        // the slot last asked about.
        game.Click("Slot1/Button_Delete");
        game.Click("Button_NoDelete");
        game.Click("Slot0/Button_Delete");
        game.Click("Button_SureDelete");

        Assert.Equal([-1, 7, -1], Enumerable.Range(0, 3).Select(CampaignData.GetSaveSlotProgress));
        // The emptied slot offers a new campaign again.
        Assert.True(game.CanClick("Slot0/Button_UnCreate"));
    }

    [Fact]
    public void An_unfinished_map_centres_on_the_next_level_and_starts_it_whatever_is_clicked()
    {
        using var game = OpenMap(level: 5, isFinished: false);
        Assert.True(Vector2.Distance(Screen.Size / 2, game.Find("Place5").Position) < 1);

        // Before the campaign is finished a click on another place must not move the mark: four
        // levels won, the fifth next.
        game.Click("Place9/Button_Fight");
        Assert.Equal("WWWWN-------", Marks(game));

        game.Click("Button_Start");
        Assert.Equal("Level5", Game.levelToLoad);
    }

    [Fact]
    public void A_finished_map_replays_the_marked_level_even_after_a_visit_to_the_armory()
    {
        using var game = OpenMap(level: 12, isFinished: true);
        game.Click("Button_CloseHint");
        // In a finished campaign the click does move the mark, and the place left behind counts as
        // won.
        game.Click("Place3/Button_Fight");
        Assert.Equal("WWNWWWWWWWWW", Marks(game));

        game.Click("MapChoosePlane/Button_Armory");
        // The campaign has no points, so Ready returns to the map without a question, and the pick
        // must still stand.
        game.Click("Button_Ready");
        game.Click("Button_Start");

        Assert.Equal("Level3", Game.levelToLoad);
    }

    [Fact]
    public void A_reopened_finished_map_starts_the_last_level_that_it_marks_and_not_an_old_pick()
    {
        using var game = OpenMap(level: 12, isFinished: true);
        game.Click("Place9/Button_Fight");
        // Saving after the pick makes sure that level 9 does not come back through the save when
        // the map is opened again.
        CampaignData.Save();
        game.Click("MapChoosePlane/Button_Close");
        game.Click("Button_Continue");
        Assert.Equal("WWWWWWWWWWWN", Marks(game));

        // The level started has to match the mark on screen, which is back at 12.
        game.Click("Button_Start");
        Assert.Equal("Level12", Game.levelToLoad);
    }

    static TestGame OpenSlots(Action prepare)
    {
        var game = TestGame.InScene("MainMenu", prepare: prepare);
        game.Click("Button_Classic");
        game.Wait(0.3f);
        return game;
    }

    /// <summary>
    /// Slot 0 holds the only campaign, so the name Button_Continue needs no slot in front of it.
    /// </summary>
    static TestGame OpenMap(int level, bool isFinished)
    {
        var game = OpenSlots(() => SavedCampaign.Write(0, level, isFinished: isFinished));
        game.Click("Button_Continue");
        return game;
    }

    /// <summary>A letter for each place: Won, Next, or a dash.</summary>
    static string Marks(TestGame game) => string.Concat(Enumerable.Range(1, 12).Select(level =>
        game.IsShowing($"Place{level}/Image_Finished") ? 'W' : game.IsShowing($"Place{level}/Image_SwordFighting") ? 'N' : '-'));
}
