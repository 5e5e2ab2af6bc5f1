namespace Vividezi.Shell;

/// <summary>The root component of a window. A window refreshes itself when it is enabled, which its stack sees to.</summary>
public abstract class UIBaseWindow : Component
{
    UIType selfUIType;

    public UIType UIType => selfUIType;

    public UIWindowPanel uiWindowPanel { get; private set; } = null!;

    public void InitUI(UIType kind, UIWindowPanel panel)
    {
        selfUIType = kind;
        uiWindowPanel = panel;
    }

    /// <summary>The window was activated on a root.</summary>
    public virtual void OnWindowEnable() { }

    /// <summary>The window was deactivated.</summary>
    public virtual void OnWindwoDisable() { }

    /// <summary>The window is on top again, because the one above it closed.</summary>
    public virtual void OnWindowEnter() { }

    /// <summary>Another window opened above it on the main menu's stack.</summary>
    public virtual void OnWindowExit() { }
}
