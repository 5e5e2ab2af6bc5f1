namespace Vividezi.Engine.Ui;

/// <summary>A rectangle of the interface, anchored to the rectangle of its parent. The object's position is its pivot.</summary>
public sealed class Widget : Component
{
    // Only changes of this point are applied to the position, so tweens and animators may move the object freely.
    Vector2 anchorPoint;

    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that it follows; where they differ it stretches.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors: the whole size unless it stretches.</summary>
    public Vector2 ExtraSize { get; set; }

    /// <summary>Whether the pointer stops here although nothing on the object handles it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether it keeps its own anchors inside a row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Its share of the room left over in a row or column; at 0 it keeps its size.</summary>
    public float Grow { get; set; }

    /// <summary>The place of the pivot, measured from the anchor.</summary>
    public Vector2 Offset
    {
        get => Owner.LocalPosition - anchorPoint;
        set => Owner.LocalPosition = anchorPoint + value;
    }

    public Vector2 Size
    {
        get => ExtraSize + AnchorSpan;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => ExtraSize = ExtraSize with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => ExtraSize = ExtraSize with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The upright box around the rectangle, in screen pixels when it lies on a canvas.</summary>
    public Rect ScreenRect => Rect.Transformed(Owner.WorldMatrix);

    Rect ParentRect => Owner.Parent?.Get<Widget>()?.Rect ?? default;

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(Owner.WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(screenPoint, inverse));

    /// <summary>Lays out this rectangle and all within it now, for code that cannot wait for the end of the frame.</summary>
    public void RefreshLayout() => UiLayout.Arrange(Owner);

    protected override void OnEnabled()
    {
        if (IgnoresLayout || Owner.Parent?.Get<ItemLayout>() is not { Enabled: true })
            FollowAnchor();
    }

    protected internal override void OnReparented()
    {
        if (IsRunning)
            OnEnabled();
    }

    internal void FollowAnchor()
    {
        var point = ParentRect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (point == anchorPoint)
            return;

        Owner.LocalPosition += point - anchorPoint;
        anchorPoint = point;
    }

    /// <summary>Puts the bottom left corner at a point of the parent's space.</summary>
    internal void PlaceCorner(Vector2 corner) => Owner.LocalPosition = corner + Pivot * Size;
}
