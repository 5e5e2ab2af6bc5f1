namespace Vividezi.Legacy;

/// <summary>Gives its canvas another camera while the comic shows one of its full-page pictures.</summary>
public sealed class IntroCameraSwitcher(Camera mainCamera, Animator animator) : Component
{
    readonly string[] exceptionScenes = ["Scene7", "Scene8"];

    protected override void OnFrame() =>
        Owner.Require<Canvas>().Camera = exceptionScenes.Contains(animator.CurrentState) ? mainCamera : Camera.Main;
}
