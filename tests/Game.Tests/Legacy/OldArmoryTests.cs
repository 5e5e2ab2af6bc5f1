/*
 * Exercises the older armory screen: what it offers at a given campaign level, how points are
 * spent, and where its ready button leads. Each test prepares saved data in the callback of
 * InOldScene, then clicks through the screen and compares both what is shown and the stored state.
 */
using Vividezi.Battle;
using Vividezi.Legacy;
using Vividezi.Modes.Endless;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Tests.Legacy;

public class OldArmoryTests
{
    /// <summary>
    /// Levels 5 and 10 are the first at which the two previews show, so the cases lie on the
    /// boundaries of the conditions below.
    /// </summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(5, 11)]
    [InlineData(10, 14)]
    public void Kinds_appear_with_the_campaign(int level, int upgrades)
    {
        using var game = TestGame.InOldScene(OldScenes.Armory, () => SavedCampaign.Write(0, level));

        Assert.Equal(upgrades, Scene.FindAll<UpgradeBox>().Count);
        Assert.Equal((level > 4, level > 9), (game.IsShowing("Preview_VEZOZIZE"), game.IsShowing("Preview_GIANT")));
    }

    [Fact]
    public void The_sword_bar_leaves_out_the_granted_level_and_a_full_set_earns_its_medal()
    {
        using var game = TestGame.InOldScene(OldScenes.Armory, () =>
        {
            // The sword starts with its granted level and the speed upgrade with three, so filling
            // the sword completes the set that earns the medal.
            SavedCampaign.Write(0, level: 4, points: 4);
            SavedCampaign.Grant(CampaignData.U_RIRODODADA_SWORD, 1);
            SavedCampaign.Grant(CampaignData.U_RIRODODADA_SPEED, 3);
        });
        var bar = game.Find("Box_rirododada_sword/Fill").Require<Image>();

        // Pressed before the sword is chosen, this must leave its bar at 0. Four more presses
        // follow in the loop, the last on a full bar, and only three may cost a point: 4 - 3 = 1
        // remains.
        game.Click("Button_Upgrade");
        game.Click("Upgrade_rirododada_sword");
        foreach (var share in (float[])[0, 1 / 3f, 2 / 3f, 1])
        {
            Assert.Equal(share, bar.FillAmount);
            game.Click("Button_Upgrade");
        }

        Assert.Equal("1", game.TextOf("Text_UpgradePoints"));
        Assert.True(game.IsShowing("Box_rirododada_sword/FullyUpgraded"));
        Assert.True(AchievementsData.IsUnlocked("FULL_RIRODODADA"));
    }

    [Fact]
    public void A_night_buys_one_barricade_and_is_reminded_of_its_points_before_it_begins()
    {
        using var game = TestGame.InOldScene(OldScenes.Armory,
            () => SavedCampaign.Write(CampaignData.DODODEZ_ORIZO_SAVE_SLOT, level: 12, points: 2));
        var gold = DododezOrizoData._gold;

        game.Click("Upgrade_endless_barricade");
        // Two presses with two points to spend must count as one purchase: one point is left, the
        // gold has grown by 500 once, and the bar is full.
        game.Click("Button_Upgrade");
        game.Click("Button_Upgrade");
        Assert.Equal((1, gold + 500), (CampaignData.up, DododezOrizoData._gold));
        Assert.Equal(1, game.Find("Box_endless_barricade/Fill").Require<Image>().FillAmount);

        game.Click("Button_Ready");
        // The unspent point brings up the reminder, which has to be left before the battle loads.
        game.Go("PointsLeft/Button_Leave", OldScenes.Game);
        Assert.Equal(DododezOrizo.LevelName, Game.levelToLoad);
    }

    [Theory]
    [InlineData(OldScenes.Armory, true, OldScenes.Shop)]
    [InlineData(OldScenes.Armory, false, OldScenes.Map)]
    [InlineData(OldScenes.Map, true, OldScenes.Map)]
    public void Only_the_way_from_a_battle_leads_through_the_shop(string start, bool isForced, string next)
    {
        using var game = TestGame.InOldScene(start, ServiceObjects.Start);
        // The switch is set on a live instance, so it has to wait until the scene has been
        // prepared.
        RemoteTuningVariables.instance!.isForcingsUsersThroughShopInCampaign = isForced;
        // Coming from the map, the player is led back there even with the shop forced, which is
        // the difference from the first case.
        if (start == OldScenes.Map)
            game.Go("Button_Armory", OldScenes.Armory);

        game.Go("Button_Ready", next);

        // The note of having come from the map must be cleared on leaving, or the next visit from
        // a battle would be taken for one from the map.
        Assert.False(ArmoryMenu.JustCameFromMap());
    }
}
