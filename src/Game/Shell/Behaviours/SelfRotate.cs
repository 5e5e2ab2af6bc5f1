namespace Vividezi.Shell;

/// <summary>Spins its object, also while the game is paused.</summary>
public sealed class SelfRotate : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float rotateSpeed = 100;

    protected override void OnFrame() => Owner.LocalRotation = (Owner.LocalRotation + (rotateSpeed * Time.UnscaledDelta)) % 360;
}
