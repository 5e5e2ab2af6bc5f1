namespace Vividezi.Engine.Skeletons;

/// <summary>A figure in the world: measured in world units, and still while the game is paused.</summary>
public sealed class SkeletonAnimation(string rig, string? skin = null) : SkeletonRenderer(rig, skin, 1 / Sprite.PixelsPerUnit)
{
    protected override void OnAnimate() => Advance(Time.Delta);
}
