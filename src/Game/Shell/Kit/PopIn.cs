namespace Vividezi.Shell;

/// <summary>Fades its object in and lets it spring to its size each time it is enabled, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.24f;
    const float FadeShare = 0.5f;

    FadeGroup fade = null!;
    Vector2 fullScale;
    float progress;

    public float StartScale { get; init; } = 0.82f;

    protected override void OnCreated()
    {
        fade = Owner.Get<FadeGroup>() ?? Owner.Add<FadeGroup>();
        fullScale = Owner.LocalScale;
    }

    protected override void OnEnabled() => Show(0);

    protected override void OnAnimate()
    {
        if (progress < 1)
            Show(Math.Min(1, progress + Time.UnscaledDelta / Seconds));
    }

    void Show(float share)
    {
        progress = share;
        fade.Alpha = Maths.Clamp01(share / FadeShare);
        Owner.LocalScale = fullScale * (StartScale + (1 - StartScale) * Ease.OutBack.At(share));
    }
}
