namespace Vividezi.Engine.Services;

/// <summary>The player's sign-in and leaderboards.</summary>
public interface IPlayerAccount
{
    bool IsSignedIn { get; }

    /// <summary>Tries to sign in, and tells whether it worked.</summary>
    void SignIn(Action<bool> completed);

    void ShowLeaderboard();
}
