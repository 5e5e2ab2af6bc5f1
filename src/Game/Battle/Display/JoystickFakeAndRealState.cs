namespace Vividezi.Battle.Display;

/// <summary>Shows the picture of a joystick for as long as the real one is out of sight.</summary>
public sealed class JoystickFakeAndRealState(Joystick joystick, SceneObject fakeJoystickObj) : Component
{
    /// <summary>Where the real joystick lay at the start.</summary>
    public Vector2 joystickOrigin { get; private set; }

    protected override void OnEnabled() => fakeJoystickObj.SetActive(false);

    protected override void OnStart() => joystickOrigin = joystick.Owner.LocalPosition;

    protected override void OnFrame()
    {
        if (joystick.Exists() && fakeJoystickObj.Exists())
            fakeJoystickObj.SetActive(!joystick.IsRunning);
    }
}
