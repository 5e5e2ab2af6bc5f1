/*
 * Starts from the game's first scene for the splash, then waits for the main menu before pushing
 * the loading window and taking its picture.
 */
using Vividezi.Shell;

namespace Vividezi.Playtest.Shots;

/// <summary>The splash and the loading window.</summary>
sealed class StartUpTour : ITour
{
    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InScene(GameAssembly.FirstScene, options);
        game.Wait(3);
        stop(game, "splash");

        game.WaitForScene("MainMenu");
        UIMainController.instance.Push(UIType.LoadingGamePlane);
        game.Wait(0.5f);
        stop(game, "loading");
    }
}
