/*
 * Plays the first campaign level's lesson with a pupil that obeys its messages, and checks which
 * controls are free at which step. The pupil reports each message term to a callback or stops at a
 * named step, and the tests look at the screen from there. Whether the lesson was seen is kept as
 * a stored value, which finishing the lesson or winning the battle sets, and which offers a
 * returning player a way to skip it.
 */
using SkiaSharp;
using Vividezi.Battle;
using Vividezi.Engine.Drawing.Painting;
using Vividezi.Modes.Scripted;
using Vividezi.PlayerData;
using Vividezi.Playtest.Campaign;
using static Vividezi.Battle.Unit.Type;

namespace Vividezi.Tests.Modes;

public class TutorialTests
{
    static Team Army => Game.instance.friendlyTeam;
    static Team Enemy => Game.instance.enemyTeam;

    [Fact]
    public void The_lesson_frees_each_control_in_turn_and_is_remembered()
    {
        using var game = TestGame.InBattle("Level1");
        var steps = new List<string>();

        // Runs for each message of the lesson, so the checks inside hold at each step and not just
        // at the end.
        Pupil.FollowLesson(game, term =>
        {
            steps.Add(term["tutorial_".Length..]);
            Assert.DoesNotContain(["Button_SkipTutorial", "Button_Powers", "Button_Block"], game.IsShowing);
            // Both sides are compared, so the card must be locked before its step and free from
            // that step on.
            Assert.Equal(steps.Contains("build_rirododada_1"), game.CanClick("Button_CreateRirododada"));
            Assert.Equal(steps.Contains("attack"), game.CanClick("Toggle_Attack"));
            // The lesson may not count as seen while it is still going on.
            Assert.False(StoredValue.IsSet(Tutorial.SeenKey));
        });

        Assert.Equal(
            "build_miner select_miner mine_gold deselect_miner build_rirododada_1 build_rirododada_2 build_rirododada_3 "
            + "attack swipe kill_statue", string.Join(' ', steps));
        Assert.True(StoredValue.IsSet(Tutorial.SeenKey));
        // Three strikes must not fill a bag, which keeps the miners digging for a while.
        Assert.All(Army.units.OfType<Vividezi.Units.Miner>(), miner => Assert.True(miner.amountMinedPerHit < miner.bagSize / 3));
        Assert.Equal((1, 2, 0), (Enemy.NumberOfUnitsOfType(ARCHER), Enemy.NumberOfUnitsOfType(MINER), Enemy.gold));
    }

    [Theory]
    [InlineData("tutorial_build_miner", "Button_CreateMiner")]
    [InlineData("tutorial_build_rirododada_1", "Button_CreateRirododada")]
    public void The_arrow_leaves_a_queued_card_and_its_cancel_button_in_sight(string step, string card)
    {
        using var game = TestGame.InBattle("Level1");
        Pupil.FollowUntil(game, step);
        game.Wait(0.5f);
        // The cancel button can be clicked only while a build is queued, so this makes sure that
        // the card is in the state to be tested.
        Assert.True(TutorialArrow.instance!.Owner.IsActive && game.CanClick($"{card}/Button_Cancel"));

        var footprint = ScreenRectOf(game, card).Union(ScreenRectOf(game, $"{card}/Button_Cancel"));
        // The same moment is drawn with and without the arrow, so any pixel that differs inside
        // the card's area is covered by the arrow.
        using var withArrow = game.Draw().ToBitmap();
        TutorialArrow.instance.Owner.SetActive(false);
        using var withoutArrow = game.Draw().ToBitmap();

        Assert.Equal(0, PixelsThatDiffer(withArrow, withoutArrow, footprint));
    }

    [Fact]
    public void A_returning_player_may_skip_to_a_small_army()
    {
        // The skip button is offered only if the lesson was seen before, so the mark has to be set
        // before the level loads.
        using var game = TestGame.InBattle("Level1", prepare: Shortcuts.MarkLessonsSeen);

        game.Click("Button_SkipTutorial");

        Assert.Equal((2, 2), (Army.NumberOfUnitsOfType(MINER), Army.NumberOfUnitsOfType(RIRODODADA)));
        Assert.True(game.CanClick("Toggle_Attack") && game.CanClick("Button_CreateRirododada"));
        Assert.False(game.IsShowing("Text_Message") || game.IsShowing("Button_SkipTutorial"));
    }

    [Fact]
    public void Losing_soldiers_brings_the_two_late_hints_and_then_frees_the_stances()
    {
        using var game = TestGame.InBattle("Level1");
        Pupil.FollowLesson(game);
        for (var i = 0; i < 4; i++)
            Shortcuts.Slay(game.Spawn(RIRODODADA, Army, 0));
        // Keeps the battle from being won while the hints are awaited.
        Game.instance.enemyStatue.SetHealth(100_000);

        game.WaitUntil(() => Level.instance.currentMessage == "tutorial_build_up");
        game.WaitUntil(() => Level.instance.currentMessage == "tutorial_defend_tip");
        // The last stance stays locked until the hint to defend has been obeyed.
        Assert.False(game.CanClick("Toggle_Garrison"));
        game.Click("Toggle_Defend");

        game.WaitUntil(() => !Level.instance.isInRailsTutorial, 5);
        Assert.True(game.CanClick("Toggle_Garrison") && game.CanClick("Toggle_Attack"));
    }

    [Fact]
    public void Winning_ahead_of_the_lesson_counts_as_having_seen_it()
    {
        using var game = TestGame.InBattle("Level1");
        // Stops in the middle of the lesson, so that the win below comes before its end.
        Pupil.FollowUntil(game, "tutorial_build_rirododada_2");

        Shortcuts.Slay(Game.instance.enemyStatue);
        game.Wait(3);

        Assert.True(StoredValue.IsSet(Tutorial.SeenKey));
        Assert.False(game.IsShowing("Text_Message"));
    }

    static Rect ScreenRectOf(TestGame game, string path) => game.Find(path).Get<Widget>()!.ScreenRect;

    static int PixelsThatDiffer(SKBitmap one, SKBitmap other, Rect area)
    {
        var differing = 0;
        for (var x = (int)area.Left; x < (int)area.Right; x++)
        {
            for (var y = (int)area.Bottom; y < (int)area.Top; y++)
            {
                // Screen coordinates grow upwards but bitmap rows grow downwards: in a picture 600
                // high, y = 0 is row 599.
                var row = one.Height - 1 - y;
                if (one.GetPixel(x, row) != other.GetPixel(x, row))
                    differing++;
            }
        }

        return differing;
    }
}
