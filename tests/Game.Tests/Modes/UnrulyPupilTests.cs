/*
 * Runs the two lesson levels with a pupil that first does something unhelpful at each new message
 * and only then obeys. The theory crosses the levels with the kinds of mischief and two
 * difficulties. The callback misbehaves, gives the lesson a moment to react and hands back to the
 * pupil. At the end the battle must still be going, at normal speed and with its controls free.
 */
using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Playtest.Campaign;

namespace Vividezi.Tests.Modes;

/// <summary>No lesson may hang, whatever the player does before obeying each of its messages.</summary>
public class UnrulyPupilTests
{
    public enum Mischief { Waits, Pauses, CancelsBuilds, ClicksEverything, LosesAMiner }

    static readonly string[] controls =
    [
        "Toggle_Attack", "Toggle_Defend", "Toggle_Garrison", "Button_Powers", "Button_Powers", "Button_Release",
        "Button_CreateArcher", "Button_CreateRirododada", "Button_CreateMiner", "Button_CreateRirododada",
    ];

    /// <summary>
    /// Two levels, five kinds of mischief and two difficulties make 20 cases.
    /// </summary>
    public static MatrixTheoryData<string, Mischief, int> Cases => new(["Level1", "Level2"], Enum.GetValues<Mischief>(), [0, 2]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_lesson_still_ends_with_time_running_and_the_controls_free(string level, Mischief mischief, int difficulty)
    {
        using var game = TestGame.InBattle(level, prepare: () => CampaignData.difficulty = difficulty);
        // Makes sure that loading the level has not put the prepared difficulty back.
        Assert.Equal(difficulty, CampaignData.difficulty);
        // So much health keeps a long lesson from ending early in a win.
        Game.instance.enemyStatue.SetHealth(100_000);
        var seen = new HashSet<string>();

        Pupil.FollowLesson(game, term =>
        {
            // Add is true only the first time a term comes up. Mischief may bring the same message
            // back, and repeating it each time would never let the lesson move on.
            if (seen.Add(term))
                Misbehave(game, mischief, term);
        });

        game.Wait(1);
        Assert.Equal(1, Time.Scale);
        Assert.False(Game.instance.hasEnded);
        Assert.All(["Toggle_Attack", "Toggle_Garrison", "Button_CreateRirododada"],
            name => Assert.True(game.CanClick(name), name));
    }

    static void Misbehave(TestGame game, Mischief mischief, string term)
    {
        switch (mischief)
        {
            case Mischief.Waits:
                // Once the attack is ordered the battle is real, and a minute of idling may simply lose it.
                game.Wait(term is "tutorial_swipe" or "tutorial_kill_statue" ? 10 : 60);
                break;
            case Mischief.Pauses:
                game.Press(Key.Escape);
                var pausedAt = Time.Now;
                game.Wait(3);
                // Game time must stand still during the pause, although the test has waited three
                // seconds.
                Assert.Equal(pausedAt, Time.Now);
                game.Press(Key.Escape);
                // The pause menu has to be gone as well, or it would be in the way of the pupil's
                // next click.
                game.WaitUntil(() => !Game.IsPaused() && !game.IsShowing("GamePausePlane"));
                break;
            case Mischief.CancelsBuilds:
                foreach (var card in ((string[])["Button_CreateMiner", "Button_CreateRirododada"]).Where(game.CanClick))
                {
                    game.Click(card);
                    game.Wait(0.5f);
                    // Several builds may be queued on one card, so it is cancelled until nothing
                    // is left.
                    while (game.CanClick($"{card}/Button_Cancel"))
                        game.Click($"{card}/Button_Cancel");
                }
                break;
            case Mischief.ClicksEverything:
                // Where is evaluated lazily, so a control is tested just before its click, after
                // the earlier clicks have had their effect.
                foreach (var control in controls.Where(game.CanClick))
                    game.Click(control);
                break;
            // Only at these messages is a miner killed. At the others this mischief does nothing
            // but wait below.
            case Mischief.LosesAMiner when term is "tutorial_mine_gold" or "tutorial_build_rirododada_2" or "ambush_cast":
                Shortcuts.Slay(Game.instance.friendlyTeam.units.First(unit => unit.type == Unit.Type.MINER));
                break;
        }

        // The tutorial takes one physics step to notice what happened, and another to say so.
        game.Wait(3 * Time.PhysicsStep);
    }
}
