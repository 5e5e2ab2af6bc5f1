namespace Vividezi.Engine.Timing;

/// <summary>The game's clocks, in seconds. Every frame is equally long, whatever the monitor does.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;
    public const float PhysicsStep = 0.02f;

    /// <summary>Absorbs rounding, so that a wait of exactly so many frames does not take one more.</summary>
    internal const double Tolerance = 1e-5;

    const double ExactFrame = 1.0 / FramesPerSecond;
    const double ExactPhysicsStep = 0.02;

    static double sceneLoadTime;
    static long physicsSteps;
    static float frameDelta;
    static bool isInPhysicsStep;

    /// <summary>How fast scaled time runs, from the next frame on; 0 pauses it.</summary>
    /// <remarks>A negative or NaN scale counts as 0: a NaN would make the game's clock NaN for good.</remarks>
    public static float Scale { get; set => field = value > 0 ? value : 0; } = 1;

    /// <summary>Stops scaled time from outside the game, leaving <see cref="Scale"/> as the game has it.</summary>
    public static bool IsHeld { get; set; }

    public static int Frame { get; private set; }

    /// <summary>Scaled time since the program started; during a physics step, the time of that step.</summary>
    public static float Now => (float)ExactNow;

    /// <summary>The scaled length of this frame, or of this physics step.</summary>
    public static float Delta => isInPhysicsStep ? PhysicsStep : frameDelta;

    public static float Unscaled => (float)ExactUnscaled;

    public static float SinceSceneLoad => (float)Math.Max(0, ExactNow - sceneLoadTime);

    internal static double ExactNow => isInPhysicsStep ? PhysicsTime : FrameTime;

    internal static double ExactUnscaled => Frame * ExactFrame;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal static float StepFraction => Maths.Clamp01((float)((FrameTime - PhysicsTime) / ExactPhysicsStep));

    static double FrameTime { get; set; }

    static double PhysicsTime => physicsSteps * ExactPhysicsStep;

    internal static void BeginFrame()
    {
        Frame++;
        var scale = IsHeld ? 0 : Scale;
        frameDelta = UnscaledDelta * scale;
        FrameTime += ExactFrame * scale;
    }

    internal static bool TryBeginPhysicsStep()
    {
        isInPhysicsStep = PhysicsTime + ExactPhysicsStep <= FrameTime + Tolerance;
        if (isInPhysicsStep)
            physicsSteps++;
        return isInPhysicsStep;
    }

    internal static void EndPhysicsStep() => isInPhysicsStep = false;

    internal static void MarkSceneLoad() => sceneLoadTime = FrameTime;
}
