namespace Vividezi.Legacy;

/// <summary>Enlarges the shop's counter and moves it to the left as the screen grows wider than 4:3.</summary>
public sealed class ShopCounterScaler : Component
{
    const float NarrowAspect = 1.3333f;

    public float scalingFactor = 1;
    public float aspectRatioXOffsetFactor = 1;

    Vector2 originalPosition;

    protected override void OnStart()
    {
        originalPosition = Owner.Require<Widget>().Offset;
        OnFrame();
    }

    protected override void OnFrame()
    {
        var excess = (Screen.Size.X / Screen.Size.Y) - NarrowAspect;
        Owner.LocalScale = new Vector2((excess * scalingFactor) + 1);
        Owner.Require<Widget>().Offset = originalPosition - new Vector2((excess * aspectRatioXOffsetFactor) + 1, 0);
    }
}
