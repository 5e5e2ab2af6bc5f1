/*
 * Plays through the old campaign menu, map and ending with simulated clicks, keys and waits, then
 * compares what is on screen with what CampaignData and Game hold. Each test opens its scene
 * through TestGame.InOldScene, and the callback sets up the save, slot or gems that the scene is
 * to show. Progress, slots and gems are static state, so the setup and the checks reach them
 * directly and not through the game object.
 */
using Vividezi.Battle;
using Vividezi.Legacy;
using Vividezi.PlayerData;

namespace Vividezi.Tests.Legacy;

public class OldCampaignTests
{
    [Fact]
    public void The_first_campaign_begins_at_the_difficulties_and_its_intro_is_left_only_by_its_skip_button()
    {
        // Slot 2 is in use beforehand, yet the new campaign is expected in slot 0, at level 1 and
        // difficulty 1.
        using var game = TestGame.InOldScene(OldScenes.CampaignMenu, () => CampaignData.SetSaveSlot(2));

        game.Go("Button_Hard", OldScenes.Intro);
        Assert.Empty(Scene.FindAll<MenuMusic>());
        Assert.True(game.Find("Comic").Require<AudioSource>().IsPlaying);
        // Half a second is longer than the quarter second a load holds the old scene, so an Escape
        // that skipped the intro would be noticed here.
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.Equal(OldScenes.Intro, Scene.Name);
        game.Go("Button_Skip", OldScenes.Game);

        Assert.Equal((1, 1), (CampaignData.GetSaveSlotProgress(0), CampaignData.GetSaveSlotDifficulty(0)));
        Assert.True(CampaignData.isTrackingTotalPlayTime);
        Assert.Equal("Level1", Game.levelToLoad);
    }

    [Fact]
    public void Cards_describe_their_slots_and_delete_only_when_confirmed()
    {
        using var game = TestGame.InOldScene(OldScenes.CampaignMenu, () =>
        {
            // 754.6 seconds is 12 minutes and 34.6 seconds, shown as 12:34 because the fraction is
            // dropped.
            SavedCampaign.Write(0, level: 5, seconds: 754.6f);
            SavedCampaign.Write(1, level: 12, difficulty: 2, isFinished: true, seconds: 59);
        });
        Assert.Equal("Continue Campaign (12:34)", game.TextOf("Slot0/Text_Title"));
        Assert.Equal("Level 5 (Normal)", game.TextOf("Slot0/Text_Progress"));
        Assert.Equal("Insane (00:59)", game.TextOf("Slot1/Text_Progress"));
        Assert.True(game.IsShowing("Slot1/Text_Finished") && !game.IsShowing("Slot1/Text_Title"));

        // One deletion is refused and the other confirmed, so the last check, level 5 against -1
        // for an empty slot, covers both answers.
        game.Click("Slot0/Button_Delete");
        game.Click("Button_NoDelete");
        game.Click("Slot1/Button_Delete");
        game.Click("Button_SureDelete");

        Assert.Equal("New Campaign", game.TextOf("Slot1/Text_Title"));
        Assert.False(game.IsShowing("Slot1/Button_Delete"));
        Assert.Equal((5, -1), (CampaignData.GetSaveSlotProgress(0), CampaignData.GetSaveSlotProgress(1)));
    }

    [Fact]
    public void The_map_marches_to_a_new_level_once_and_again_after_a_change_of_slot()
    {
        using var game = TestGame.InOldScene(OldScenes.Map, () => SavedCampaign.Write(0, level: 3));
        AssertMarches(true);

        // Opening the map again with the same slot and level shows the flag without a march.
        game.Open(OldScenes.Map);
        AssertMarches(false);

        game.Open(OldScenes.CampaignMenu);
        // Slot 1 has no save, so choosing it and going back starts nothing, but the change of slot
        // is enough for slot 0 to march again.
        game.Click("Slot1/Button_Slot");
        game.Click("Button_Back");
        game.Go("Slot0/Button_Slot", OldScenes.Map);
        AssertMarches(true);

        // The N key must not move the campaign on: the flag still starts Level3.
        game.Press(Key.N);
        game.Go("Button_Flag", OldScenes.Game);
        Assert.Equal("Level3", Game.levelToLoad);

        // Looks twice: half a second in, either the drums play or the flag shows, not both; once
        // the flag shows, the drums are silent, and dots were added only if there was a march.
        void AssertMarches(bool isMarching)
        {
            var drums = game.Find("Trail").Require<AudioSource>();
            game.Wait(0.5f);
            var dots = game.FindAll("Dot").Count;
            Assert.Equal((isMarching, !isMarching), (drums.IsPlaying, game.IsShowing("Flag")));

            game.WaitUntil(() => game.IsShowing("Flag"));
            Assert.Equal((isMarching, false), (game.FindAll("Dot").Count > dots, drums.IsPlaying));
        }
    }

    /// <summary>
    /// Point 0 leads to level 1, while point 7 leads to level 7, so the button's number is not
    /// simply the level.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 7)]
    public void After_the_campaign_the_flag_glides_to_any_level(int point, int level)
    {
        using var game = TestGame.InOldScene(OldScenes.Map, () => SavedCampaign.Write(0, level: 12, isFinished: true));

        game.Click($"Button_Level{point}");
        game.Wait(1.5f);
        Assert.True(Vector2.Distance(game.Find("Flag").Position, game.Find($"Point{level}").Position) < 1);

        game.Go("Button_Flag", OldScenes.Game);
        Assert.Equal($"Level{level}", Game.levelToLoad);
    }

    /// <summary>
    /// The rows sit on both sides of the gem limit: 19 gems are not marked and 20 are, while a
    /// single point is enough for its own mark.
    /// </summary>
    [Theory]
    [InlineData(19, 1, "PointsToSpend", "GemsToSpend")]
    [InlineData(20, 0, "GemsToSpend", "PointsToSpend")]
    public void The_map_marks_what_is_worth_spending(int gems, int points, string marked, string unmarked)
    {
        using var game = TestGame.InOldScene(OldScenes.Map, () =>
        {
            SavedCampaign.Write(0, level: 2, points);
            ShopData.gems = gems;
        });

        Assert.True(game.IsShowing(marked) && !game.IsShowing(unmarked));
    }

    /// <summary>
    /// Minutes do not roll over into hours, so 6000 seconds give 100:00, and 59.9 seconds are cut
    /// to 00:59 and not rounded up.
    /// </summary>
    [Theory]
    [InlineData(true, 6000, "100:00")]
    [InlineData(false, 59.9f, "00:59")]
    public void The_ending_shows_the_total_time_only_of_a_slot_that_tracked_it(bool isTracking, float seconds, string time)
    {
        using var game = TestGame.InOldScene(OldScenes.EndOfGame, () =>
        {
            CampaignData.isTrackingTotalPlayTime = isTracking;
            SavedCampaign.Write(0, level: 12, isFinished: true, seconds: seconds);
        });

        // The text is filled in even for a slot without tracking; only the TotalTime block around
        // it is hidden.
        Assert.Equal((time, isTracking), (game.TextOf("Text_Time"), game.IsShowing("TotalTime")));

        game.Press(Key.Escape);
        Assert.Equal(OldScenes.MainMenu, Scene.Name);
    }
}
