namespace Vividezi.Shell;

/// <summary>Makes each kind of window on its first use in a scene, and keeps it.</summary>
public sealed class UIWindowManager
{
    static UIWindowManager? instance;

    readonly Dictionary<UIType, UIBaseWindow> allWindowDic = [];

    public static UIWindowManager GetInstance() => instance ??= new UIWindowManager();

    public UIBaseWindow GetWindow(UIType kind)
    {
        if (allWindowDic.TryGetValue(kind, out var cached) && cached.Exists())
            return cached;

        allWindowDic.Remove(kind);
        var resources = ResourceManager.GetInstance();
        var window = resources.GetWindowPrefab(kind).Named(kind.ToString()).Require<UIBaseWindow>();
        var panel = resources.GetUIWindowPanelPrefab().Named($"{kind}Panel").With(window.Owner).Require<UIWindowPanel>();
        panel.Init(window);
        window.InitUI(kind, panel);
        allWindowDic.Add(kind, window);
        Scene.Add(panel.Owner);
        return window;
    }
}
