/*
 * Stays idle until Init records the start place and time, then moves along an eased path each
 * frame. Unscaled time keeps it going while game time is held.
 */
namespace Vividezi.Shell;

/// <summary>Glides its object to a target in half a second of real time, then destroys it.</summary>
public sealed class ItemMoveToTarget : Component
{
    const float Duration = 0.5f;

    SceneObject? targetPositionTransform;
    float timeStarted;
    Vector2 originalPosition;
    bool isCanStart;

    public void Init(SceneObject targetTransform)
    {
        targetPositionTransform = targetTransform;
        timeStarted = Time.Unscaled;
        originalPosition = Owner.Position;
        isCanStart = true;
    }

    protected override void OnFrame()
    {
        if (!isCanStart || !targetPositionTransform.Exists())
            return;

        var elapsed = Time.Unscaled - timeStarted;
        var t = Maths.Clamp01(elapsed / Duration);
        // The target's position is read anew each frame, so a moving target is followed. The
        // easing starts and ends slowly: t = 0.25 gives about 0.16, t = 0.5 gives 0.5.
        Owner.Position = Vector2.Lerp(originalPosition, targetPositionTransform.Position, t * t * (3 - (2 * t)));
        Owner.LocalZ = 0;
        if (elapsed > Duration)
            Owner.Destroy();
    }
}
