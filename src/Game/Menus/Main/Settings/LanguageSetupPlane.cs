/*
 * Lists the known languages as buttons and applies the one that is clicked. Opening the hidden
 * panel triggers OnEnabled, which rebuilds the buttons from flags. A click comes back through
 * OnUpdateCurrentLanguage, which sets the language and then refreshes the items, so the old choice
 * loses its mark as the new one gains it.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The panel of the settings window that lists the languages.</summary>
public sealed class LanguageSetupPlane : Component
{
    readonly LanguageData[] flags =
        [.. Localization.Languages.Select(name => new LanguageData(name, Localization.CaptionOf(name)))];
    readonly List<LanaguageItemButton> lanaguageItemButtonsList = [];
    SceneObject languageItemParent = null!;

    /// <summary>The hidden panel.</summary>
    public static SceneObject Build()
    {
        var plane = new LanguageSetupPlane();
        return Kit.Window("LanguageSettingContent", "Settings Language", 900, 640,
            Kit.Column(16).Named("LanguageItemParent").At(0, -20).Ref(out plane.languageItemParent),
            Kit.CloseButton("Button_Close").OnClick(() => plane.Owner.SetActive(false))).With(plane).Hidden();
    }

    public void OnUpdateCurrentLanguage(LanguageData data)
    {
        Localization.Language = data.languageIdentifier;
        // Pairs button and language by position, which holds because CreateLanguageBtn adds the
        // buttons in the order of flags.
        foreach (var (item, flag) in lanaguageItemButtonsList.Zip(flags))
            UpdateLanguageBtnMessage(flag, item);
    }

    protected override void OnEnabled() => CreateLanguageBtn();

    void CreateLanguageBtn()
    {
        foreach (var item in lanaguageItemButtonsList)
            item.Owner.Hidden().Destroy();
        // Without this the destroyed buttons would stay at the front of the list and be paired
        // with the languages in place of the new ones.
        lanaguageItemButtonsList.Clear();
        foreach (var flag in flags)
        {
            languageItemParent.With(LanaguageItemButton.Build().Named(flag.languageIdentifier).Ref(out LanaguageItemButton item));
            lanaguageItemButtonsList.Add(item);
            UpdateLanguageBtnMessage(flag, item);
        }
    }

    void UpdateLanguageBtnMessage(LanguageData data, LanaguageItemButton lanaguageItemButton) =>
        lanaguageItemButton.InitLanaugaeData(this, data.languageIdentifier == Localization.Language, data);

    /// <summary>A language by the name that the text tables know, and by the name that it calls itself.</summary>
    public sealed record LanguageData(string languageIdentifier, string language);
}
