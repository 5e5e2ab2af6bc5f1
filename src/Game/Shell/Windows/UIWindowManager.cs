namespace Vividezi.Shell;

/// <summary>Makes each kind of window on its first use in a scene, and keeps it.</summary>
public sealed class UIWindowManager
{
    static UIWindowManager? instance;

    readonly Dictionary<UIType, UIBaseWindow> allWindowDic = [];

    public static UIWindowManager GetInstance() => instance ??= new UIWindowManager();

    public UIBaseWindow GetWindow(UIType kind) => allWindowDic.TryGetValue(kind, out var cached) && cached.Exists()
        ? cached
        : Keep(kind, ResourceManager.GetInstance().GetWindowPrefab(kind).Require<UIBaseWindow>());

    /// <summary>Wraps a dormant window in a hidden panel, and makes it the scene's window of that kind.</summary>
    internal UIBaseWindow Keep(UIType kind, UIBaseWindow window)
    {
        var panel = ResourceManager.GetInstance().GetUIWindowPanelPrefab().Require<UIWindowPanel>();
        panel.Owner.Named($"{kind}Panel").With(window.Owner.Named(kind.ToString()));
        panel.Init(window);
        window.InitUI(kind, panel);
        allWindowDic[kind] = window;
        Scene.Add(panel.Owner);
        return window;
    }
}
