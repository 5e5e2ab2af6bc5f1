/*
 * Checks the window that starts, continues and gives up a run of zombie nights, and the armory box
 * that shows the barricade bought for one. The run tests go through the main menu and read the
 * stored run data before and after. Nights are stored counting from 0 and shown counting from 1.
 */
using Vividezi.Battle;
using Vividezi.Modes.Endless;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Tests.Modes;

public sealed class ZombieModePlaneTests
{
    [Fact]
    public void A_run_plays_on_the_chosen_difficulty_from_its_first_night_and_after_a_restart()
    {
        using var game = new TestGame();
        OpenWindow(game);
        // Without a saved run there is nothing to continue.
        Assert.False(game.IsShowing("ZombieModePlane/Button_Continue"));
        game.Click("Button_NewGame");
        game.Click("Button_Insane");
        AssertInsaneNight(game);

        game.Night.Win();
        // The restart makes the second half depend on what was saved, so a difficulty held only in
        // memory would be lost here.
        game.Restart();
        OpenWindow(game);
        game.Click("ZombieModePlane/Button_Continue");
        AssertInsaneNight(game);
    }

    [Fact]
    public void A_run_is_given_up_only_once_a_difficulty_is_chosen()
    {
        using var game = new TestGame();
        // Four nights are behind the player, so the window names the fifth.
        DododezOrizoData._currentDay = 4;
        OpenWindow(game);
        Assert.Equal("(Night 5)", game.TextOf("Text_CurrentNight"));

        game.Click("Button_NewGame");
        game.Click("AreYouSure/Button_Yes");
        // Backing out of the difficulty choice must keep the run, even though giving it up was
        // already confirmed.
        game.Click("Button_CloseDifficulty");
        Assert.Equal(4, DododezOrizoData._currentDay);

        game.Click("Button_NewGame");
        game.Click("AreYouSure/Button_Yes");
        game.Click("Button_Normal");
        // Choosing a difficulty resets the run to 0, and the abandoned one, on its fifth night,
        // still enters the record as 5.
        Assert.Equal((0, 5), (DododezOrizoData._currentDay, DododezOrizoData._bestDaysSurvived));
    }

    [Theory]
    [InlineData(CampaignData.DODODEZ_ORIZO_SAVE_SLOT, true, 1f)]
    [InlineData(CampaignData.DODODEZ_ORIZO_SAVE_SLOT, false, 0f)]
    [InlineData(0, true, null)]
    public void The_barricade_box_shows_the_purchase_and_only_in_a_zombie_run(int slot, bool isBought, float? shownFill)
    {
        using var game = TestGame.InScene("MainMenu");
        CampaignData.SetSaveSlot(slot);
        DododezOrizoData._hasBarricade = isBought;
        // Starts half full, a value that none of the cases expects, so a full or empty box must
        // come from the upgrade itself.
        var fill = Kit.Icon("Fill", "barricade").Filled(FillMode.Clockwise, 0.5f);
        // The upgrade finds the image to fill by this tag, so it is set before the box joins the
        // scene.
        fill.Tag = DododezOrizoBarricadeUpgrade.FillTag;

        Scene.Add(Kit.Canvas("Armory", CanvasOrder.Popups, Kit.Group("Box", fill).With(new DododezOrizoBarricadeUpgrade())));
        game.Frames();

        // Null stands for a hidden box, which is what a campaign slot must give even with a
        // barricade bought.
        Assert.Equal(shownFill, fill.IsActive ? fill.Require<Image>().FillAmount : null);
    }

    static void OpenWindow(TestGame game)
    {
        game.Open("MainMenu");
        UIMainController.instance.Push(UIType.ZombieModePlane);
    }

    static void AssertInsaneNight(TestGame game)
    {
        game.WaitForScene(Game.SceneName);
        // Loads the campaign data again, so the difficulty checked is the saved one.
        CampaignData.Load();
        Assert.Equal(2, CampaignData.difficulty);
        // Compared by reference: the battle must use the endless modifiers, not equal numbers from
        // another mode.
        Assert.Same(CampaignData.GetData().insaneEndlessModifiers, Game.instance.difficultyModifers);
    }
}
