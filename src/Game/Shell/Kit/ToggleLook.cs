namespace Vividezi.Shell;

/// <summary>Shows the part of a toggle that belongs to its state.</summary>
public sealed class ToggleLook(SceneObject whenOn, SceneObject? whenOff) : Component
{
    Toggle toggle = null!;

    protected override void OnCreated() => toggle = Owner.Require<Toggle>();

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        whenOn.SetActive(toggle.IsOn);
        whenOff?.SetActive(!toggle.IsOn);
    }
}
