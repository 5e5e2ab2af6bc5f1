/*
 * Advances physics by one step in three stages: bodies move, triggers look for solids along the
 * path they have just covered, and the new contacts are reported. The solids' boxes are measured
 * once per step, after all movement, and shared by the sweeps. New contacts wait in a list until
 * every sweep is done, because the hooks they call may enable or disable colliders and so change
 * the lists being walked.
 */
using System.Runtime.InteropServices;

namespace Vividezi.Engine.Physics;

/// <summary>Steps the bodies and finds what the triggers touch.</summary>
public static class PhysicsWorld
{
    public const float Gravity = -9.81f;

    static readonly List<Rect> solidBounds = [];
    static readonly List<(float When, Collider Solid)> hits = [];
    static readonly List<(Collider Trigger, Collider Solid)> entries = [];

    internal static List<Body> Bodies { get; } = [];
    internal static List<Collider> Triggers { get; } = [];
    internal static List<Collider> Solids { get; } = [];

    internal static void Step()
    {
        foreach (var body in Bodies)
            body.Integrate();
        if (Triggers.Count == 0)
            return;

        solidBounds.Clear();
        foreach (var solid in Solids)
            solidBounds.Add(solid.Bounds);
        foreach (var trigger in Triggers)
            Sweep(trigger);
        ReportEntries();
    }

    internal static void BeginSmoothing()
    {
        foreach (var body in Bodies)
            body.BeginSmoothing(Time.StepFraction);
    }

    /// <summary>
    /// Must follow each BeginSmoothing before the next step, or the drawn positions would become
    /// the real ones.
    /// </summary>
    internal static void EndSmoothing()
    {
        foreach (var body in Bodies)
            body.EndSmoothing();
    }

    // The whole path of the step counts, so that a fast arrow cannot skip through a thin soldier.
    static void Sweep(Collider trigger)
    {
        var end = trigger.Bounds;
        // Without a body the move is zero, so start and end coincide and the overlap test alone
        // decides.
        var move = trigger.Owner.GetInParent<Body>()?.LastMove ?? Vector2.Zero;
        var start = Rect.Around(end.Center - move, end.Size);
        var path = start.Union(end);

        hits.Clear();
        var bounds = CollectionsMarshal.AsSpan(solidBounds);
        for (var i = 0; i < bounds.Length; i++)
        {
            // Growing the solid by half the trigger's size lets the trigger count as a point. A
            // trigger 1 wide going from x = 0 to 4 meets a solid spanning 2 to 3 as 1.5 to 3.5, at
            // fraction 0.375.
            if (path.Overlaps(bounds[i]) && FirstContact(start.Center, move, bounds[i].Grown(end.Extents)) is { } when)
                hits.Add((when, Solids[i]));
        }
        hits.Sort(static (a, b) => a.When.CompareTo(b.When));

        foreach (var (_, solid) in hits)
        {
            // Touching still holds the previous step's contacts here, so it may be refilled only
            // after this loop.
            if (!trigger.Touching.Contains(solid))
                entries.Add((trigger, solid));
        }
        trigger.Touching.Clear();
        foreach (var (_, solid) in hits)
            trigger.Touching.Add(solid);
    }

    /// <summary>The fraction of a move after which a point is first inside a box, if it ever is.</summary>
    static float? FirstContact(Vector2 from, Vector2 move, Rect box)
    {
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            // Along an axis without movement, the overlap of the path has already shown contact.
            if (move[axis] == 0)
                continue;

            var atMin = (box.Min[axis] - from[axis]) / move[axis];
            var atMax = (box.Max[axis] - from[axis]) / move[axis];
            // Moving left or down reaches the box's maximum side first, hence the ordering of the
            // two fractions.
            enter = MathF.Max(enter, MathF.Min(atMin, atMax));
            leave = MathF.Min(leave, MathF.Max(atMin, atMax));
        }
        return enter <= leave ? enter : null;
    }

    static void ReportEntries()
    {
        foreach (var (trigger, solid) in entries)
        {
            var components = trigger.Owner.Components;
            // Checked again before each component, as the previous one's hook may have stopped
            // either collider.
            for (var i = 0; i < components.Count && trigger.IsRunning && solid.IsRunning; i++)
                components[i].Touch(solid);
        }
        entries.Clear();
    }
}
