/*
 * Samples its object's position in OnLateFrame and draws the samples as a strip of quads in Draw.
 * Both rely on the first count points being valid and ordered from newest to oldest. Disabling
 * clears the trail.
 */
namespace Vividezi.Engine.Drawing;

/// <summary>A ribbon along the way its object came, which narrows and fades with age. It starts afresh when enabled.</summary>
public sealed class TrailRenderer : Renderer
{
    const int MostPoints = 32;
    const float ShortestStep = 0.02f;

    /// <summary>Newest first.</summary>
    readonly (Vector2 Position, float Time)[] points = new (Vector2, float)[MostPoints];
    int count;

    public float Seconds { get; set; } = 0.2f;
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; }

    public void Clear() => count = 0;

    public override void Draw(DrawList list)
    {
        if (count < 2)
            return;

        // Neighbouring quads share an edge, so the ribbon has no gaps.
        var (left, right) = EdgesAt(0);
        for (var i = 1; i < count; i++)
        {
            var (nextLeft, nextRight) = EdgesAt(i);
            list.Quad(null, left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    protected override void OnDisabled() => Clear();

    protected override void OnLateFrame()
    {
        // Runs before the distance check, so the trail of a resting object still dies out.
        while (count > 0 && Time.Now - points[count - 1].Time > Seconds)
            count--;

        var position = Owner.Position;
        if (count > 0 && Vector2.Distance(points[0].Position, position) < ShortestStep)
            return;

        // When full, only 31 points are shifted and the oldest is overwritten.
        count = Math.Min(count + 1, MostPoints);
        Array.Copy(points, 0, points, 1, count - 1);
        points[0] = (position, Time.Now);
    }

    (Vertex Left, Vertex Right) EdgesAt(int index)
    {
        var (position, time) = points[index];
        var age = Maths.InverseLerp(0, Seconds, Time.Now - time);
        // Spans both neighbours to smooth the bends; the ends make do with one.
        var heading = points[Math.Max(index - 1, 0)].Position - points[Math.Min(index + 1, count - 1)].Position;
        // With the default settings, a point 0.05 seconds old has age 0.25 and width 0.075.
        var side = heading.Normalized().Perpendicular() * (Maths.Lerp(StartWidth, EndWidth, age) / 2);
        var color = Tint.Faded(1 - age);
        return (new Vertex(position + side, default, color), new Vertex(position - side, default, color));
    }
}
