namespace Vividezi.Engine.Ui;

/// <summary>Answers what lies under a point of the screen, front to back in the order of drawing.</summary>
public static class HitTest
{
    /// <summary>The frontmost object that stops the pointer, on any canvas.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        for (var i = Overlay.All.Count - 1; i >= 0; i--)
        {
            if (Overlay.All[i] is Canvas canvas && ObjectAt(point, canvas) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The frontmost object of one canvas that stops the pointer, whatever other canvases cover it.</summary>
    public static SceneObject? ObjectAt(Vector2 point, Canvas canvas) =>
        canvas.Owner.IsActive ? Search(canvas.Owner, point) : null;

    /// <summary>The control that a click at the point would reach.</summary>
    public static PointerHandler? HandlerAt(Vector2 point) => HandlerAround(ObjectAt(point));

    /// <summary>The handler of the object itself or of its nearest ancestor that has one.</summary>
    internal static PointerHandler? HandlerAround(SceneObject? obj)
    {
        for (; obj != null; obj = obj.Parent)
        {
            if (obj.Get<PointerHandler>() is { Enabled: true } handler)
                return handler;
        }

        return null;
    }

    static SceneObject? Search(SceneObject obj, Vector2 point)
    {
        if (obj.Get<FadeGroup>() is { Enabled: true, BlocksPointer: false })
            return null;

        var widget = obj.Get<Widget>();
        if (widget != null && obj.Get<Mask>() is { Enabled: true } && !widget.Contains(point))
            return null;

        for (var i = obj.Children.Count - 1; i >= 0; i--)
        {
            var child = obj.Children[i];
            if (Canvas.DrawsWithParent(child) && Search(child, point) is { } hit)
                return hit;
        }

        var stopsPointer = widget != null && (widget.BlocksPointer || obj.Get<PointerHandler>() is { Enabled: true });
        return stopsPointer && widget!.Contains(point) ? obj : null;
    }
}
