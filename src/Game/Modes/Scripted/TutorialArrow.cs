namespace Vividezi.Modes.Scripted;

// PENDING(scripted levels)
/// <summary>The pointing arrow of lessons and tips.</summary>
public sealed class TutorialArrow : Component
{
    public static TutorialArrow? instance => null;

    public void PointAt(SceneObject target, float distance, float timeToLive) { }
}
