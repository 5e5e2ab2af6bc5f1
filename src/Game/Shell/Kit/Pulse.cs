namespace Vividezi.Shell;

/// <summary>Lets its object breathe in and out to catch the eye, also while the game is paused.</summary>
public sealed class Pulse : Component
{
    Vector2 restScale;

    /// <summary>How much it swells, as a share of its size.</summary>
    public float Amount { get; init; } = 0.08f;

    public float Period { get; init; } = 1.2f;

    protected override void OnEnabled() => restScale = Owner.LocalScale;

    protected override void OnAnimate() =>
        Owner.LocalScale = restScale * (1 + Amount * MathF.Sin(Time.Unscaled * MathF.Tau / Period));

    protected override void OnDisabled() => Owner.LocalScale = restScale;
}
