/*
 * Keeps one entry per finger from its press until the frame after its release.
 * InputQueue.BeginFrame first calls BeginFrame here to age the entries, then Apply for each touch
 * event it deals out.
 */
namespace Vividezi.Engine.Input;

/// <summary>The fingers on the screen this frame, oldest first.</summary>
public static class Touches
{
    static readonly List<Touch> touches = [];

    public static IReadOnlyList<Touch> All => touches;

    internal static void BeginFrame()
    {
        // Ended touches stay listed for one whole frame, so that readers can see the release.
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
    }

    internal static void Apply(PointerEvent pointer)
    {
        var index = IndexOf(pointer.Id);
        if (index < 0)
        {
            // Moves and releases of an unknown finger are ignored, as when InputQueue's Capture
            // withheld its press.
            if (pointer.Action == PointerAction.Down)
                touches.Add(new Touch(pointer.Id, TouchPhase.Began, pointer.Position, Vector2.Zero));
            return;
        }

        var before = touches[index];
        var phase = pointer.Action == PointerAction.Up ? TouchPhase.Ended
            : before.Phase == TouchPhase.Stationary ? TouchPhase.Moved
            : before.Phase;
        // Deltas add up over the frame: moves of 3 and 4 give 7.
        touches[index] = new Touch(pointer.Id, phase, pointer.Position, before.Delta + pointer.Position - before.Position);
    }

    static int IndexOf(int fingerId)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == fingerId)
                return i;
        }

        return -1;
    }
}
