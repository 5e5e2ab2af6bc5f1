namespace Vividezi.Legacy;

/// <summary>Lays its parent out at once, so that the box around a description grows with the text.</summary>
public sealed class SkinDescriptionBox : Component
{
    protected override void OnFrame() => Owner.Parent?.Get<Widget>()?.RefreshLayout();
}
