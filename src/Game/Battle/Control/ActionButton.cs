namespace Vividezi.Battle;

/// <summary>A panel's button with its key. It remembers a press that is over before a physics step could see it.</summary>
public sealed class ActionButton(Button button, Key key) : Component
{
    bool wasButtonPressed;
    bool wasKeyPressed;

    /// <summary>A hidden or locked button does nothing, and neither does its key.</summary>
    bool IsUsable => IsRunning && button.Interactable;

    /// <summary>Whether the button is held, or has been pressed since this was last asked.</summary>
    public bool TakeButton()
    {
        bool isDown = button.IsHeld || wasButtonPressed;
        wasButtonPressed = false;
        return isDown && IsUsable;
    }

    /// <summary>Whether the key is held, or has been pressed since this was last asked.</summary>
    public bool TakeKey()
    {
        bool isDown = Keyboard.IsDown(key) || wasKeyPressed;
        wasKeyPressed = false;
        return isDown && IsUsable;
    }

    protected override void OnCreated() => button.Pressed += () => wasButtonPressed = true;

    protected override void OnFrame()
    {
        wasKeyPressed |= Keyboard.WasPressed(key) && !Game.IsPaused();
        button.LooksPressed = Keyboard.IsDown(key);
    }

    protected override void OnDisabled() => wasButtonPressed = wasKeyPressed = false;
}
