/*
 * Tests the armory window: buying upgrades with points, which campaign it shows, and where its
 * exits lead. Most tests start from OpenArmory, which writes a save and opens the window on that
 * slot, and spend points with Buy; the rest open the main menu with their own saves. CampaignData
 * works on one current slot at a time, so which slot is selected matters both when a save is
 * prepared and when a result is read. LoadingOnces carries the route that survives a trip to
 * another scene.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Tests.Menus;

public sealed class ArmoryTests
{
    /// <summary>
    /// Must be a constant, because the InlineData attributes below use it.
    /// </summary>
    const int NightSlot = CampaignData.DODODEZ_ORIZO_SAVE_SLOT;

    /// <summary>
    /// Asks anew at each use, so it follows the windows as they open and close; UnKnown is the
    /// answer when none is open.
    /// </summary>
    static UIType TopWindow => UIMainController.instance.GetCurrentUIType();

    [Fact]
    public void A_point_buys_a_level_and_a_new_look_until_the_maximum()
    {
        // With the sword granted at level 3, one point takes it to its maximum of 4, and the
        // granted speed lets that purchase complete the achievement.
        using var game = OpenArmory(points: 2, prepare: () =>
        {
            SavedCampaign.Grant("rirododada_sword", 3);
            SavedCampaign.Grant("rirododada_speed", 3);
        });
        // The slot belongs to the live preview, so its attachment before and after the purchase
        // tells whether the look changed.
        var weapon = game.Find("Preview_RIRODODADA").Require<SkeletonGraphic>().Skeleton.FindSlot("weapon")!;
        var oldSword = weapon.Attachment;

        Buy(game, "rirododada_sword");
        // A further click at the maximum must take nothing: one of the two points remains.
        game.Click("Button_Upgrade");

        Assert.Equal((4, "1"), (CampaignData.GetUpgradeLevel("rirododada_sword"), game.TextOf("Text_SkillPoint")));
        Assert.NotEqual(oldSword, weapon.Attachment);
        Assert.True(game.IsShowing("rirododada_sword/Image_MaxLevelTips"));
        Assert.Equal((true, false), (AchievementsData.IsUnlocked("FULL_RIRODODADA"), AchievementsData.IsUnlocked("FULL_MINER")));
    }

    /// <summary>
    /// The rows trace each arrival: ARCHER adds one entry by level 4, VEZOZIZE three at 5, ZEVIROVE
    /// two by 9 and GIANT one at 10.
    /// </summary>
    [Theory]
    [InlineData(1, 7, "")]
    [InlineData(4, 8, "ARCHER")]
    [InlineData(5, 11, "ARCHER VEZOZIZE")]
    [InlineData(9, 13, "ARCHER VEZOZIZE ZEVIROVE")]
    [InlineData(10, 14, "ARCHER VEZOZIZE ZEVIROVE GIANT")]
    public void Only_the_kinds_that_have_joined_are_offered(int level, int entries, string kinds)
    {
        using var game = OpenArmory(level: level);
        string[] latecomers = ["ARCHER", "VEZOZIZE", "ZEVIROVE", "GIANT"];

        Assert.Equal(entries, game.FindAll("Button_ArmoryItemUpgrade").Count);
        Assert.Equal(kinds, string.Join(' ', latecomers.Where(kind => game.IsShowing($"Preview_{kind}"))));
    }

    [Fact]
    public void The_barricade_is_bought_once_and_Ready_starts_the_night()
    {
        using var game = OpenArmory(NightSlot, points: 2, prepare: () => LoadingOnces.Instance.isGoStartZombieGame = true);
        // Read before the purchase, because the barricade is expected to add 500 gold to whatever
        // is there.
        var gold = DododezOrizoData._gold;

        Buy(game, "endless_barricade");
        // Buy has already clicked this once; the second click must cost no point and add no gold.
        game.Click("Button_Upgrade");
        Assert.Equal((true, gold + 500, 1), (DododezOrizoData._hasBarricade, DododezOrizoData._gold, CampaignData.up));
        Assert.True(AchievementsData.IsUnlocked("DODODEZ_ORIZO_BARRICADE"));
        Assert.False(game.IsShowing("Button_Quit"));

        // Spends the last point, since Ready would otherwise ask whether to leave with points
        // unspent.
        Buy(game, "miner_bag");
        game.Click("Button_Ready");
        // The route flag is cleared as soon as the night starts loading.
        Assert.Equal((UIType.LoadingGamePlane, false), (TopWindow, LoadingOnces.Instance.isGoStartZombieGame));
    }

    [Fact]
    public void A_selection_from_another_slot_cannot_be_bought()
    {
        // The night slot has no points and campaign slot 0 has one, so the barricade can be
        // selected in the first but not paid for there.
        using var game = OpenArmory(NightSlot, prepare: () => SavedCampaign.Write(0, level: 2, points: 1));
        game.Click("endless_barricade/Button_ArmoryItemUpgrade");
        game.Click("Button_Quit");

        // The armory now shows slot 0. Upgrade is clicked without a new selection, and the old one
        // must spend neither this point nor buy the barricade.
        game.Click("Button_Armory");
        game.Click("Button_Upgrade");

        Assert.Equal((1, false), (CampaignData.up, DododezOrizoData._hasBarricade));
    }

    [Fact]
    public void On_a_fresh_install_the_armory_creates_no_campaign_and_the_first_one_asks_for_its_difficulty()
    {
        // No save is prepared, so selecting and upgrading must neither fail nor write a campaign.
        using var game = TestGame.InScene("MainMenu");
        game.Click("Button_Armory");
        game.Click("miner_bag/Button_ArmoryItemUpgrade");
        game.Click("Button_Upgrade");
        Assert.Equal("0", game.TextOf("Text_SkillPoint"));

        game.Click("Button_Skin");
        game.WaitForScene("Shop");
        game.Open("MainMenu");
        // The armory is reopened on the way back from the shop, so it has to be closed before the
        // menu can be used.
        game.Click("Button_Quit");
        Assert.Equal(UIType.UnKnown, TopWindow);

        game.Click("Button_Classic");
        // The difficulty question appears in place of the slots only while no campaign exists, so
        // it would be missing had the armory created one.
        Assert.True(game.IsShowing("NewBattleDifficulty"));
        Assert.DoesNotContain(Store.Keys, key => key.StartsWith("campaign"));
    }

    [Fact]
    public void A_deleted_campaign_stays_deleted_through_a_visit_to_the_armory()
    {
        using var game = TestGame.InScene("MainMenu", prepare: () =>
        {
            SavedCampaign.Write(0, level: 3, points: 2);
            SavedCampaign.Write(1, level: 7, points: 5);
        });
        game.Click("Button_Classic");
        // Continuing makes slot 1 the current one, so the slot deleted next is the one the armory
        // would otherwise show.
        game.Click("Slot1/Button_Continue");
        game.Click("MapChoosePlane/Button_Close");
        game.Click("Slot1/Button_Delete");
        game.Click("Button_SureDelete");
        game.Click("Button_Close");

        game.Click("Button_Armory");
        // Two points belong to slot 0: the armory has moved to the campaign that is left.
        Assert.Equal("2", game.TextOf("Text_SkillPoint"));
        game.Click("Button_Quit");
        // Slot 0 still has points to spend, so leaving has to be confirmed.
        game.Click("LeaveTips/Button_Yes");
        game.Click("Button_Classic");

        Assert.Equal([3, -1, -1], Enumerable.Range(0, 3).Select(CampaignData.GetSaveSlotProgress));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_restart_the_armory_shows_the_campaign_last_played_and_buys_only_for_it(bool isRemembered)
    {
        using var game = new TestGame();
        // Slot 1 is written last and so counts as the last played; its 4 points tell it apart from
        // slot 2 with 1.
        SavedCampaign.Write(2, level: 5, points: 1);
        SavedCampaign.Write(1, level: 5, points: 4);
        if (!isRemembered)
        {
            // A save from before the campaign last played was remembered, with a single campaign in it.
            Store.Delete("lastCampaignSlot");
            CampaignData.DeleteSaveSlot(2);
        }

        // The restart makes the game rely on what is in the Store and not on the slot still
        // selected in memory.
        game.Restart();
        game.Open("MainMenu");
        game.Click("Button_Armory");
        Assert.Equal("4", game.TextOf("Text_SkillPoint"));
        Buy(game, "miner_bag");

        // Levels and points are read from the current slot, so slot 1 is selected explicitly
        // before the purchase is checked.
        CampaignData.SetSaveSlot(1);
        Assert.Equal((1, 3), (CampaignData.GetUpgradeLevel("miner_bag"), CampaignData.up));
        Assert.Equal(isRemembered ? 5 : -1, CampaignData.GetSaveSlotProgress(2));
        // A purchase made for the wrong slot could have created a campaign in slot 0.
        Assert.False(Store.Has("campaign0"));
    }

    [Fact]
    public void Leaving_with_points_asks_each_time()
    {
        using var game = OpenArmory(points: 1);
        game.Click("Button_Ready");
        game.Click("LeaveTips/Button_No");
        game.Click("Button_Quit");
        Assert.Equal(UIType.ArmoryPlane, TopWindow);

        // Agreeing to leave counts only once: the next attempt after reopening asks again.
        game.Click("LeaveTips/Button_Yes");
        Assert.Equal(UIType.UnKnown, TopWindow);

        game.Click("Button_Armory");
        game.Click("Button_Ready");
        Assert.True(game.IsShowing("LeaveTips"));
    }

    /// <summary>
    /// One common wide screen, 16:9, and one much wider, 21:9, because the toast and the titles may
    /// be placed differently on each.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void The_toast_of_a_full_upgrade_leaves_the_titles_and_the_question_to_leave_clear(int width, int height)
    {
        using var game = TestGame.InScene("MainMenu", new TestGameOptions { Size = (width, height) }, () =>
        {
            SavedCampaign.Write(0, level: 12, points: 2);
            SavedCampaign.Grant("rirododada_sword", 3);
            SavedCampaign.Grant("rirododada_speed", 3);
        });
        game.Click("Button_Armory");

        Buy(game, "rirododada_sword");
        game.Wait(0.6f);
        // The question is opened while the toast is still up, so that both can be measured at the
        // same moment.
        game.Click("Button_Ready");

        var covered = game.FindAll("ArmoryPlane/Title").Append(game.Find("LeaveTips/Frame")).Select(RectOf).ToList();
        foreach (var part in (string[])["AchievementUnlocked/Plate", "AchievementUnlocked/Medal"])
            Assert.DoesNotContain(covered, rect => rect.Overlaps(RectOf(game.Find(part))));
    }

    static Rect RectOf(SceneObject part) => part.Require<Widget>().ScreenRect;

    /// <summary>
    /// The window beneath the armory depends on the slot: the map for a campaign, the tournament
    /// window for a tournament and none for the night, whether or not its flag is set.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, UIType.MapChoosePlane)]
    [InlineData(CampaignData.TOURNAMENT_SAVE_SLOT, true, false, UIType.TournamentPlane)]
    [InlineData(NightSlot, false, true, UIType.UnKnown)]
    [InlineData(NightSlot, false, false, UIType.UnKnown)]
    public void The_way_back_from_the_shop_keeps_the_route(int slot, bool isTournament, bool isNight, UIType beneath)
    {
        using var game = OpenArmory(slot);
        // Set after the armory is open, so the click on Button_Skin is the only step left that
        // could alter the flags.
        var route = LoadingOnces.Instance;
        (route.isGoStartTounamentGame, route.isGoStartZombieGame) = (isTournament, isNight);

        game.Click("Button_Skin");

        Assert.Equal((beneath, UIType.ArmoryPlane), (route.beforeTargetUIType, route.targetUIType));
        Assert.Equal((isTournament, isNight), (route.isGoStartTounamentGame, route.isGoStartZombieGame));
        Assert.Equal(ShopLeftTagEnum.Skin, route.enableTargetShopTagEnum);
    }

    /// <summary>
    /// Closing the card after 1 second earns nothing, and after 5.2 seconds one point.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5.2f, 1)]
    public void Only_a_card_watched_to_its_end_earns_a_point(float seconds, int points)
    {
        using var settings = new TemporarySettings("""{ "ads": { "filled": ["Rewarded"] } }""");
        using var game = TestGame.InScene("MainMenu", new TestGameOptions { SettingsPath = settings.Path }, () =>
        {
            ServiceObjects.Start();
            SavedCampaign.Write(0, level: 2);
        });
        game.Click("Button_Armory");
        Assert.False(game.IsShowing("Button_WatchAd"));

        // The button is absent at first and appears only later, hence the longer patience.
        game.Click("Button_WatchAd", patienceSeconds: 8);
        game.Wait(seconds);
        game.Click("Button_CloseAd");
        // Loading again discards what is only in memory, so the point counts only if it was saved.
        CampaignData.Load();

        Assert.Equal((points, $"{points}"), (CampaignData.up, game.TextOf("Text_SkillPoint")));
    }

    /// <summary>
    /// Opens the armory on the given slot, with level 12 by default so that all kinds have joined.
    /// </summary>
    static TestGame OpenArmory(int slot = 0, int level = 12, int points = 0, Action? prepare = null)
    {
        var game = TestGame.InScene("MainMenu", prepare: () =>
        {
            SavedCampaign.Write(slot, level, points);
            prepare?.Invoke();
            // Comes last because the callback may write other slots, and the tested one has to be
            // current when the scene opens.
            CampaignData.SetSaveSlot(slot);
        });

        // The home screen's armory shows a campaign; the other modes open it on their own slots.
        if (slot < CampaignData.CAMPAIGN_SLOTS)
        {
            game.Click("Button_Armory");
        }
        else
        {
            UIMainController.instance.Push(UIType.ArmoryPlane);
            // Unlike a click, Push is called directly, so the frames give the window time to
            // appear.
            game.Frames();
        }

        return game;
    }

    /// <summary>
    /// Selects the upgrade and then pays for it; without enough points, or at the maximum, the
    /// second click changes nothing.
    /// </summary>
    static void Buy(TestGame game, string upgrade)
    {
        game.Click($"{upgrade}/Button_ArmoryItemUpgrade");
        game.Click("Button_Upgrade");
    }
}
