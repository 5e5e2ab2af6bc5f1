namespace Vividezi.Engine.Ui;

/// <summary>An on-screen stick: a knob that follows the pointer within a circle and springs back when let go.</summary>
public sealed class Joystick : PointerHandler
{
    static Joystick? held;

    /// <summary>The tilt of whichever stick is being held: "Horizontal" in X, "Vertical" in Y.</summary>
    public static Vector2 Axes => held.Exists() ? held.Tilt : Vector2.Zero;

    public required Widget Knob { get; init; }

    /// <summary>How far the knob travels at full tilt.</summary>
    public required float Radius { get; init; }

    /// <summary>At most 1 long.</summary>
    public Vector2 Tilt { get; private set; }

    protected internal override bool TakesDrag => true;

    protected internal override void OnPointerDown(PointerInfo pointer)
    {
        held = this;
        OnDrag(pointer);
    }

    protected internal override void OnDrag(PointerInfo pointer)
    {
        var tilt = (Owner.ToLocal(pointer.Position) - Owner.Require<Widget>().Rect.Center) / Radius;
        SetTilt(tilt.Length() > 1 ? Vector2.Normalize(tilt) : tilt);
    }

    protected internal override void OnPointerUp(PointerInfo pointer) => SetTilt(Vector2.Zero);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SetTilt(Vector2.Zero);
    }

    void SetTilt(Vector2 tilt)
    {
        Tilt = tilt;
        Knob.Offset = tilt * Radius;
    }
}
