/*
 * Drives the tournament window as a player would, through the wait between tournaments, the choice
 * of avatar, the ladder, the versus screen and the rematch. The tests write a saved tournament in
 * the prepare step, open the window on it, click, and then compare the texts shown with the stored
 * data. Rounds are counted down: tier 4 is the round of sixteen and tier 0 the champion, and the
 * same number indexes the tree and the fields. Two helpers at the end prepare a running wait and a
 * lost match.
 */
using Vividezi.Battle;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Shell;
using Vividezi.Tests.Battle.Hud;

namespace Vividezi.Tests.Modes.Tournament;

public sealed class TournamentWindowTests
{
    const string GemCounter = "TournamentPlane/AssetCoinItem";

    /// <summary>
    /// The price is one gem for each full minute left: 7530 seconds are 125.5 minutes and cost 125,
    /// and 59 seconds cost nothing.
    /// </summary>
    [Theory]
    [InlineData(10800, "3H0M", 180)]
    [InlineData(7530, "2H5M", 125)]
    [InlineData(59, "0H0M", 0)]
    public void The_wait_shows_its_time_and_its_price(int secondsLeft, string time, int price)
    {
        using var game = Waiting(secondsLeft, gems: 0);

        Assert.Equal((time, $"{price}"), (game.TextOf("Text_LevelSlider"), game.TextOf("Text_SkipCostDiamond")));
        // The slider is measured against the whole wait of 10800 seconds, which is three hours.
        Assert.Equal(secondsLeft / 10800f, game.Find("Image_SliderContent").Require<Image>().FillAmount, 0.001f);
        Assert.False(game.IsShowing("Button_ReadyStart"));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Exactly_enough_gems_skip_the_wait_and_ten_count_for_the_task(int price, bool isTaskDone)
    {
        // The extra 30 seconds keep the price steady while the test clicks: 9 * 60 + 30 is 570
        // seconds, which still costs 9 half a minute later.
        using var game = Waiting(price * 60 + 30, gems: price);

        game.Click("Button_Skip");

        Assert.Equal("0", game.TextOf(GemCounter));
        Assert.True(game.IsShowing("DifficultyPlane"));
        Assert.Equal(isTaskDone, TasksAndSeasonsRewardData.GetIsCostTenDiamonds());
    }

    [Theory]
    [InlineData("Button_Skip", TournamentData.STATE.WAITING)]
    [InlineData("Button_LadderLoseContinue", TournamentData.STATE.WIN_LOSS)]
    public void One_gem_too_few_buys_nothing_and_leads_to_the_shop(string button, TournamentData.STATE state)
    {
        // Both ways cost 100 gems here, the wait because 100 full minutes are left, the rematch by
        // its own price.
        using var game = state == TournamentData.STATE.WAITING ? Waiting(100 * 60 + 30, gems: 99) : Lost(gems: 99);

        game.Click(button);
        game.WaitForScene("Shop");

        // A refused purchase must leave both the gems and the tournament state as they were.
        Assert.Equal((99, state), (ShopData.gems, TournamentData.GetTournamentState()));
        // The shop has to remember where the player came from, so that leaving it leads back here.
        Assert.Equal(UIType.TournamentPlane, LoadingOnces.Instance.targetUIType);
    }

    [Fact]
    public void A_rematch_shows_the_new_gem_count_and_keeps_the_opponent()
    {
        using var game = Lost(gems: 130);
        // Kept to compare by reference below: the rematch must be against this very opponent, not
        // a newly drawn one.
        var victor = TournamentData.GetOpponent(0);

        game.Click("Button_LadderLoseContinue");

        Assert.Equal("30", game.TextOf(GemCounter));
        Assert.Equal("Semi-finals", game.TextOf("InProgressPlane/Text_Round"));
        Assert.Same(victor, TournamentData.GetOpponent(0));
    }

    [Fact]
    public void Nothing_during_the_versus_screen_stops_or_doubles_the_battle()
    {
        using var game = TestGame.AtTournament(prepare: () => TestGame.SaveTournament(roundsLeft: 3, difficulty: 1));
        // The position is noted while the button is in reach, because the versus screen is about
        // to cover it. ClickAt then presses that spot whatever lies on top.
        var closeButton = game.PointOn("TournamentPlane/Button_Close");
        game.Click("InProgressPlane/Button_Continue");
        game.Click("TournamentLadderPlane/Button_Continue");
        game.SkipArmory();
        int loads = 0;
        // Counts scene loads, since a battle started twice would otherwise look just like one
        // started once.
        SceneLoader.Loaded += () => loads++;

        game.Wait(1);
        game.ClickAt(closeButton);
        game.ClickAt(Screen.Size / 2);
        // Called directly as well, to cover a second start that does not come from a click.
        TournamentPlane.instance.PlayNextRound();
        TournamentPlane.instance.ShowVsPlane();
        game.Wait(2.7f);
        Assert.True(game.IsShowing("VsPlane"));
        Assert.Equal(UIType.TournamentPlane, UIMainController.instance.GetCurrentUIType());
        game.WaitForScene(Game.SceneName);
        // Leaves time for a late second load to show up in the count.
        game.Wait(6);

        Assert.Equal(1, loads);
        Assert.Equal(TournamentData.GetOpponent(0)!.type, Level.instance.personality?.type);
        Assert.Equal($"Tournament/{TournamentData.roundLevels[3]}", Game.levelToLoad);
        // The difficulty of 1 comes from the tournament saved above and must have reached the
        // campaign data that the battle reads.
        Assert.Equal((10, 12, 1), (CampaignData.saveSlotIndex, CampaignData.level, CampaignData.difficulty));
    }

    [Fact]
    public void A_quarter_final_of_another_shape_whose_field_and_avatar_are_gone_is_played_on_one_field()
    {
        using var game = TestGame.AtTournament(prepare: () =>
        {
            TestGame.SaveTournament(roundsLeft: 3);
            // Neither this avatar nor the field below exists in the game data, as in a save whose
            // content has since been removed.
            TournamentData.avatar = "Knight";
            TournamentData.roundLevels[3] = "Swamp";
            // Takes out somebody who lost in the first round. The player and those who went on are
            // kept, so the next tier still fits.
            TournamentData.tournamentTree[4].RemoveAt(TournamentData.tournamentTree[4].FindIndex(entrant =>
                entrant != Personality.Type.PLAYER && !TournamentData.tournamentTree[3].Contains(entrant)));
            // Adds a tier beyond the usual five, which the ladder must ignore.
            TournamentData.tournamentTree.Add([Personality.Type.GAMER]);
        });
        var opponent = TournamentData.GetOpponent(0)!.type;

        game.Click("InProgressPlane/Button_Continue");
        game.Wait(2);
        // Fifteen faces are left in the first round and eight stand in the second, which makes 23.
        Assert.Equal(23, game.FindAll("Image_HeadIcon").Count);
        // The missing field needs a replacement. The card, the versus screen and the battle must
        // agree on it, so it may not be drawn anew each time.
        var cardsField = game.TextOf("MatchCard/Text_Field");
        game.Click("TournamentLadderPlane/Button_Continue");
        game.SkipArmory();
        Assert.Equal((cardsField, ""), (game.TextOf("VsPlane/Text_Field"), game.TextOf("Text_SelfNote")));
        game.WaitForScene(Game.SceneName);

        var field = Array.Find(TournamentData.data.levels, level => $"Tournament/{level.levelName}" == Game.levelToLoad);
        Assert.Equal(cardsField, Localization.Get(field!.levelTitle));
        Assert.Equal((3, opponent), (TournamentData.tier, Level.instance.personality?.type));
        // The unknown name stays in the save but counts as no avatar, so it gives no perk.
        Assert.Equal(("Knight", TournamentData.AvatarType.NONE), (TournamentData.avatar, TournamentData.GetAvatarType()));
    }

    [Fact]
    public void A_locked_avatar_can_be_looked_at_but_not_chosen()
    {
        // Two crowns are enough for Vezozize but not for Zevirove, which asks for four.
        using var game = TestGame.AtTournament(prepare: () => TournamentData.crownsHard = 2);
        game.Click("DifficultyPlane/Button_Hard");
        var heard = HudPlay.Listen();

        game.Click("Role_Zevirove");
        game.Click("Button_Ok");
        // Looking at a locked avatar shows its crown count, while the stored choice stays on
        // Miner.
        Assert.Equal(("2/4", "Miner"), (game.TextOf("Text_CrownNum"), TournamentData.avatar));
        Assert.Contains(heard, clip => clip.EndsWith("Sound_Error", StringComparison.Ordinal));

        game.Click("Role_Vezozize");
        Assert.False(game.IsShowing("Text_CrownNum"));
        game.Click("Button_Ok");
        // Reads the save again, so the check below covers what was stored and not just what is in
        // memory.
        TournamentData.Load();
        Assert.Equal("Vezozize", TournamentData.avatar);
        Assert.True(game.IsShowing("InProgressPlane"));
    }

    /// <summary>
    /// The tiers hold 16, 8, 4, 2 and 1 slots. At tier 1 the ladder opens with 16 + 8 + 4 = 28
    /// faces and reveals 2 more, after 8 + 4 + 2 = 14 matches.
    /// </summary>
    [Theory]
    [InlineData(4, 16, 16, 0)]
    [InlineData(3, 16, 24, 8)]
    [InlineData(1, 28, 30, 14)]
    [InlineData(0, 30, 31, 15)]
    public void The_ladder_reveals_the_rounds_reached(int tier, int slotsAtFirst, int slotsRevealed, int matchesPlayed)
    {
        using var game = TestGame.AtTournament(prepare: () => TestGame.SaveTournament(tier));

        game.Click("InProgressPlane/Button_Continue");
        Assert.Equal(slotsAtFirst, game.FindAll("Image_HeadIcon").Count);
        // In the first round there is nothing to reveal, so the player's slot burns at once. In
        // later rounds the fire waits for the new faces.
        Assert.Equal(tier == 4, game.IsShowing("EffectFireSelf"));
        // With the tournament won, the button stays hidden until the champion has been revealed.
        Assert.Equal(tier > 0, game.IsShowing("TournamentLadderPlane/Button_Continue"));
        game.Wait(2);

        List<Image> faces = [.. game.FindAll("Image_HeadIcon").Select(face => face.Require<Image>())];
        Assert.Equal(slotsRevealed, faces.Count);
        // A match played leaves one grey face, the loser's, and one win mark.
        Assert.Equal((matchesPlayed, matchesPlayed), (faces.Count(face => face.IsGrey), game.FindAll("Image_Win").Count));
        // Slots are numbered from the champion down, so tier t starts at 2^t - 1. At tier 3 that
        // is 7, and a player at index 2 stands in slot 9.
        int playersSlot = (1 << tier) - 1 + TournamentData.tournamentTree[tier].IndexOf(Personality.Type.PLAYER);
        var playersFace = game.Find($"Slot{playersSlot}/Image_HeadIcon").Require<Image>();
        Assert.Same(TournamentPictures.AvatarProfile("Miner"), playersFace.Sprite);
        Assert.Equal(tier > 0, game.IsShowing($"Slot{playersSlot}/EffectFireSelf"));
        Assert.Equal(tier > 0 ? "PLAY NEXT ROUND" : "RECEIVE CROWN", game.TextOf("TournamentLadderPlane/Button_Continue"));
    }

    [Fact]
    public void The_next_tournaments_ladder_keeps_nothing_of_the_last_one()
    {
        using var game = TestGame.AtTournament(prepare: () => TestGame.SaveTournament(roundsLeft: 0));
        game.Click("InProgressPlane/Button_Continue");
        // The button appears only after the champion's reveal, hence the longer patience.
        game.Click("TournamentLadderPlane/Button_Continue", patienceSeconds: 2);
        game.Click("LaddeWinPlane/Button_Continue");
        // Three hours is the full wait, after which a new tournament may start.
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.Click("Button_ReadyStart");
        game.Click("DifficultyPlane/Button_Normal");
        game.Click("Button_Ok");

        game.Click("InProgressPlane/Button_Continue");
        game.Wait(2);

        // A fresh ladder has sixteen faces in colour. Grey ones, win marks or a champion would be
        // left over from the last tournament.
        Assert.Equal(16, game.FindAll("Image_HeadIcon").Count(face => !face.Require<Image>().IsGrey));
        Assert.False(game.IsShowing("Slot0") || game.IsShowing("Champion/Win") || game.IsShowing("Image_Win"));
    }

    static TestGame Waiting(int secondsLeft, int gems) => TestGame.AtTournament(prepare: () =>
    {
        // The finish time is worked out backwards: with 59 of 10800 seconds left, the last
        // tournament ended 10741 seconds ago.
        TournamentData.lastTournamentFinishTime = TournamentData.UnixTimeNow() + secondsLeft - TournamentData.SECONDS_TO_WAIT;
        ShopData.GiveGems(gems, hasAnimation: false);
    });

    static TestGame Lost(int gems) => TestGame.AtTournament(prepare: () =>
    {
        TestGame.SaveEndedTournament(roundsLeft: 2);
        ShopData.GiveGems(gems, hasAnimation: false);
    });
}
