namespace Vividezi.Engine.Animation;

/// <summary>How a curve arrives at a key.</summary>
internal enum KeyEase
{
    /// <summary>Flows through the key, and comes to rest on it only where the motion turns round.</summary>
    Smooth,
    Linear,
    In,
    Out,
    Back,
    Bounce,

    /// <summary>Holds the previous value and jumps at the key.</summary>
    Step,
}
