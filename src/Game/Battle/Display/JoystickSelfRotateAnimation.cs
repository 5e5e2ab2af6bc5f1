namespace Vividezi.Battle.Display;

/// <summary>Holds a joystick's turning speed as a setting; the joystick itself stays still.</summary>
public sealed class JoystickSelfRotateAnimation : Component
{
    public float rotateSpeed { get; init; } = 100;
}
