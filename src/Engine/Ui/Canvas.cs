namespace Vividezi.Engine.Ui;

/// <summary>
/// The root of a screen's rectangles, scaled from the design area so that world positions under it are screen pixels.
/// Children are drawn over their parent, in order. A canvas within another only takes a place of its own in the order.
/// </summary>
public sealed class Canvas : Overlay
{
    public static Vector2 DesignSize => new(1920, 1080);

    public CanvasMatch Match { get; set; }

    /// <summary>The camera whose picture it lies over; the main one if none is set.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Screen pixels to one of its own.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / DesignSize;
            return Match switch
            {
                CanvasMatch.Width => ratio.X,
                CanvasMatch.Height => ratio.Y,
                _ => Math.Min(ratio.X, ratio.Y),
            };
        }
    }

    internal bool IsRoot => Owner.Parent?.GetInParent<Canvas>() is null;

    public override void Draw(DrawList list) => DrawBranch(Owner, list);

    internal static bool DrawsWithParent(SceneObject child) => child.IsActiveSelf && child.Get<Overlay>() is null;

    internal void FitToScreen()
    {
        Owner.LocalPosition = Screen.Size / 2;
        Owner.LocalScale = new Vector2(ScaleFactor);
        Owner.Require<Widget>().Size = Screen.Size / ScaleFactor;
    }

    protected override void OnCreated()
    {
        if (IsRoot)
            FitToScreen();
    }

    static void DrawBranch(SceneObject obj, DrawList list)
    {
        if (obj.Get<FadeGroup>() is not { Enabled: true } group)
        {
            DrawContent(obj, list);
            return;
        }

        if (group.Alpha <= 0)
            return;

        var outerMode = list.Mode;
        if (group.IsGrey)
            list.Mode = DrawMode.Grey;
        list.PushTint(Color.White.WithAlpha(group.Alpha));
        DrawContent(obj, list);
        list.PopTint();
        list.Mode = outerMode;
    }

    static void DrawContent(SceneObject obj, DrawList list)
    {
        if (obj.Get<Stage>() is { } stage)
        {
            stage.Draw(list);
            return;
        }

        for (var i = 0; i < obj.Components.Count; i++)
        {
            if (obj.Components[i] is Renderer { IsRunning: true } renderer)
                renderer.Draw(list);
        }

        var masks = obj.Get<Mask>() is { Enabled: true };
        if (masks)
            list.PushClip(obj.Require<Widget>().ScreenRect);
        for (var i = 0; i < obj.Children.Count; i++)
        {
            if (DrawsWithParent(obj.Children[i]))
                DrawBranch(obj.Children[i], list);
        }
        if (masks)
            list.PopClip();
    }
}
