namespace Vividezi.Playtest.Shots;

/// <summary>The splash.</summary>
sealed class StartUpTour : ITour
{
    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        using var game = TestGame.InScene(GameAssembly.FirstScene, options);
        game.Wait(3);
        stop(game, "splash");
    }
}
