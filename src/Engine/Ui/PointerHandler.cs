namespace Vividezi.Engine.Ui;

/// <summary>Takes the pointer events of its rectangle and of all children that have no handler of their own.</summary>
public abstract class PointerHandler : Component
{
    public bool IsHovered { get; internal set; }

    /// <summary>Whether a pointer went down on it and has neither been lifted nor begun to drag something else.</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>Whether a drag that starts on it, or on a child that takes no drags, is its own.</summary>
    protected internal virtual bool TakesDrag => false;

    protected internal virtual void OnPointerEnter(PointerInfo pointer) { }

    protected internal virtual void OnPointerExit(PointerInfo pointer) { }

    protected internal virtual void OnPointerDown(PointerInfo pointer) { }

    protected internal virtual void OnPointerUp(PointerInfo pointer) { }

    protected internal virtual void OnClick(PointerInfo pointer) { }

    protected internal virtual void OnDragStart(PointerInfo pointer) { }

    protected internal virtual void OnDrag(PointerInfo pointer) { }

    protected internal virtual void OnDragEnd(PointerInfo pointer) { }

    /// <summary>Returns whether it used the turn of the wheel, which otherwise goes to the handlers around it.</summary>
    protected internal virtual bool OnWheel(Vector2 notches) => false;

    protected override void OnDisabled()
    {
        IsHovered = false;
        IsHeld = false;
    }
}
