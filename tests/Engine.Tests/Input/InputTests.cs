/*
 * Posts raw pointer events to the input queue and checks, frame by frame, what the mouse and touch
 * state report; a frame takes in events only as far as it can show them without losing a press or
 * release.
 */
namespace Vividezi.Engine.Tests.Input;

public class InputTests : EngineTest
{
    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_pressed_where_it_happened_and_then_released()
    {
        InputQueue.Post(new PointerEvent(PointerAction.Down, new Vector2(10)));
        InputQueue.Post(new PointerEvent(PointerAction.Up, new Vector2(10)));
        InputQueue.Post(new PointerEvent(PointerAction.Move, new Vector2(500)));

        // All three events are waiting before the first frame, yet they spread over three: the
        // press holds back the release, and the release holds back the move, so the position stays
        // at 10 until the third.
        Frames();
        Assert.Equal((true, true, new Vector2(10)), (Mouse.WasPressed, Mouse.IsDown, Mouse.Position));
        Frames();
        Assert.Equal((true, false, new Vector2(10)), (Mouse.WasReleased, Mouse.IsDown, Mouse.Position));
        Frames();
        Assert.Equal((false, new Vector2(500)), (Mouse.WasReleased, Mouse.Position));
    }

    [Fact]
    public void A_finger_goes_through_its_phases()
    {
        var phases = new List<TouchPhase>();
        // A null stands for a frame without an event. The one after the release must show no touch
        // at all, so five frames give four phases.
        foreach (var action in new PointerAction?[] { PointerAction.Down, null, PointerAction.Move, PointerAction.Up, null })
        {
            if (action is { } done)
                InputQueue.Post(new PointerEvent(done, new Vector2(phases.Count), Id: 0));
            Frames();
            phases.AddRange(Touches.All.Select(touch => touch.Phase));
        }

        Assert.Equal([TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended], phases);
    }
}
