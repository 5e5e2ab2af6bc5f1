namespace Vividezi.Legacy;

/// <summary>Answers the back key while its object is active.</summary>
public sealed class BackKey(Action goBack) : Component
{
    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
            goBack();
    }
}
