namespace Vividezi.Modes.Tournament;

// PENDING(tournament): the members that the battle uses.
public sealed partial class Personality
{
    /// <summary>The path of the template of the opponent's statue.</summary>
    public string statue = "Statues/Rival";

    public string[] aiWon = [];
    public string[] aiLost = [];

    public void Say(string[] sayings) { }
}
