/*
 * Gives a battle one root for its windows and passes the stack calls to a WindowStack built on it.
 * OnCreated must run first, since it finds the root, makes the stack and sets the static instance.
 * LoadingGamePlane checks that instance to choose between this stack and the main menu's.
 */
namespace Vividezi.Shell;

/// <summary>A battle's window stack: every window opens in front of those already open.</summary>
public sealed class UIGameController : Component
{
    WindowStack windowStack = null!;

    public static UIGameController instance { get; private set; } = null!;

    public GameUIRoot UIFrontMain { get; private set; } = null!;

    public static UIGameController GetInstance() => instance;

    /// <summary>The controller with its root, for the battle scene.</summary>
    public static SceneObject Build() => new SceneObject(nameof(UIGameController))
        .With(GameUIRoot.Build(GameUIRoot.Main, CanvasOrder.FrontWindows))
        .With(new UIGameController());

    public UIType GetCurrentUIType() => windowStack.Top;

    public void Push(UIType kind) => windowStack.Push(kind);

    public void Pop()
    {
        // UnKnown means that the stack is now empty; GetWindow has no template path for it and
        // would throw.
        if (windowStack.Pop() && windowStack.Top != UIType.UnKnown)
            UIWindowManager.GetInstance().GetWindow(windowStack.Top).OnWindowEnter();
    }

    public void Replace(UIType kind) => windowStack.Replace(kind);

    public void Clear() => windowStack.Clear();

    protected override void OnCreated()
    {
        instance = this;
        UIFrontMain = Owner.Part<GameUIRoot>(GameUIRoot.Main);
        windowStack = new WindowStack(UIFrontMain);
    }
}
