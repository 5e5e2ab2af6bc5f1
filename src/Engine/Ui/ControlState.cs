namespace Vividezi.Engine.Ui;

/// <summary>The look that a button or toggle should have.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
