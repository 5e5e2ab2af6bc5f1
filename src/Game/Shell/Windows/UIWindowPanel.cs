/*
 * Wraps one window in a panel that can be moved from root to root. OnEnter and OnExit always
 * adjust its place in the hierarchy, but they switch the panel on or off and call the window's
 * hooks only when their flag is true. Init must have set the window before that.
 */
namespace Vividezi.Shell;

/// <summary>The full-screen wrapper by which a window is moved between roots, shown and hidden.</summary>
public sealed class UIWindowPanel : Component
{
    public const string TemplatePath = UIResourceDefines.UIRelativePath + "Common/UIWindowPanel";

    UIBaseWindow uiwindow = null!;
    Image bgImage = null!;

    public void Init(UIBaseWindow window) => uiwindow = window;

    public void ShowBg() => bgImage.Owner.SetActive(true);

    public void HideBg() => bgImage.Owner.SetActive(false);

    public void OnEnter(SceneObject root, bool onEnter)
    {
        Owner.SetParent(root);
        Owner.MoveToFront();
        if (!onEnter)
            return;

        Owner.SetActive(true);
        uiwindow.OnWindowEnable();
    }

    public void OnExit(bool onExit)
    {
        // Goes behind its siblings except the first, which on the back root is built as the home
        // background.
        Owner.SiblingIndex = 1;
        if (!onExit)
            return;

        Owner.SetActive(false);
        uiwindow.OnWindwoDisable();
    }

    [Template(TemplatePath)]
    static SceneObject Build()
    {
        var panel = new UIWindowPanel();
        return Kit.Fill("UIWindowPanel", Color.Clear).Ref(out panel.bgImage).With(panel).Hidden();
    }
}
