/*
 * Drives the archer's bow by mouse and finger in the sandbox and checks where the arrow goes,
 * which presses must leave the bow alone, how the camera follows a shot and when the bow hint
 * plays. The tests begin with Start, which steers an archer and records the velocity of each arrow
 * the player launches in the shared list of shots. ShootAt holds the whole mouse gesture, while
 * the finger's gesture is written out in its own test. The list is read only after the release and
 * a short wait, when the arrow has left the bow.
 */
using Vividezi.Battle;
using Vividezi.Units;
using static Vividezi.Tests.Battle.Hud.HudPlay;

namespace Vividezi.Tests.Battle.Hud;

public class ArcherControlTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty and Assert.Single
    /// counts the arrows of that case alone.
    /// </summary>
    readonly List<Vector2> shots = [];

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_mouse_shoots_towards_where_it_is_held(int side)
    {
        using var game = Start(out var archer);

        // The offset (4, 3) is 5 long, which gives the unit heading (0.8, 0.6) expected below;
        // side mirrors only its X.
        ShootAt(game, OnScreen(archer.Position + new Vector2(4 * side, 3)));

        var heading = Assert.Single(shots).Normalized();
        Assert.Equal(0.8f * side, heading.X, 0.08f);
        Assert.Equal(0.6f, heading.Y, 0.08f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_finger_pulls_back_from_where_the_arrow_is_to_go(int side)
    {
        using var game = Start(out _);
        var from = new Vector2(1440, 640);
        // For side 1 the finger travels (-320, -240), a pull of 400, and the arrow must fly the
        // opposite way, along (0.8, 0.6).
        var to = from - new Vector2(320 * side, 240);

        game.Pointer(PointerAction.Down, from, Finger);
        game.Pointer(PointerAction.Move, to, Finger);
        game.Wait(1.5f);
        Assert.True(game.IsShowing("PullBackLine"));
        game.Pointer(PointerAction.Up, to, Finger);
        game.Wait(0.5f);

        var heading = Assert.Single(shots).Normalized();
        Assert.Equal(0.8f * side, heading.X, 0.08f);
        Assert.Equal(0.6f, heading.Y, 0.08f);
        Assert.False(game.IsShowing("PullBackLine"));
    }

    [Theory]
    [InlineData("Toggle_Attack", PointerEvent.MouseId)]
    [InlineData("Joystick", PointerEvent.MouseId)]
    [InlineData("Toggle_Attack", Finger)]
    public void A_press_that_begins_on_a_control_never_draws(string control, int pointer)
    {
        using var game = Start(out var archer);
        var field = new Vector2(1200, 600);

        // Where the press begins decides the matter: the pointer then rests on the open field for
        // 1.5 seconds, as long as the finger's draw above, and the bow must still stay slack.
        game.Pointer(PointerAction.Down, game.PointOn(control), pointer);
        game.Pointer(PointerAction.Move, field, pointer);
        game.Wait(1.5f);
        Assert.False(((Archer)archer).IsDrawingBowBack());
        game.Pointer(PointerAction.Up, field, pointer);
        game.Wait(0.5f);

        Assert.Empty(shots);
    }

    [Fact]
    public void Holding_the_arrow_camera_follows_the_shot_until_it_ends()
    {
        using var game = Start(out var archer);
        Assert.False(game.IsShowing("Button_ArrowCamera"));

        ShootAt(game, OnScreen(archer.Position + new Vector2(4, 3)));
        Assert.Equal(archer.X + 2.2f, Game.CameraX, 0.2f);
        // The button stays held to the end of the test, so the camera's return below is caused by
        // the end of the shot and not by letting go.
        game.Pointer(PointerAction.Down, game.PointOn("Button_ArrowCamera"));

        game.WaitUntil(() => Game.CameraX > archer.X + 10, seconds: 3);
        game.WaitUntil(() => !game.IsShowing("Button_ArrowCamera") && Game.CameraX < archer.X + 3);
    }

    [Fact]
    public void The_bow_hint_plays_four_times_on_each_of_the_first_four_selections()
    {
        using var game = Start(out var archer);
        game.Wait(5);
        Assert.True(game.IsShowing("BowHint"));
        game.Wait(2);
        Assert.False(game.IsShowing("BowHint"));

        // Start has already made the first selection, so the count goes on from 2; the fourth
        // still brings the hint and the fifth does not.
        for (int selection = 2; selection <= 5; selection++)
        {
            game.Click("Button_Release");
            Assert.False(game.IsShowing("BowHint"));
            game.ClickAt(PointOn(archer));
            game.Frames(3);
            Assert.Equal(selection <= 4, game.IsShowing("BowHint"));
        }
    }

    static void ShootAt(TestGame game, Vector2 target)
    {
        // A screen point holds only for the camera as it stands now, so the target is kept as a
        // world point and projected anew for each move and for the release.
        var aim = Game.instance.camera.ScreenToWorld(target);
        game.Pointer(PointerAction.Down, target);

        // The camera moves as the archer turns, and the hand stays on the target.
        for (int frame = 0; frame < 120; frame++)
            game.Pointer(PointerAction.Move, OnScreen(aim));
        game.Pointer(PointerAction.Up, OnScreen(aim));
        game.Wait(0.3f);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The listener is added after the
    /// archer is steered, so nothing from the selection can reach the list.
    /// </summary>
    TestGame Start(out Unit archer)
    {
        var game = TestGame.InSandbox();
        archer = game.Steer(Unit.Type.ARCHER);
        Arrow.LaunchedByPlayer += arrow => shots.Add(arrow.Velocity);
        return game;
    }
}
