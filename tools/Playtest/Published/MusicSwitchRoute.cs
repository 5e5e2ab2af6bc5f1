using Vividezi.Shell;

namespace Vividezi.Playtest.Published;

/// <summary>
/// Where a player clicks to turn the music off from the main menu, on a screen of one size: More, Settings, Music.
/// It is found by walking the way in the game without a window, so that a moved button moves the clicks with it.
/// </summary>
sealed class MusicSwitchRoute
{
    /// <summary>The menu's buttons slide in, and each window pops in, before they sit where a click should go.</summary>
    public const float SettleSeconds = 2;

    public const float StepSeconds = 1;

    static readonly string[] controls = ["Button_More", "Button_Setting", "Button_Music"];

    MusicSwitchRoute(List<(int X, int Y)> clicks) => Clicks = clicks;

    /// <summary>Pixels from the window's top left corner, as a mouse is moved.</summary>
    public IReadOnlyList<(int X, int Y)> Clicks { get; }

    public static MusicSwitchRoute Find((int Width, int Height) size, int seed)
    {
        using var game = TestGame.Launched(new TestGameOptions { Size = size, Seed = seed });
        game.Wait(SettleSeconds);
        var clicks = new List<(int X, int Y)>();
        foreach (var control in controls)
        {
            var point = game.PointOn(control);
            game.ClickAt(point);
            game.Wait(StepSeconds);
            clicks.Add(((int)point.X, size.Height - (int)point.Y));
        }

        if (ArchiveData.GetInstance().GetMusicIsOn())
            throw new PlaytestException($"clicking {string.Join(", ", controls)} left the music on");
        return new MusicSwitchRoute(clicks);
    }
}
