using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The button that opens the panel of languages.</summary>
public sealed class LanguageButton(LanguageSelectMenu languageSelectMenu) : Component
{
    public static SceneObject Build(LanguageSelectMenu menu, float width)
    {
        var button = menu.languageButton = new LanguageButton(menu);
        return OldKit.Button("Button_Language", "Old Language", width, 112, "language").With(button).OnClick(button.Open);
    }

    /// <summary>Told of every change of language. Languages have no flags, so the globe stays.</summary>
    public void UpdateFlag() { }

    protected override void OnStart() => UpdateFlag();

    void Open() => languageSelectMenu.Owner.SetActive(true);
}
