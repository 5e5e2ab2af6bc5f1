namespace Vividezi.Shell;

// Help windows have a stack of their own, above all other windows.
public sealed partial class UIMainController
{
    WindowStack helpStack = null!;

    public UIType GetCurrentHelpUIType() => helpStack.Top;

    /// <summary>Opens a help window; if it is open already, closes those above it.</summary>
    public void PushHelp(UIType kind) => helpStack.PopTo(kind);

    public void PopHelp() => helpStack.Pop();

    public void ClearHelp() => helpStack.Clear();
}
