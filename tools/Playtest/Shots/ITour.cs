namespace Vividezi.Playtest.Shots;

/// <summary>A walk through some of the game's screens. Screenshots and the layout check both follow every tour.</summary>
public interface ITour
{
    /// <summary>
    /// Starts its own games with the options, and calls <paramref name="stop"/> with a name at each screen worth a look.
    /// </summary>
    void Walk(TestGameOptions options, Action<TestGame, string> stop);
}
