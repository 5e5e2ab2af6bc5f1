namespace Vividezi.Engine.Ui;

/// <summary>Moves a larger content rectangle behind its own, by dragging, with inertia, and by the wheel.</summary>
public sealed class ScrollView : PointerHandler
{
    const float WheelStep = 140;
    const float GlideRate = 16;
    const float VelocitySmoothing = 0.4f;
    const float SpeedKeptPerSecond = 0.03f;
    const float RestSpeed = 8;

    Vector2 velocity;
    Vector2 wheelDistanceLeft;
    Vector2 lastScroll;
    Vector2 lastReported;

    /// <summary>Raised late in each frame in which the content moved, for whatever reason, with the new position.</summary>
    public event Action<Vector2>? Scrolled;

    public event Action? DragEnded;

    /// <summary>A child, docked to the left edge if it scrolls sideways and to the top edge if it scrolls upright.</summary>
    public required Widget Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>When false only code can scroll it.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How far the content is larger than the view.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - View.Size) * Axes;

    /// <summary>From (0, 0), showing the content's bottom left, to (1, 1), showing its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var range = Range;
            return new Vector2(range.X > 0 ? Scroll.X / range.X : 0, range.Y > 0 ? 1 - (Scroll.Y / range.Y) : 1);
        }
        set
        {
            View.RefreshLayout();
            Stop();
            Scroll = new Vector2(value.X, 1 - value.Y) * Range;
        }
    }

    protected internal override bool TakesDrag => Interactable && Range != Vector2.Zero;

    Widget View => Owner.Require<Widget>();

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The distance scrolled rightward and downward from the content's top left.</summary>
    Vector2 Scroll
    {
        get => new(-Content.Offset.X, Content.Offset.Y);
        set
        {
            var clamped = Vector2.Clamp(value, Vector2.Zero, Range);
            Content.Offset = new Vector2(-clamped.X, clamped.Y);
        }
    }

    public void Stop()
    {
        velocity = Vector2.Zero;
        wheelDistanceLeft = Vector2.Zero;
    }

    /// <summary>Brings an object of the content as near to the middle of the view as the edges allow.</summary>
    public void CenterOn(SceneObject item)
    {
        View.RefreshLayout();
        Stop();
        var distance = Owner.ToLocal(item.Get<Widget>()?.ScreenRect.Center ?? item.Position) - View.Rect.Center;
        Scroll += new Vector2(distance.X, -distance.Y);
    }

    protected internal override void OnPointerDown(PointerInfo pointer) => Stop();

    protected internal override void OnDragStart(PointerInfo pointer)
    {
        Stop();
        IsDragging = true;
    }

    protected internal override void OnDrag(PointerInfo pointer)
    {
        var moved = Owner.ToLocal(pointer.Position) - Owner.ToLocal(pointer.Position - pointer.Delta);
        if (Interactable)
            Scroll += new Vector2(-moved.X, moved.Y);
    }

    protected internal override void OnDragEnd(PointerInfo pointer)
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    protected internal override bool OnWheel(Vector2 notches)
    {
        if (!Interactable || Range == Vector2.Zero)
            return false;

        // Most mice have one wheel, so it drives whichever axis can move.
        var turn = Range.Y > 0 ? new Vector2(notches.X, -notches.Y) : new Vector2(notches.X - notches.Y, 0);
        velocity = Vector2.Zero;
        wheelDistanceLeft += turn * WheelStep;
        return true;
    }

    protected override void OnLateFrame()
    {
        var delta = Time.UnscaledDelta;
        if (!IsDragging)
            Coast(delta);
        else if (delta > 0)
            velocity = Vector2.Lerp(velocity, (Scroll - lastScroll) / delta, VelocitySmoothing);

        lastScroll = Scroll;
        if (lastScroll == lastReported)
            return;

        lastReported = lastScroll;
        Scrolled?.Invoke(NormalizedPosition);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        IsDragging = false;
    }

    void Coast(float delta)
    {
        var glide = wheelDistanceLeft.Length() < 1 ? wheelDistanceLeft : wheelDistanceLeft * Math.Min(1, GlideRate * delta);
        wheelDistanceLeft -= glide;
        velocity = velocity.Length() < RestSpeed ? Vector2.Zero : velocity * MathF.Pow(SpeedKeptPerSecond, delta);
        Scroll += glide + (velocity * delta);
    }
}
