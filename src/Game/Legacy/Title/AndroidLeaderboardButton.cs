/*
 * Builds a round button that deactivates its own object on start.
 */
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The button of a retired leaderboard, which hides itself.</summary>
public sealed class AndroidLeaderboardButton : Component
{
    public static SceneObject Build()
    {
        var button = new AndroidLeaderboardButton();
        return Kit.RoundButton("Button_RetiredLeaderboard", "leaderboard", Hue.Parchment)
            .With(button).OnClick(button.OpenLeaderboard);
    }

    /// <summary>
    /// Runs at the start and not in Build, so the object exists in the tree before it goes
    /// inactive.
    /// </summary>
    protected override void OnStart() => Owner.SetActive(false);

    void OpenLeaderboard() { }
}
