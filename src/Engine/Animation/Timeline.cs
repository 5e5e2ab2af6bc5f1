namespace Vividezi.Engine.Animation;

/// <summary>The arithmetic of moments on a clip that may loop.</summary>
internal static class Timeline
{
    /// <summary>Where a playhead stands before its first step, so that a moment at time 0 is still ahead of it.</summary>
    public const float BeforeStart = -1e-6f;

    public static float Wrap(float time, float duration, bool loop) => loop ? time % duration : MathF.Min(time, duration);

    /// <summary>The first and last pass through the clip that a step from one time to another touches.</summary>
    public static (int First, int Last) Laps(float from, float to, float duration, bool loop) =>
        loop ? (Math.Max(0, (int)(from / duration)), (int)(to / duration)) : (0, 0);

    public static bool Crosses(float from, float to, float moment) => from < moment && moment <= to;
}
