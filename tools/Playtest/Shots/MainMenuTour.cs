namespace Vividezi.Playtest.Shots;

/// <summary>The home screen.</summary>
sealed class MainMenuTour : ITour
{
    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InScene("MainMenu", options);
        game.Wait(2);
        stop(game, "menu-home");
        game.Click("Button_More");
        game.Wait(0.5f);
        stop(game, "menu-more");
    }
}
