namespace Vividezi.Engine.Ui;

/// <summary>Places the active child rectangles of its object, and can size the object to hold them.</summary>
public abstract class ItemLayout : Component
{
    readonly List<Widget> items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the items gather when they leave room: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    internal void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (child.IsActiveSelf && child.Get<Widget>() is { IgnoresLayout: false } item)
                items.Add(item);
        }

        var widget = Owner.Require<Widget>();
        var content = SizeItems(items, widget.Size - Padding.Total);
        if (FitWidth)
            widget.Width = content.X + Padding.Total.X;
        if (FitHeight)
            widget.Height = content.Y + Padding.Total.Y;

        var room = Padding.Shrink(widget.Rect);
        var corner = room.Min + ((room.Size - content) * Align);
        PlaceItems(items, new Rect(corner.X, corner.Y, content.X, content.Y));
    }

    /// <summary>Gives each item its size and its own layout, and returns the size of the block that they make.</summary>
    protected abstract Vector2 SizeItems(List<Widget> items, Vector2 room);

    protected abstract void PlaceItems(List<Widget> items, Rect block);
}
