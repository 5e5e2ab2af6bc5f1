namespace Vividezi.Shell;

/// <summary>Chained calls that place and size the objects of a template.</summary>
public static class Placement
{
    /// <summary>Moves it from its anchor, which is the middle of its parent unless docked. Up is positive.</summary>
    public static SceneObject At(this SceneObject obj, float x, float y)
    {
        if (obj.Get<Widget>() is { } widget)
            widget.Offset = new Vector2(x, y);
        else
            obj.LocalPosition = new Vector2(x, y);
        return obj;
    }

    /// <summary>Lays an edge or corner of it on the same one of its parent, then moves it right by x and up by y.</summary>
    public static SceneObject Dock(this SceneObject obj, Vector2 anchor, float x = 0, float y = 0)
    {
        obj.Require<Widget>().Pivot = anchor;
        return obj.Pin(anchor, x, y);
    }

    /// <summary>Lays its pivot, normally its middle, on a point of its parent, then moves it right by x and up by y.</summary>
    public static SceneObject Pin(this SceneObject obj, Vector2 anchor, float x = 0, float y = 0)
    {
        var widget = obj.Require<Widget>();
        widget.AnchorMin = anchor;
        widget.AnchorMax = anchor;
        return obj.At(x, y);
    }

    /// <summary>Fills its parent, less the margins.</summary>
    public static SceneObject Stretch(this SceneObject obj, Insets margins = default) =>
        obj.Span(Anchor.BottomLeft, Anchor.TopRight, margins);

    /// <summary>Fills the part of its parent between two anchors, less the margins.</summary>
    public static SceneObject Span(this SceneObject obj, Vector2 from, Vector2 to, Insets margins = default)
    {
        var widget = obj.Fitted(width: false, height: false).Require<Widget>();
        widget.AnchorMin = from;
        widget.AnchorMax = to;
        widget.Pivot = Anchor.Center;
        widget.ExtraSize = -margins.Total;
        return obj.At((margins.Left - margins.Right) / 2, (margins.Bottom - margins.Top) / 2);
    }

    /// <summary>Gives it a fixed size, even if it stretched or fitted its content before.</summary>
    public static SceneObject Sized(this SceneObject obj, float width, float height)
    {
        var widget = obj.Require<Widget>();
        if (widget.AnchorMin != widget.AnchorMax)
            obj.Pin(Anchor.Center);
        widget.Size = new Vector2(width, height);
        return obj.Fitted(width: false, height: false);
    }

    /// <summary>Says on which sides a label, row, column or grid takes the size of its content.</summary>
    public static SceneObject Fitted(this SceneObject obj, bool width, bool height)
    {
        if (obj.Get<ItemLayout>() is { } layout)
            (layout.FitWidth, layout.FitHeight) = (width, height);
        if (obj.Get<Label>() is { } label)
            (label.FitWidth, label.FitHeight) = (width, height);
        return obj;
    }

    public static SceneObject Scaled(this SceneObject obj, float scale) => obj.Scaled(scale, scale);

    public static SceneObject Scaled(this SceneObject obj, float x, float y)
    {
        obj.LocalScale = new Vector2(x, y);
        return obj;
    }

    public static SceneObject Rotated(this SceneObject obj, float degrees)
    {
        obj.LocalRotation = degrees;
        return obj;
    }

    /// <summary>Keeps its own place inside a row, column or grid, as a backdrop or a badge does.</summary>
    public static SceneObject Floating(this SceneObject obj) => obj.Set<Widget>(widget => widget.IgnoresLayout = true);

    /// <summary>Takes the room that is left over in a row or column of fixed size.</summary>
    public static SceneObject Growing(this SceneObject obj, float share = 1)
    {
        obj.Get<Label>()?.FitWidth = false;
        return obj.Set<Widget>(widget => widget.Grow = share);
    }

    public static SceneObject Padded(this SceneObject obj, Insets padding) =>
        obj.Set<ItemLayout>(layout => layout.Padding = padding);

    /// <summary>Where the text of a label, or the items of a row, column or grid, gather.</summary>
    public static SceneObject Aligned(this SceneObject obj, Vector2 anchor)
    {
        if (obj.Get<ItemLayout>() is { } layout)
            layout.Align = anchor;
        else
            obj.Require<Label>().Align = anchor;
        return obj;
    }
}
