/*
 * Spreads the main menu's windows over two roots so that covered ones stay visible behind the top
 * one. windowStack holds the kinds in order, the front root carries the top kind and the back root
 * the rest, and the three must stay in step. After A, B and C are opened, C is in front with A and
 * B behind; a Pop closes C and moves B to the front. Help windows go through a separate
 * WindowStack made in OnCreated.
 */
namespace Vividezi.Shell;

/// <summary>The main menu's window stack: the top window is on the front root, the others visible on the back root.</summary>
public sealed partial class UIMainController : Component
{
    readonly Stack<UIType> windowStack = new();

    GameUIRoot uiRootBack = null!;
    GameUIRoot uiRootFrontMain = null!;
    GameUIRoot uiRootHelp = null!;

    public static UIMainController instance { get; private set; } = null!;

    public static UIMainController GetInstance() => instance;

    /// <summary>The controller with its three roots, and under them the home screen, which is never on the stack.</summary>
    public static SceneObject Build(params SceneObject[] home) => new SceneObject(nameof(UIMainController))
        .With(
            GameUIRoot.Build(GameUIRoot.Back, CanvasOrder.BackWindows)
                .With(Kit.Group(GameUIRoot.BackBackground, home).With(new Canvas())),
            GameUIRoot.Build(GameUIRoot.Front, CanvasOrder.FrontWindows),
            GameUIRoot.Build(GameUIRoot.Help, CanvasOrder.Help))
        .With(new UIMainController())
        .With(new DoubleBackToQuit());

    public UIType GetCurrentUIType() => windowStack.TryPeek(out var kind) ? kind : UIType.UnKnown;

    /// <summary>Opens the window; if it is open already, closes those above it.</summary>
    public void Push(UIType kind)
    {
        if (windowStack.Contains(kind))
        {
            // PopTo comes back to Push only for a kind that is not on the stack, so the two cannot
            // call each other endlessly.
            PopTo(kind);
            return;
        }

        if (windowStack.TryPeek(out var covered))
        {
            // False moves the covered window without disabling it, so it stays visible on the back
            // root.
            uiRootFrontMain.Pop(false);
            uiRootBack.Push(covered, false);
            UIWindowManager.GetInstance().GetWindow(covered).OnWindowExit();
        }

        uiRootFrontMain.Push(kind, true);
        windowStack.Push(kind);
    }

    public void Pop()
    {
        windowStack.TryPop(out _);
        uiRootFrontMain.Pop(true);
        if (!windowStack.TryPeek(out var uncovered))
            return;

        uiRootBack.Pop(false);
        uiRootFrontMain.Push(uncovered, false);
        UIWindowManager.GetInstance().GetWindow(uncovered).OnWindowEnter();
    }

    public void PopTo(UIType kind)
    {
        if (!windowStack.Contains(kind))
            Push(kind);
        while (GetCurrentUIType() != kind && windowStack.Contains(kind))
            Pop();
    }

    public void Replace(UIType kind)
    {
        uiRootFrontMain.Replace(kind);
        windowStack.TryPop(out _);
        windowStack.Push(kind);
    }

    public void Clear()
    {
        // Goes straight to the roots rather than through Pop, so covered windows are closed
        // without first coming to the front.
        windowStack.Clear();
        uiRootFrontMain.Clear();
        uiRootBack.Clear();
        ClearHelp();
    }

    protected override void OnCreated()
    {
        instance = this;
        uiRootBack = Owner.Part<GameUIRoot>(GameUIRoot.Back);
        uiRootFrontMain = Owner.Part<GameUIRoot>(GameUIRoot.Front);
        uiRootHelp = Owner.Part<GameUIRoot>(GameUIRoot.Help);
        helpStack = new WindowStack(uiRootHelp);
    }

    protected override void OnDestroyed()
    {
        // A newer controller may have taken the field already, and its reference must survive this
        // one's end.
        if (instance == this)
            instance = null!;
    }
}
