namespace Vividezi.Legacy;

/// <summary>Swaps artwork that is lettered in English for its translated stand-in.</summary>
public sealed class ShowOrHideEnglish(SceneObject english, SceneObject alternate) : Component
{
    protected override void OnFrame()
    {
        var isEnglish = Localization.Language.Contains("English");
        english.SetActive(isEnglish);
        alternate.SetActive(!isEnglish);
    }
}
