/*
 * Keeps a stack of windows on one canvas and passes each push or pop to the window's
 * UIWindowPanel, which does the moving and showing. The controllers and WindowStack keep their own
 * record of kinds, so both records must change together. The flags tell a real opening or closing
 * (true) from a mere move between roots (false).
 */
namespace Vividezi.Shell;

/// <summary>A canvas on which windows are placed, with the stack of those that are on it.</summary>
public sealed class GameUIRoot : Component
{
    public const string Back = "UIRootBack";
    public const string BackBackground = "UIRootBackBackground";
    public const string Front = "UIRootFront";
    public const string Help = "UIRootHelp";
    public const string Main = "UIRootMain";

    readonly Stack<UIBaseWindow> windowStack = new();

    /// <summary>The windows on this root, top first.</summary>
    public IReadOnlyCollection<UIBaseWindow> WindowStack => windowStack;

    public static SceneObject Build(string name, int order) => Kit.Canvas(name, order).With(new GameUIRoot());

    public void Push(UIType kind, bool onEnter)
    {
        var window = UIWindowManager.GetInstance().GetWindow(kind);
        windowStack.Push(window);
        window.uiWindowPanel.OnEnter(Owner, onEnter);
        SetCameraBlurRadius(kind);
    }

    public void Pop(bool onExit)
    {
        if (windowStack.TryPop(out var window))
            window.uiWindowPanel.OnExit(onExit);
    }

    public void Replace(UIType kind)
    {
        Pop(true);
        Push(kind, true);
    }

    public void Clear()
    {
        while (windowStack.Count > 0)
            Pop(true);
    }

    protected override void OnCreated()
    {
        // The back root alone is built with this child canvas; order 99 puts the home screen just
        // under the back windows at 100.
        if (Owner.Name == Back)
            Owner.Part<Canvas>(BackBackground).Order = CanvasOrder.Home;
    }

    static void SetCameraBlurRadius(UIType kind)
    {
        if (Scene.Find(Front)?.Get<Canvas>() is { } front)
            front.Camera = kind == UIType.UnKnown ? null : Camera.Main;
    }
}
