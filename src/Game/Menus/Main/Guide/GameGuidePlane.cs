/*
 * Shows the guide window and keeps one tab and one page in step. Build makes every page at once,
 * hidden, and fills two lists in the same order, so one index names both a tab and its page.
 * Clicks come back through the static instance to OnChangeSelectedRoleInfo.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The guide: a row of tabs, and a page for each.</summary>
public sealed class GameGuidePlane : UIBaseWindow
{
    readonly List<GameGuideButton> gameGuideButtonList = [];
    readonly List<SceneObject> gameGuidePlaneList = [];
    int currentSelectedIndex = -1;

    public static GameGuidePlane? instance { get; private set; }

    public void OnChangeSelectedRoleInfo(int index)
    {
        if (index == currentSelectedIndex)
            return;

        currentSelectedIndex = index;
        for (var i = 0; i < gameGuideButtonList.Count; i++)
        {
            gameGuideButtonList[i].DOAnimation(i == index);
            gameGuidePlaneList[i].SetActive(i == index);
        }
    }

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        // The index is cleared first because choosing the current one returns early. Each opening
        // therefore starts at the first page and restarts the arrow tween that the tab killed when
        // it was disabled.
        currentSelectedIndex = -1;
        OnChangeSelectedRoleInfo(0);
    }

    [Template(UIResourceDefines.UIRelativePath + nameof(UIType.GameGuidePlane))]
    static SceneObject Build()
    {
        var plane = new GameGuidePlane();
        var sheet = Kit.Panel("Page", "page", 1700, 756).At(0, -72);
        var tabs = Kit.Row(10).At(0, 340);
        foreach (var (index, topic) in GuidePages.Topics.Index())
        {
            tabs.With(GameGuideButton.Build(index, topic).Ref(out GameGuideButton tab));
            sheet.With(topic.Build().Hidden().Ref(out var page));
            // Both lists must grow together, since the selection loop counts the tabs but indexes
            // the pages too.
            plane.gameGuideButtonList.Add(tab);
            plane.gameGuidePlaneList.Add(page);
        }

        return Kit.DarkWindow(nameof(GameGuidePlane), "Guide Title", 1780, 980,
            sheet, tabs, Kit.CloseButton("Button_Close").OnClick(MenuExits.CloseWindow)).BelowCounter().With(plane);
    }
}
