namespace Vividezi.Playtest.Sheets;

/// <summary>Lays out some of the game's art to be looked at.</summary>
public interface ISheetMaker
{
    /// <summary>
    /// Runs in a freshly started game with no scene, and calls <paramref name="save"/> with each sheet and its name.
    /// </summary>
    void Make(TestGame game, Action<DrawList, string> save);
}
