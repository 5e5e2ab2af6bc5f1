/*
 * Gathers the scene names in one place, for use in template attributes and in calls to
 * SceneChange.To. LoadingScreen.LoadLevel refuses a name that SceneLoader does not know and only
 * logs a warning.
 */
namespace Vividezi.Legacy;

/// <summary>The names of the older set of scenes. Each is the template of that name in <see cref="Folder"/>.</summary>
public static class OldScenes
{
    /// <summary>
    /// Ends in a slash, so that Folder + Intro gives "LegacyScenes/Intro".
    /// </summary>
    public const string Folder = "LegacyScenes/";

    public const string MainMenu = "MainMenu";
    public const string PlayMenu = "PlayMenu";
    public const string CampaignMenu = "CampaignMenu";
    public const string Intro = "Intro";
    public const string Map = "Map";
    public const string Armory = "Armory";
    /// <summary>
    /// SceneChange.ToBattle loads this scene for every battle; Game.levelToLoad chooses the level.
    /// </summary>
    public const string Game = "Game";
    public const string EndOfGame = "EndOfGame";
    public const string Shop = "Shop";
    public const string Tournament = "Tournament";
    public const string DododezOrizoMenu = "DododezOrizoMenu";
    public const string DododezOrizoIntro = "DododezOrizoIntro";
    public const string EndOfZombies = "EndOfZombies";
    public const string Achievements = "Achievements";
    public const string GameGuide = "GameGuide";
    public const string Credits = "Credits";
    public const string Debug = "Debug";
}
