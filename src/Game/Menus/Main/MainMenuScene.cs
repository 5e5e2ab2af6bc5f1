using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The scene of the main menu.</summary>
static class MainMenuScene
{
    [Template("Scenes/MainMenu")]
    static SceneObject Build() => new SceneObject("MainMenu").With(
        AudioManager.Build(),
        new SceneObject("TasksAndSeasons").With(new TasksAndSeasonsRewardData()),
        UIMainController.Build(MainInterface.Build()));
}
