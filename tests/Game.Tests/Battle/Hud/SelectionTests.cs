/*
 * Checks how soldiers come under the player's control and leave it again, and how clicks, drags,
 * the wheel and double taps on the field are told apart. The tests spawn units within view, point
 * at them through the camera, and read the result from Steered, which is null when nobody is
 * selected. Some first take control with Steer, which has its own check that the selection
 * succeeded. The last test covers the keys reserved for developers.
 */
using Vividezi.Battle;
using static Vividezi.Tests.Battle.Hud.HudPlay;

namespace Vividezi.Tests.Battle.Hud;

public class SelectionTests
{
    /// <summary>
    /// The height is a share of the body, so 0.98 is close to the top of the head and 0.02 close to
    /// the feet, tried at both edges of the battlefield.
    /// </summary>
    [Theory]
    [InlineData(Unit.Type.RIRODODADA, Game.BATTLEFIELD_BOTTOM, 0.98f, PointerEvent.MouseId)]
    [InlineData(Unit.Type.RIRODODADA, Game.BATTLEFIELD_TOP, 0.02f, PointerEvent.MouseId)]
    [InlineData(Unit.Type.GIANT, Game.BATTLEFIELD_BOTTOM, 0.95f, Finger)]
    [InlineData(Unit.Type.MINER, Game.BATTLEFIELD_TOP, 0.95f, Finger)]
    public void A_click_or_tap_anywhere_on_a_body_selects(Unit.Type kind, float y, float height, int pointer)
    {
        using var game = TestGame.InSandbox();
        var unit = game.Spawn(kind, Army, Game.CameraX + 3, y);
        game.Frames();

        game.ClickAt(PointOn(unit, height), pointer);
        game.Frames(3);

        Assert.Same(unit, Steered);
        Assert.True(Game.instance.star.IsActive);
        Assert.True(game.CanClick("Button_Release"));
    }

    [Fact]
    public void Statues_enemies_and_locked_selection_are_passed_over()
    {
        using var game = TestGame.InSandbox();
        game.ClickAt(OnScreen(Army.statue.Position));
        game.ClickAt(PointOn(game.Spawn(Unit.Type.MINER, Army.enemyTeam, Game.CameraX + 6)));
        Assert.Null(Steered);

        // The giant is a soldier of the player's own army, so only the switch can be what prevents
        // his selection.
        UserInterface.instance!.isUnitSelectionEnabled = false;
        game.ClickAt(PointOn(game.Spawn(Unit.Type.GIANT, Army, Game.CameraX + 3)));
        Assert.Null(Steered);
    }

    [Theory]
    [InlineData(PointerEvent.MouseId)]
    [InlineData(Finger)]
    public void A_drag_that_begins_on_a_soldier_pans_the_field_and_selects_nothing(int pointer)
    {
        using var game = TestGame.InSandbox();
        float start = Game.CameraX;
        var from = PointOn(game.Spawn(Unit.Type.GIANT, Army, start + 5));

        // Dragging 540 to the left pulls the field along, so the camera moves right. The press
        // lands on the giant, which by itself would have selected him.
        game.Drag(from, from - new Vector2(540, 0), pointer);

        Assert.Null(Steered);
        Assert.True(Game.CameraX > start + 4);
    }

    [Fact]
    public void The_wheel_pans_the_field_again_once_the_soldier_is_released()
    {
        using var game = TestGame.InSandbox();
        var unit = game.Steer(Unit.Type.RIRODODADA);
        game.Press(Key.D, 1);
        game.TurnWheel(Screen.Size / 2, -3);
        game.Wait(1.5f);
        // While a soldier is steered the camera stays with him, so the turn of the wheel must
        // leave no lasting shift.
        Assert.Equal(unit.X, Game.CameraX, 0.2f);

        game.Click("Button_Release");
        float start = Game.CameraX;
        game.TurnWheel(Screen.Size / 2, -3);
        game.Wait(1);

        // The same turn of the wheel that had no effect before must now move the camera by 3 to 5.
        Assert.InRange(Game.CameraX - start, 3, 5);
        Assert.False(game.IsShowing("Joystick"));
    }

    [Fact]
    public void A_double_tap_hands_over_to_the_soldier_under_it_and_two_slow_taps_do_not()
    {
        using var game = TestGame.InSandbox();
        var first = game.Steer(Unit.Type.RIRODODADA);
        var sky = OnScreen(new Vector2(0, 1.5f));
        for (int i = 0; i < 2; i++)
        {
            game.ClickAt(sky);
            // At 0.65 seconds apart the two taps are too slow to make a pair, so the soldier stays
            // under control.
            game.Wait(0.65f);
        }

        Assert.Same(first, Steered);

        var giant = game.Spawn(Unit.Type.GIANT, Army, x: 4);
        // No wait separates these two clicks, so they form a double tap, and the giant under it
        // takes over from the first soldier.
        game.ClickAt(PointOn(giant));
        game.ClickAt(PointOn(giant));
        game.Wait(0.7f);
        Assert.Same(giant, Steered);
        Assert.False(game.IsShowing("Button_Block"));

        // A double tap with no soldier under it simply releases the one being steered.
        game.ClickAt(sky);
        game.ClickAt(sky);
        Assert.Null(Steered);
    }

    [Fact]
    public void Death_releases_the_soldier_without_a_sound()
    {
        using var game = TestGame.InSandbox();
        var unit = game.Steer(Unit.Type.RIRODODADA);
        // Listening starts after the soldier is selected, so only sounds from his death onwards
        // are recorded.
        var heard = Listen();

        unit.Kill(isHeadShot: false, dir: 1, isSpearHeadShot: false);
        game.Frames(3);

        Assert.Null(Steered);
        Assert.False(game.IsShowing("Button_Attack"));
        Assert.DoesNotContain("Sound_Game_UnSelected", heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_staging_keys_work_only_for_a_developer(bool isDev)
    {
        using var game = TestGame.InBattle("Level3", gold: 0, new TestGameOptions { IsDev = isDev });

        game.Press(Key.G, 0.3f);
        game.Press(Key.K);
        game.Press(Key.N);

        Assert.Equal(isDev ? 500 : 0, Army.gold);
        // For an ordinary player this also shows that the battle begins with at least one miner,
        // without which the key K would have nobody to remove.
        Assert.Equal(isDev, Army.NumberOfUnitsOfType(Unit.Type.MINER) == 0);
        Assert.Equal(isDev, Game.instance.HasPlayerWon);
    }
}
