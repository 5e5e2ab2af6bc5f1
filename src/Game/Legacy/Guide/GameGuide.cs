/*
 * Builds the old guide scene from three chapters of topic pages, with one tab to open each. The
 * chapters share one tag, which PickPanel uses to hide whatever is showing before it shows the
 * chosen one. They are not hidden when built, so OnStart picks the default chapter to leave a
 * single one on screen. A new chapter must come from the same helper, or it will lack the tag and
 * stay visible.
 */
using Vividezi.Menus.Main;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The older guide: a few chapters of which one is open.</summary>
public sealed class GameGuide : Component
{
    const string PanelTag = "Panel";

    SceneObject defaultPanel = null!;

    protected override void OnStart() => PickPanel(defaultPanel);

    [Template(OldScenes.Folder + OldScenes.GameGuide)]
    static SceneObject Build()
    {
        var battle = Chapter("Battle", "Economy", "Stances", "Steering");
        var army = Chapter("Army", "Soldiers", "Powers");
        var realm = Chapter("Realm", "Modes");
        return OldKit.Scene(OldScenes.GameGuide, MenuMusic.Theme,
            OldKit.Page(),
            OldKit.Board("Board", 1720, 790, battle, army, realm).At(0, 4),
            OldKit.Title("Menu Guide"),
            OldKit.BackButton().OnClick(BackButton),
            OldKit.Button("Button_Credits", "Old Credits", 300, icon: "info").Dock(Anchor.TopRight, -70, -40)
                .OnClick(OpenCredits),
            Kit.Tabs(
                Bookmark(battle, "Old Guide Battle", isOn: true),
                Bookmark(army, "Old Guide Army"),
                Bookmark(realm, "Old Guide Realm")).At(-380, -444))
            .With(new GameGuide { defaultPanel = battle }).With(new BackKey(BackButton));
    }

    static SceneObject Chapter(string name, params string[] topics)
    {
        // Single throws unless exactly one entry in GuidePages.Topics has the name, so renaming or
        // doubling a topic there breaks the building of this scene.
        var chapter = InfoPages.Build([.. topics.Select(topic => GuidePages.Topics.Single(each => each.Name == topic).Build())]);
        chapter.Tag = PanelTag;
        return chapter.Named(name);
    }

    /// <summary>
    /// isOn sets just the look that the tab starts with and opens nothing, so the tab built with it
    /// must belong to the chapter given as defaultPanel, here battle.
    /// </summary>
    static SceneObject Bookmark(SceneObject panel, string term, bool isOn = false) => Kit.Box($"Tab_{panel.Name}", 300, 100,
        Kit.Panel("Off", "button-parchment-normal", 300, 100, Kit.Label(Kit.Caption, term, TextStyles.InkHeading, 240, 56)
            .At(0, 4)),
        Kit.Panel("On", "button-crimson-normal", 300, 100, Kit.Label(Kit.Caption, term, TextStyles.Button, 240, 56).At(0, 4)))
        .Toggling("On", "Off", isOn).OnClick(() => PickPanel(panel));

    static void PickPanel(SceneObject panel)
    {
        // The search has to pass over inactive objects, or this loop would find the same panel for
        // ever.
        while (Scene.FindWithTag(PanelTag) is { } shown)
            shown.SetActive(false);
        panel.SetActive(true);
    }

    static void BackButton() => SceneChange.To(OldScenes.MainMenu);

    static void OpenCredits() => SceneChange.To(OldScenes.Credits, shouldShowLoadingImage: true);
}
