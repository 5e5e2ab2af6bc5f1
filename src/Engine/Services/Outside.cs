namespace Vividezi.Engine.Services;

/// <summary>The services outside the game, as the settings file sets them up. Without one, none uses the network.</summary>
public static class Outside
{
    static SettingsFile? file;

    public static ServiceSettings Settings { get; private set; } = new();

    public static IRemoteSettings Remote => remote;

    public static IPlayerAccount Account { get; set; } = new LocalPlayerAccount();

    public static IRewardService Rewards { get; set; } = new HttpRewardService();

    /// <summary>The game installs its own provider here unless a host has.</summary>
    public static IAdProvider? Ads { get; set; }

    static readonly LocalRemoteSettings remote = new();

    internal static void Open(string? settingsPath)
    {
        file = settingsPath is null ? null : new SettingsFile(settingsPath);
        Settings = file?.Read() ?? Settings;
    }

    /// <summary>Takes up a change to the settings file.</summary>
    internal static void Poll()
    {
        if (file?.HasChanged(Time.Unscaled) != true)
            return;

        Settings = file.Read();
        remote.AnnounceUpdate();
    }
}
