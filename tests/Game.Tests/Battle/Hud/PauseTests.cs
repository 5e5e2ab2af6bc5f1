/*
 * Checks the pause menu: which buttons each mode offers, what restarting keeps, when a night may
 * be left, and how Escape steps back through the windows. The tests pause a running battle by
 * button or key, press on through the menu, and read the outcome from the time scale,
 * Game.IsPaused and the isLeaving flag.
 */
using Vividezi.Battle;
using Vividezi.Shell;
using static Vividezi.Tests.Battle.Hud.HudPlay;

namespace Vividezi.Tests.Battle.Hud;

public class PauseTests
{
    /// <summary>
    /// The order of the names matters: the test resumes with the first button and quits with the
    /// last, and also compares the whole list with the menu from left to right.
    /// </summary>
    [Theory]
    [InlineData(Level.GAME_TYPE.CAMPAIGN, "Button_Resume", "Button_Restart", "Button_Quit")]
    [InlineData(Level.GAME_TYPE.TOURNAMENT, "Button_TournamentResume", "Button_TournamentQuit")]
    [InlineData(Level.GAME_TYPE.DODODEZ_ORIZO, "Button_ZombieResume", "Button_ZombieRestart", "Button_ZombieQuit")]
    public void Each_mode_has_its_own_ways_to_resume_and_quit(Level.GAME_TYPE mode, params string[] buttons)
    {
        using var game = InMode(mode);
        game.Click("Button_Pause");
        Assert.Equal(0, Time.Scale);
        // All three sets are searched, so the comparison also fails if a set of another mode is
        // present.
        Assert.Equal(buttons, ((string[])["CommonQuit", "TournamentQuit", "ZombieQuit"])
            .SelectMany(game.FindAll).SelectMany(set => set.Children).Select(button => button.Name));
        game.Click(buttons[0]);
        Assert.Equal(1, Time.Scale);

        game.Click("Button_Pause");
        game.Click(buttons[^1]);
        game.Click("Button_No");
        Assert.True(Game.IsPaused());
        // Answering No has led back to the pause menu with the battle still paused, so quitting
        // can be tried again and confirmed.
        game.Click(buttons[^1]);
        game.Click("Button_Yes");
        Assert.True(Game.instance.isLeaving);
    }

    [Fact]
    public void Restart_begins_the_level_again_and_the_switches_are_kept()
    {
        using var game = TestGame.InBattle("Level3");
        var first = Game.instance;
        game.Click("Button_Pause");
        game.Click("Button_MusicOnOff");
        game.Click("Button_Restart");
        // While the level loads there may be no game at all or still the old one, so both
        // conditions are needed before going on.
        game.WaitUntil(() => Game.instance.Exists() && Game.instance != first);

        game.Click("Button_Start");
        game.Click("Button_Pause");
        Assert.False(game.Find("Button_MusicOnOff").Require<Toggle>().IsOn || AudioManager.IsMusicAudible);
        Assert.True(AudioManager.IsSoundAudible);
    }

    [Theory]
    [InlineData(29, true)]
    [InlineData(31, false)]
    public void A_night_can_be_saved_and_left_only_at_its_start(float seconds, bool mayLeave)
    {
        using var game = InMode(Level.GAME_TYPE.DODODEZ_ORIZO);
        game.Wait(seconds);
        game.Click("Button_Pause");
        // Time spent in the pause must not count: 29 + 3 would be past the limit that lies between
        // 29 and 31, yet that night may still be left.
        game.Wait(3);

        game.Click("Button_ZombieRestart");

        Assert.Equal(mayLeave, Game.instance.isLeaving);
        Assert.Equal(!mayLeave, game.IsShowing("ZombieModeQuitTipsPlane"));
    }

    [Fact]
    public void Escape_pauses_and_goes_back_one_step_at_a_time_until_the_battle_is_decided()
    {
        using var game = TestGame.InBattle("Level3");
        game.Press(Key.Escape);
        game.Click("Button_Quit");
        // The second Escape closes only the question about quitting and leaves the battle paused;
        // it takes a third to resume.
        game.Press(Key.Escape);
        Assert.True(Game.IsPaused() && !game.IsShowing("SureQuitTipsPlane"));
        game.Press(Key.Escape);
        Assert.False(Game.IsPaused());

        Game.instance.Win();
        game.Press(Key.Escape);
        game.Click("Button_Pause");
        Assert.False(Game.IsPaused());
    }
}
