using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>Signs the player in when he asks, and offers the leaderboard or another try.</summary>
public sealed class IOSMainMenu : Component
{
    const string SignedInKey = "IOSLogin";

    SceneObject signinButton = null!;
    SceneObject leaderboardButton = null!;

    /// <summary>The two buttons, which are there only where the settings name a leaderboard.</summary>
    public static SceneObject Build()
    {
        var menu = new IOSMainMenu();

        // The sign-in button is in sight from the start: nothing else signs the player in, so hiding it would leave him
        // no way to the leaderboard.
        return Kit.Row(8,
            Kit.RoundButton("Button_SignIn", "user", Hue.Parchment).OnClick(menu.Login).Ref(out menu.signinButton),
            Kit.RoundButton("Button_Leaderboard", "leaderboard", Hue.Parchment).OnClick(() => Outside.Account.ShowLeaderboard())
                .Hidden().Ref(out menu.leaderboardButton))
            .Named("Account").With(menu).ShownIf(Links.CanOpen(Outside.Settings.Links.Leaderboard));
    }

    public void Login() => Outside.Account.SignIn(isSignedIn =>
    {
        StoredValue.SetFlag(SignedInKey, isSignedIn);
        if (!Owner.Exists())
            return;

        signinButton.SetActive(!isSignedIn);
        if (isSignedIn)
            leaderboardButton.SetActive(true);
    });
}
