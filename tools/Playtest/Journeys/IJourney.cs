namespace Vividezi.Playtest.Journeys;

/// <summary>One mode of the game, played from an empty save by pointer and key events alone.</summary>
public interface IJourney
{
    string Name { get; }

    /// <summary>Ends with a <see cref="PlaytestException"/> where the game fails the player.</summary>
    void Play(TestGameOptions options, Action<string> reportProgress);
}
