namespace Vividezi.Engine.Ui;

/// <summary>A control that is clicked by pressing and releasing on it.</summary>
public class Button : PointerHandler
{
    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Raised when a press ends, wherever the pointer is by then.</summary>
    public event Action? Released;

    /// <summary>When false it looks disabled and ignores the pointer, but still covers what lies behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Shows it pressed without a pointer, as while its key is held.</summary>
    public bool LooksPressed { get; set; }

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : IsHeld || LooksPressed ? ControlState.Pressed
        : IsHovered ? ControlState.Hovered
        : ControlState.Normal;

    /// <summary>Clicks it from code, as for a keyboard shortcut; nothing happens while it is hidden or disabled.</summary>
    public void Click()
    {
        if (!Interactable || !Enabled || !Owner.IsActive)
            return;

        OnActivated();
        Clicked?.Invoke();
    }

    protected virtual void OnActivated() { }

    protected internal override void OnClick(PointerInfo pointer) => Click();

    protected internal override void OnPointerDown(PointerInfo pointer)
    {
        if (Interactable)
            Pressed?.Invoke();
    }

    protected internal override void OnPointerUp(PointerInfo pointer) => Released?.Invoke();
}
