/*
 * Each method starts a tween owned by its target and returns it, so that a caller can chain delay,
 * easing or loops. Position and scale read their start value at the first step after any delay.
 */
namespace Vividezi.Engine.Timing;

/// <summary>Tweens of an object's position, scale and rotation.</summary>
public static class PlacementTweens
{
    public static Tween TweenPosition(this SceneObject target, Vector2 to, float seconds) =>
        Tween.Towards(target, () => target.Position, to, seconds, value => target.Position = value);

    public static Tween TweenLocalPosition(this SceneObject target, Vector2 to, float seconds) =>
        Tween.Towards(target, () => target.LocalPosition, to, seconds, value => target.LocalPosition = value);

    public static Tween TweenScale(this SceneObject target, Vector2 to, float seconds) =>
        Tween.Towards(target, () => target.LocalScale, to, seconds, value => target.LocalScale = value);

    public static Tween TweenScale(this SceneObject target, float to, float seconds) =>
        target.TweenScale(new Vector2(to), seconds);

    /// <summary>
    /// Unlike the others, it reads the start angle at the call, before any delay. The angle is
    /// interpolated as a plain number: 350 to 10 turns back through 180.
    /// </summary>
    public static Tween TweenRotation(this SceneObject target, float degrees, float seconds) =>
        Tween.Value(target, target.LocalRotation, degrees, seconds, value => target.LocalRotation = value);

    /// <summary>Stops the object's tweens where they are.</summary>
    public static void KillTweens(this SceneObject target) => Tween.KillAll(target);
}
