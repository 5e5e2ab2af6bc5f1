namespace Vividezi.Shell;

/// <summary>Keeps the canvas on its object tied to whichever camera is the main one.</summary>
public sealed class SetCanvasCameraToMain : Component
{
    Canvas canvas = null!;

    protected override void OnStart() => canvas = Owner.Require<Canvas>();

    protected override void OnFrame() => canvas.Camera = Camera.Main;
}
