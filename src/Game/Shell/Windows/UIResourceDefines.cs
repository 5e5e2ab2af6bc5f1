namespace Vividezi.Shell;

/// <summary>Where the template of each kind of window is found.</summary>
public static class UIResourceDefines
{
    public const string UIRelativePath = "1New/UIInterface/";

    static readonly Dictionary<UIType, string> windowPrefabPathDic =
        Enum.GetValues<UIType>().Where(kind => kind != UIType.UnKnown).ToDictionary(kind => kind, kind => kind.ToString());

    public static string GetUIPrefabPath(UIType kind) => UIRelativePath + windowPrefabPathDic[kind];
}
