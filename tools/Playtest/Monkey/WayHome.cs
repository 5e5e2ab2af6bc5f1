/*
 * Clicks through whatever is on screen until the main menu can be used. Follow gathers the targets
 * in reach, clicks the one with the lowest score, waits, and looks again. It throws if patience
 * runs out, or if the menu is reached with time at the wrong speed.
 */
using System.Text.RegularExpressions;

namespace Vividezi.Playtest.Monkey;

/// <summary>Finds the main menu from anywhere by input alone, as a lost player would: exits first, then anything.</summary>
static partial class WayHome
{
    const float PatienceSeconds = 300;
    const float SecondsBetweenTries = 0.4f;

    /// <summary>How often every exit is tried before anything else is.</summary>
    const int ExitsHeadStart = 3;

    /// <summary>
    /// The scene's name is not enough: a load may be under way, or something may keep the play
    /// button from being clicked.
    /// </summary>
    static bool IsHome(TestGame game) => Scene.Name == "MainMenu" && !SceneLoader.IsLoading
        && game.CanClick(App.IsLegacy ? "Button_Play" : "MainInterface/Button_Classic");

    public static void Follow(TestGame game, Random dice)
    {
        var tries = new Dictionary<string, int>();
        var start = $"{Scene.Name} at frame {Time.Frame}";
        // IsHome is asked before the first click, so nothing is clicked when already home. The
        // deadline uses unscaled time, which a paused battle does not stop.
        for (var deadline = Time.Unscaled + PatienceSeconds; !IsHome(game); game.Wait(SecondsBetweenTries))
        {
            if (Time.Unscaled > deadline)
            {
                var tried = string.Join(", ", tries.Keys.Select(Templates.NameOf).Distinct());
                throw new PlaytestException($"No way leads from {start} to the main menu. Tried: {tried}");
            }

            var targets = Target.AllInReach();
            // Keeps the list from being empty and can dismiss what has no control. The scene in
            // its path gives each scene a count of its own.
            targets.Add(new Target("Anywhere", $"{Scene.Name}/Anywhere", Screen.Bounds.Center));
            // An exit clicked twice scores 2 to 3 and an untried other control 3 to 4, so each
            // exit in reach gets three clicks before the rest compete.
            var next = targets.MinBy(target =>
                dice.NextDouble() + tries.GetValueOrDefault(target.Path) + (Exit().IsMatch(target.Name) ? 0 : ExitsHeadStart))!;
            tries[next.Path] = tries.GetValueOrDefault(next.Path) + 1;
            game.ClickAt(next.Point);
        }

        if (Time.Scale != 1)
            throw new PlaytestException($"Time runs at {Time.Scale} times its speed in the main menu.");
    }

    /// <summary>
    /// Case matters, and a match may lie anywhere in the name, except that Map and Ok must end it.
    /// </summary>
    [GeneratedRegex("Close|Back|Home|Menu|Map$|Quit|Leave|Pause|Contin|Yes|Ok$|Understood|Skip")]
    private static partial Regex Exit();
}
