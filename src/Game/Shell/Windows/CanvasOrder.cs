namespace Vividezi.Shell;

/// <summary>The sorting orders of the game's canvases; a higher one covers a lower one.</summary>
public static class CanvasOrder
{
    /// <summary>Under the battle's controls: the area that pans the field.</summary>
    public const int Field = -10;

    /// <summary>A scene's own screen, such as the battle's controls or the shop.</summary>
    public const int Screen = 0;

    public const int Home = 99;
    public const int BackWindows = 100;
    public const int FrontWindows = 200;

    /// <summary>Above every window: rewards, pointing arrows, tips.</summary>
    public const int Popups = 300;

    public const int Help = 400;

    public const int Ads = 900;
    public const int Notices = 1000;
}
