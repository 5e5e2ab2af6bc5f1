/*
 * Plays tournaments through the game's own buttons, and after each step compares what the screens
 * show with the static TournamentData, ShopData and CampaignData. Play fixes the order, and later
 * steps lean on earlier ones: the restart expects the semi-finals, so exactly two rounds must be
 * won before it, and the crown counts expect a single tournament won. PlayRound carries one battle
 * from the tournament window back to the tournament window, which lets WinRound,
 * LoseAndPayForRematch and LoseAndGiveUp follow one another. Whatever costs gems goes through Pay,
 * which may detour through the shop and also ends at the reopened window.
 */
using Vividezi.Battle;
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Playtest.Bots;
using Vividezi.Shell;
using static Vividezi.Playtest.Journeys.Expectations;

namespace Vividezi.Playtest.Journeys;

/// <summary>A crown won in spite of a lost round and a restart, the wait skipped, and a second tournament given up.</summary>
sealed class TournamentJourney : IJourney
{
    /// <summary>
    /// Counts anew for each round: six paid rematches are allowed, so a seventh loss in the same
    /// round breaks the expectation.
    /// </summary>
    const int MostRematches = 6;
    const int MostChests = 40;
    const string Avatar = "Rirododada";

    TestGame game = null!;
    Action<string> report = null!;

    public string Name => "tournament";

    public void Play(TestGameOptions options, Action<string> reportProgress)
    {
        // The field gives the other methods the same instance that the using declaration disposes
        // of when Play ends, even if an expectation throws.
        using var started = game = TestGame.Launched(options);
        report = reportProgress;

        OpenWindow();
        Enter("Normal");
        WinRound();
        LoseAndPayForRematch();
        WinRound();
        RestartTheGame();
        // The number of rounds left is not written down here; each WinRound checks that the tier
        // fell by one, so the loop moves towards the crown.
        while (!TournamentData.HasWonTournament())
            WinRound();
        TakeTheCrown();
        SkipTheWait();

        Enter("Insane");
        LoseAndGiveUp();
        SitOutTheWait();
    }

    void OpenWindow()
    {
        game.Click("MainInterface/Button_Tournament");
        if (game.IsShowing("GameTips"))
            game.Click("GameTips/Button_Yes");
        Expect(game.IsShowing(nameof(TournamentPlane)));
    }

    /// <summary>
    /// Needed after every return to the menu, where the tournament window is expected to be open
    /// already. If a request for a rating was declined first, the window has to be opened by hand.
    /// </summary>
    void FindWindowReopened()
    {
        if (game.DeclineRating())
            OpenWindow();
        Expect(game.IsShowing(nameof(TournamentPlane)));
    }

    void Enter(string difficulty)
    {
        game.Click($"DifficultyPlane/Button_{difficulty}");
        game.Click($"Role_{Avatar}");
        game.Click("Button_Ok");
        Expect(TournamentData.avatar == Avatar && game.TextOf("InProgressPlane/Text_Difficulty") == Localization.Get(difficulty));
    }

    /// <summary>Goes through ladder, armory and versus screen, plays the battle, and ends at the window again.</summary>
    bool PlayRound(Skill skill)
    {
        // These labels are read before the clicks that leave their screens. Opponent and field are
        // then held against the versus screen and the level that was really loaded, so a ladder
        // that announces one battle and starts another is caught.
        var round = game.TextOf("InProgressPlane/Text_Round");
        game.Click("InProgressPlane/Button_Continue");
        var (opponent, field) = (game.TextOf("Text_Opponent"), game.TextOf("Text_Field"));
        game.Click("TournamentLadderPlane/Button_Continue");

        var bot = Bot.Of(skill);
        Equip(bot);
        Expect(game.TextOf("Text_EnemyName") == opponent);
        game.WaitForScene(Game.SceneName);
        Expect(Localization.Get(Level.instance.personality!.name) == opponent && Localization.Get(Level.instance.title) == field);

        var result = game.PlayBattle(bot);
        report($"{round} against {opponent} on {field}: {result}");
        // A battle that never came to an end would otherwise pass for a loss, since only IsWon is
        // returned.
        Expect(result.IsFinished);
        if (result.IsWon)
            game.LeaveResult();
        else
            game.ReturnToMainMenu();
        FindWindowReopened();
        return result.IsWon;
    }

    /// <summary>
    /// Spends points for as long as the bot names an upgrade, and checks that each one costs
    /// exactly one point.
    /// </summary>
    void Equip(Bot bot)
    {
        Expect(game.TextOf("ArmoryPlane/Text_SkillPoint") == $"{TournamentRound.getLevelToLoad().upgradePoints}");
        while (bot.NextUpgrade() is { } upgrade)
        {
            var points = CampaignData.up;
            game.Click($"ArmoryPlane/{upgrade}/Button_ArmoryItemUpgrade");
            // An unchanged count means that the click on the item did not buy anything by itself,
            // so the separate upgrade button has to confirm it.
            if (CampaignData.up == points)
                game.Click("ArmoryPlane/Button_Upgrade");
            Expect(CampaignData.up == points - 1);
        }

        // The way out depends on what is left: with points unspent the armory is left through
        // SkipArmory, with none the ready button is enough.
        if (CampaignData.up > 0)
            game.SkipArmory();
        else
            game.Click("ArmoryPlane/Button_Ready");
    }

    void WinRound()
    {
        var tier = TournamentData.tier;
        for (var rematches = 0; !PlayRound(Skill.Skilled); rematches++)
        {
            Expect(rematches < MostRematches, "a skilled player wins the round in the end");
            PayForRematch();
        }

        // Tiers count down towards the final, so one win takes off exactly one, however many
        // rematches it took.
        Expect(TournamentData.tier == tier - 1);
    }

    void LoseAndPayForRematch()
    {
        // Both values are kept from before the loss, to show that a paid rematch neither moves the
        // player along the ladder nor draws another opponent.
        var (tier, opponent) = (TournamentData.tier, TournamentData.GetOpponent(0));
        Expect(!PlayRound(Skill.Idle));
        PayForRematch();
        Expect(TournamentData.tier == tier && TournamentData.GetOpponent(0) == opponent);
    }

    void PayForRematch()
    {
        Pay("Button_LadderLoseContinue", "Text_LadderContinueCostDiamond");
        Expect(game.IsShowing("InProgressPlane"));
        report("Paid gems for a rematch");
    }

    /// <summary>Presses a button that costs gems. With too few it leads to the shop, where the player earns the rest.</summary>
    void Pay(string button, string priceLabel)
    {
        // A function and not a value, because the label is read again after a visit to the shop:
        // time passes there, and the price of skipping a wait depends on the time left.
        int Price() => int.Parse(game.TextOf(priceLabel));

        if (Price() is var wanted && ShopData.gems < wanted)
        {
            game.Click(button);
            EarnGemsInTheShop(wanted);
        }

        // Taken only after any detour, so that the gems earned there do not blur the check that
        // exactly the price was deducted.
        var (gems, price) = (ShopData.gems, Price());
        game.Click(button);
        Expect(price > 0 && ShopData.gems == gems - price);
        Expect(game.TextOf("TournamentPlane/AssetCoinItem") == $"{ShopData.gems}");
    }

    /// <summary>
    /// Expects the click in Pay to have led to the shop. Opens chests until the gems reach the
    /// wanted sum, then closes the shop and waits for the menu with its tournament window, where
    /// Pay can press its button again.
    /// </summary>
    void EarnGemsInTheShop(int wanted)
    {
        game.WaitForScene("Shop");
        game.PassShopWelcome();
        game.Click("Tab_Box", patienceSeconds: 10);
        for (var chests = 0; ShopData.gems < wanted; chests++)
        {
            Expect(chests < MostChests, "chests bring enough gems in the end");
            // One chest may take several advertisements, so they are watched until the collect
            // button appears. The patience for closing one is a second longer than the card needs
            // to grant its reward.
            while (!game.IsShowing("Button_Collect"))
            {
                game.WaitUntil(() => AdManager.instance?.IsRewardLoaded() == true);
                game.Click("Button_WatchAd", patienceSeconds: 30);
                game.Click("Button_ContinueAd", patienceSeconds: HouseCard.SecondsForReward + 1);
            }

            game.Click("Button_Collect");
            game.Click("Button_Open");
            game.Click("Button_CloseChest", patienceSeconds: 10);
        }

        game.Click("ShopPlane/Button_Close");
        game.WaitForScene("MainMenu");
        FindWindowReopened();
    }

    void RestartTheGame()
    {
        // Joins the tier, avatar, round levels and the whole tree into one string, which stays as
        // it was when the data is loaded again and so can be compared after the restart.
        static string Progress() =>
            $"{TournamentData.tier} {TournamentData.avatar} {string.Join(' ', TournamentData.roundLevels)} "
            + string.Join(' ', TournamentData.tournamentTree.SelectMany(level => level));

        var before = Progress();
        // The game is ended as if killed, so only progress that was already saved can survive.
        game.Restart(isKilled: true);
        game.Launch();
        OpenWindow();
        Expect(Progress() == before && game.TextOf("InProgressPlane/Text_Round") == Localization.Get("Semi Finals"));
        report("After a restart the semi-final still waits");
    }

    void TakeTheCrown()
    {
        game.Click("InProgressPlane/Button_Continue");
        game.Click("TournamentLadderPlane/Button_Continue", patienceSeconds: 2);
        Expect(game.IsShowing("Image_CrownNormal") && game.TextOf("Text _Crowns") == "1");
        game.Click("Button_CrownWinplane");
        Expect(game.TextOf("Text_CrownsNormal") == "1" && game.TextOf("Text_CrownsHard") == "0");
        game.Click("Button_CloseInfo");
        game.Click("LaddeWinPlane/Button_Continue");
        report("Took the crown");
    }

    void SkipTheWait()
    {
        // Counting may have started before the label is read, so a wait just under three hours is
        // accepted too.
        Expect(game.TextOf("Text_LevelSlider") is "3H0M" or "2H59M");
        // Of 180 minutes this leaves 30.5, shown as 0H30M at a price of 30. The spare half minute
        // keeps the label at 30 although a few seconds have already run; the frames after it let
        // the label catch up.
        game.Clock.Advance(TimeSpan.FromMinutes(149.5));
        game.Frames();
        Expect(game.TextOf("Text_LevelSlider") == "0H30M" && game.TextOf("Text_SkipCostDiamond") == "30");
        Pay("Button_Skip", "Text_SkipCostDiamond");
        Expect(game.IsShowing("DifficultyPlane"));
        report("Skipped the rest of the wait for gems");
    }

    void LoseAndGiveUp()
    {
        Expect(!PlayRound(Skill.Idle));
        game.Click("Button_LadderQuit");
        // Refusing first shows that the dialog can be backed out of: the quit button must still be
        // there to be pressed again.
        game.Click("GiveUpTipsPlane/Button_No");
        game.Click("Button_LadderQuit");
        game.Click("GiveUpTipsPlane/Button_Contine");
        Expect(game.IsShowing("Button_Skip") && TournamentData.TotalCrowns() == 1);
        report("Gave up the second tournament");
    }

    void SitOutTheWait()
    {
        var gems = ShopData.gems;
        // Moves the clock by the whole wait, so the next tournament opens without payment, which
        // the unchanged gems confirm.
        game.Clock.Advance(TimeSpan.FromSeconds(TournamentData.SECONDS_TO_WAIT));
        game.Click("Button_ReadyStart");
        Expect(game.IsShowing("DifficultyPlane") && ShopData.gems == gems);
        game.Click("TournamentPlane/Button_Close");
        Expect(!game.IsShowing(nameof(TournamentPlane)));
    }
}
