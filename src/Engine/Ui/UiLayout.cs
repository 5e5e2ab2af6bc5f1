namespace Vividezi.Engine.Ui;

/// <summary>Brings every visible rectangle to its size and place, once at the end of each frame.</summary>
static class UiLayout
{
    public static void Update()
    {
        for (var i = 0; i < Overlay.All.Count; i++)
        {
            if (Overlay.All[i] is not Canvas { IsRoot: true } canvas)
                continue;

            canvas.FitToScreen();
            Arrange(canvas.Owner);
        }
    }

    /// <summary>Sizes the object to its content where it asks for that, then places its children.</summary>
    internal static void Arrange(SceneObject obj)
    {
        var layout = obj.Get<ItemLayout>() is { Enabled: true } found ? found : null;
        layout?.Arrange();
        obj.Get<Label>()?.FitWidget();

        for (var i = 0; i < obj.Children.Count; i++)
        {
            var child = obj.Children[i];
            if (!child.IsActiveSelf)
                continue;

            var widget = child.Get<Widget>();
            if (layout != null && widget is { IgnoresLayout: false })
                continue;

            widget?.FollowAnchor();
            Arrange(child);
        }
    }
}
