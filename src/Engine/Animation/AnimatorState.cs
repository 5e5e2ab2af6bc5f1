namespace Vividezi.Engine.Animation;

/// <summary>One clip of an animator.</summary>
/// <param name="Then">The state that follows when this one ends.</param>
internal sealed record AnimatorState(string Name, float Duration, bool Loop, string? Then)
{
    /// <summary>Each curve with the index of the animator's target that it drives.</summary>
    public List<(int Target, Curve Curve)> Curves { get; } = [];

    public List<(float Time, string Name)> Events { get; } = [];
}
