namespace Vividezi.Menus.Result;

/// <summary>Lets out flying icons one by one, and removes itself when the last has landed.</summary>
public abstract class RewardShower : Component
{
    /// <summary>How far an icon bursts out on each axis, in pixels of the canvas.</summary>
    public const float LeastBurst = 0.7f * Sprite.PixelsPerUnit;

    public const float MostBurst = 1.6f * Sprite.PixelsPerUnit;

    const float SecondsBetweenIcons = 0.05f;

    int iconsToCreate;
    int iconsToLand;
    float lastCreateTime;

    /// <summary>The point of the screen at which the icons land.</summary>
    public Vector2 LandingPadPosition { get; private set; }

    protected void Begin(int icons, SceneObject target)
    {
        LandingPadPosition = target.Position;
        iconsToCreate = icons;
        iconsToLand = icons;
        lastCreateTime = Time.Unscaled;
    }

    protected abstract void CreateIcon();

    protected void CountLanding() => iconsToLand--;

    protected virtual void EndRewardAnimation() => Owner.Destroy();

    protected override void OnFrame()
    {
        if (iconsToCreate > 0 && Time.Unscaled - lastCreateTime > SecondsBetweenIcons)
        {
            CreateIcon();
            iconsToCreate--;
            lastCreateTime = Time.Unscaled;
        }

        if (iconsToLand <= 0)
            EndRewardAnimation();
    }
}
