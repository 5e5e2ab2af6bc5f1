namespace Vividezi.Engine.Services;

/// <summary>An account that is only a name in the settings file; it guards nothing, and its leaderboard is a link.</summary>
sealed class LocalPlayerAccount : IPlayerAccount
{
    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<bool> completed)
    {
        IsSignedIn = Outside.Settings.PlayerName != "";
        completed(IsSignedIn);
    }

    public void ShowLeaderboard() => Links.Open(Outside.Settings.Links.Leaderboard);
}
