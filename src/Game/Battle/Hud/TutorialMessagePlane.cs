namespace Vividezi.Battle;

// PENDING(hud)
/// <summary>The message bubble.</summary>
public sealed class TutorialMessagePlane : Component
{
    public void InitMessage(string text) { }
}
