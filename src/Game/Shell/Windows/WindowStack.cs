namespace Vividezi.Shell;

/// <summary>A stack of window kinds that all live on one root, each in front of the one before.</summary>
public sealed class WindowStack(GameUIRoot root)
{
    readonly Stack<UIType> kinds = new();

    public UIType Top => kinds.TryPeek(out var kind) ? kind : UIType.UnKnown;

    public void Push(UIType kind)
    {
        kinds.Push(kind);
        root.Push(kind, true);
    }

    /// <summary>Closes the top window and returns whether there was one.</summary>
    public bool Pop()
    {
        if (!kinds.TryPop(out _))
            return false;

        root.Pop(true);
        return true;
    }

    /// <summary>Closes the windows above the kind, or opens it when it is not on the stack.</summary>
    public void PopTo(UIType kind)
    {
        if (!kinds.Contains(kind))
            Push(kind);
        while (Top != kind && kinds.Contains(kind))
            Pop();
    }

    public void Replace(UIType kind)
    {
        kinds.TryPop(out _);
        root.Replace(kind);
        kinds.Push(kind);
    }

    public void Clear()
    {
        root.Clear();
        kinds.Clear();
    }
}
