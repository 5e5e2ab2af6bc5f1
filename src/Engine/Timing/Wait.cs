namespace Vividezi.Engine.Timing;

/// <summary>What a timed sequence waits for before it goes on.</summary>
public readonly struct Wait
{
    /// <summary>What ends the wait.</summary>
    internal enum Kind { NextFrame, EndOfFrame, Seconds, RealSeconds, Condition }

    Wait(Kind kind, float duration = 0, Func<bool>? condition = null) => (For, Duration, Condition) = (kind, duration, condition);

    public static Wait NextFrame => new(Kind.NextFrame);
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal Kind For { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Scaled time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);
}
