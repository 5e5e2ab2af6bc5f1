/*
 * Shows one language as a button and reports its click to the panel that lists it. The item does
 * not switch the language itself: the panel does, then calls InitLanaugaeData on its items again,
 * which moves the check mark and the highlight. That method must run before the first click, as it
 * supplies both the panel and the data.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>One language in the list.</summary>
public sealed class LanaguageItemButton : Component
{
    Label contentTxt = null!;
    SceneObject checkMark = null!;
    LanguageSetupPlane? languagePlane;
    LanguageSetupPlane.LanguageData itemLanguageData = null!;

    public static SceneObject Build()
    {
        var item = new LanaguageItemButton();
        return Kit.Button("Button_LanaguageItem", Hue.Slate, 680, 128,
            Kit.Text("Text_Content", "", TextStyles.Label.Sized(48), 440, 70).Ref(out item.contentTxt),
            Kit.Image("Image_Check", "ui/kit/checkbox-on").At(-268, 0).Ref(out item.checkMark)).OnClick(item.OnClickBtn)
                .With(item);
    }

    public void InitLanaugaeData(LanguageSetupPlane languageSetupPlane, bool isSelected,
        LanguageSetupPlane.LanguageData languageData)
    {
        languagePlane = languageSetupPlane;
        itemLanguageData = languageData;
        contentTxt.Text = languageData.language;
        checkMark.SetActive(isSelected);
        ChoiceLook.Show(Owner, isSelected);
    }

    void OnClickBtn() => languagePlane.OrNull()?.OnUpdateCurrentLanguage(itemLanguageData);
}
