using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The scene of the main menu.</summary>
static class MainMenuScene
{
    // PENDING(menus): the home screen goes in place of the bare title.
    [Template("Scenes/MainMenu")]
    static SceneObject Build() => new SceneObject("MainMenu").With(
        AudioManager.Build(),
        UIMainController.Build(Kit.TitleBackdrop(), Kit.Logo().At(0, 320)));
}
