/*
 * Assembles the main menu's scene from audio, reward data, window controller and message plane.
 * The home interface is built first because the controller takes it whole and the message plane
 * needs its gem counter's icon.
 */
using Vividezi.Menus.Result;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The scene of the main menu.</summary>
static class MainMenuScene
{
    [Template("Scenes/MainMenu")]
    static SceneObject Build()
    {
        var home = MainInterface.Build();
        return new SceneObject("MainMenu").With(
            AudioManager.Build(),
            new SceneObject("TasksAndSeasons").With(new TasksAndSeasonsRewardData()),
            UIMainController.Build(home),
            MessageTipsPlane.Build(home.Part(nameof(AssetCoinItem)).Part(Kit.IconPart)));
    }
}
