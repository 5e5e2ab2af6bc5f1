/*
 * Follows the old tournament from choosing an avatar, through its ladder, to the crown and the
 * wait for the next one. AtTournament runs a callback that saves a tournament in the wanted state
 * and then opens the scene, which picks its screen from that save. The ladder tests check animator
 * states and scroll offsets at set times, so they depend on the length of the opening animation.
 */
using Vividezi.Legacy;
using Vividezi.PlayerData;

namespace Vividezi.Tests.Legacy;

public class OldTournamentTests
{
    static readonly TestGameOptions legacy = new() { IsLegacy = true };

    [Fact]
    public void A_locked_avatar_can_be_looked_at_but_not_taken_into_the_lists()
    {
        // Nothing is saved, so there are no crowns yet and the avatar that needs two of them is
        // locked.
        using var game = AtTournament(() => { });
        game.Click("Button_Insane");

        game.Click("Avatar_Vezozize");
        // Looking at a locked avatar must not change the stored choice, which stays Miner.
        Assert.Equal(("Miner", "0/2"), (TournamentData.avatar, game.TextOf("RequiredCrowns")));
        Assert.False(game.Find("Button_Ok").Require<Button>().Interactable);

        game.Click("Avatar_Rirododada");
        game.Click("Button_Ok");
        game.Go("Button_Play", OldScenes.Armory);
        Assert.Equal(("Rirododada", 2), (TournamentData.avatar, CampaignData.difficulty));
        Assert.True(CampaignData.IsInTournamentMode());
    }

    [Fact]
    public void A_running_tournament_shows_its_ladder_except_to_those_who_come_from_the_main_menu()
    {
        using var game = AtTournament(() => TestGame.SaveTournament(roundsLeft: 2, difficulty: 1));
        Assert.True(game.IsShowing("Ladder"));
        Assert.False(game.IsShowing("Button_Back") || game.IsShowing("Button_Reset"));

        // Coming straight to the scene showed the ladder; the way through the main and play menus
        // has to end at the resume board instead.
        game.Go("Button_Leave", OldScenes.MainMenu);
        game.Go("Button_Play", OldScenes.PlayMenu);
        game.Click("Button_Tournament");
        // Escape closes the tournament window, and the wait lets it disappear before it is opened
        // again.
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(game.IsShowing("Button_Enter"));
        game.Click("Button_Tournament");
        game.Click("Button_Enter");
        game.WaitForScene(OldScenes.Tournament);

        Assert.Equal("Hard", game.TextOf("ResumeBoard/Text_Difficulty"));
    }

    /// <summary>
    /// With 2 hours and 5 minutes on display the price is 2 × 60 + 5 = 125 gems, so 124 is one
    /// short.
    /// </summary>
    [Theory]
    [InlineData(124, false)]
    [InlineData(125, true)]
    public void Skipping_the_wait_takes_a_gem_a_minute_or_leads_to_the_shop(int gems, bool isEnough)
    {
        using var game = AtTournament(() =>
        {
            TestGame.SaveEndedTournament(roundsLeft: 3);
            ShopData.GiveGems(gems, hasAnimation: false);
        });
        game.Click("Button_Continue");
        // Advancing the clock runs no frames by itself, so Frames is needed before the countdown
        // is read.
        game.Clock.Advance(new TimeSpan(0, 54, 20));
        game.Frames();
        Assert.Equal(("2", "5"), (game.TextOf("Text_Hours"), game.TextOf("Text_Minutes")));

        game.Click("Button_Skip");
        game.Wait(2);

        // With enough gems all 125 are spent and the start screen appears; otherwise the shop
        // opens with the 124 untouched.
        Assert.Equal(isEnough ? OldScenes.Tournament : OldScenes.Shop, Scene.Name);
        Assert.Equal((isEnough, isEnough ? "0" : "124"), (game.IsShowing("StartScreen"), game.TextOf("Gems")));
    }

    [Fact]
    public void The_ladder_retells_the_last_round_before_it_reveals_the_next_match()
    {
        using var game = AtTournament(() => TestGame.SaveTournament(roundsLeft: 3));
        // Counts the cards by animator state, which lets the test follow the order of the
        // animation.
        int CardsIn(string state) => Scene.FindAll<TournamentCard>().Count(card => card.Owner.Require<Animator>().IsIn(state));

        Assert.Equal((2, 8), (CardsIn("ToBeRevealed"), CardsIn("AlreadyEliminated")));
        Assert.Equal(24, Scene.FindAll<TournamentCard>().Count(card =>
            card.Owner.Find("Entrant/Face")!.Require<Image>().Enabled));
        // After 1.2 seconds the last result is playing, one card out and one moving on; the next
        // pair is highlighted only later.
        game.Wait(1.2f);
        Assert.Equal((1, 1), (CardsIn("Eliminated"), CardsIn("Progress")));
        game.Wait(3);
        Assert.Equal((0, 2), (CardsIn("ToBeRevealed"), CardsIn("Highlight")));
    }

    [Fact]
    public void The_ladder_can_be_dragged_after_its_opening_and_then_returns_to_the_match()
    {
        using var game = AtTournament(() => TestGame.SaveTournament(roundsLeft: 1));
        var view = game.Find("Chart/View").Require<ScrollView>();
        var middle = view.Owner.Position;
        // Drags the view 200 to the right and returns how far its content really moved.
        float Pull()
        {
            var before = view.Content.Offset;
            game.Drag(middle, middle + new Vector2(200, 0));
            return Vector2.Distance(before, view.Content.Offset);
        }

        // During the opening the drag must have no effect, apart from a tolerance of 1.
        Assert.Equal(0, Pull(), 1f);
        game.Wait(8);
        var rest = view.Content.Offset;
        Assert.True(Pull() > 100);
        // The view stays where it was dragged for a while: still away after 0.8 seconds, back
        // within 5 of its rest by 7.8.
        game.Wait(0.8f);
        Assert.True(Vector2.Distance(rest, view.Content.Offset) > 100);
        game.Wait(7);
        Assert.Equal(0, Vector2.Distance(rest, view.Content.Offset), 5f);
    }

    [Fact]
    public void The_crown_is_received_once_and_the_wait_begins()
    {
        using var game = AtTournament(() => TestGame.SaveTournament(roundsLeft: 0, difficulty: 1));
        Assert.Equal("RECEIVE CROWN", game.TextOf("Button_Play"));

        // The point is taken once and clicked twice, so the second click lands there even if the
        // button has gone or changed, and must not give a second crown.
        var button = game.PointOn("Button_Play");
        game.ClickAt(button);
        game.ClickAt(button);
        game.WaitUntil(() => game.IsShowing("Won/CrownHard"));
        Assert.Equal("1", game.TextOf("Won/Text_Crowns"));

        game.Click("Button_Continue");
        Assert.True(game.IsShowing("Button_Skip"));
    }

    static TestGame AtTournament(Action prepare) => TestGame.InScene(OldScenes.Tournament, legacy, prepare);
}
