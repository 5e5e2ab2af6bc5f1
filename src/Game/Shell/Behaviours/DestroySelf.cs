namespace Vividezi.Shell;

/// <summary>Destroys its object after a while, or as soon as it is disabled.</summary>
public sealed class DestroySelf : Component
{
    public float delayTime = 5;

    public void DestroySelfObj() => Owner.Destroy();

    protected override void OnEnabled() => CallAfter(delayTime, DestroySelfObj);

    protected override void OnDisabled()
    {
        CancelCalls();
        DestroySelfObj();
    }
}
