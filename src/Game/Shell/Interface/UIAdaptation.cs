namespace Vividezi.Shell;

/// <summary>Scales its canvas by the side of the screen that keeps the whole design area in view.</summary>
public sealed class UIAdaptation : Component
{
    Canvas canvas = null!;

    public static UIAdaptation? defaultManager { get; private set; }

    public static float Width => defaultManager?.Owner.Require<Widget>().Width ?? 0;

    public static float Height => defaultManager?.Owner.Require<Widget>().Height ?? 0;

    public static float ScaleFactor => defaultManager?.canvas.ScaleFactor ?? 1;

    protected override void OnCreated() => canvas = Owner.Require<Canvas>();

    protected override void OnEnabled() => defaultManager = this;

    // A desktop window can change its shape at any time, so the choice is made again each frame.
    protected override void OnFrame() =>
        canvas.Match = Screen.Aspect > GameConfig.standard_aspect ? CanvasMatch.Height : CanvasMatch.Width;

    protected override void OnDisabled()
    {
        if (defaultManager == this)
            defaultManager = null;
    }
}
