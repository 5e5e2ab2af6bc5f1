/*
 * Each pair of neighbouring points takes an equal share of the progress from 0 to 1. Halfway from
 * 100 to 400 lies 200, not 250.
 */
namespace Vividezi.Engine.Audio.Synthesis;

/// <summary>A list of frequencies, glided through evenly by musical interval.</summary>
internal static class Sweep
{
    public static float At(float[] points, float progress, float whenEmpty = 0)
    {
        if (points.Length < 2)
            return points.Length == 0 ? whenEmpty : points[0];

        var position = progress * (points.Length - 1);
        // At a progress of 1 the last pair is used, so that index + 1 exists.
        var index = Math.Min((int)position, points.Length - 2);
        return points[index] * MathF.Pow(points[index + 1] / points[index], position - index);
    }
}
