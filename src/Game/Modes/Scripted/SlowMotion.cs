namespace Vividezi.Modes.Scripted;

/// <summary>How a script holds the battle while it waits for the player.</summary>
static class SlowMotion
{
    /// <summary>Never quite a standstill, because a time scale of 0 means that the player has paused.</summary>
    const float Slowest = 0.00001f;

    /// <summary>Moves the time scale the share <paramref name="share"/> of the way to a goal; call it each frame.</summary>
    public static void EaseTo(float goal, float share) => Time.Scale = MathF.Max(Slowest, Maths.Lerp(Time.Scale, goal, share));
}
