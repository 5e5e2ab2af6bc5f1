/*
 * Copies the remote settings into public fields, once at the start and again whenever
 * Outside.Remote raises Updated, and then calls the listeners in the order in which they were
 * added. The first component to start becomes the instance and is kept across scenes; one that
 * starts while it exists neither subscribes nor reads. The listeners are static, so they can be
 * added before there is an instance. Adding one does not call it, so it hears only of later
 * readings.
 */
namespace Vividezi.Shell;

/// <summary>The switches that remote settings can change, kept current for the life of the process.</summary>
public sealed class RemoteTuningVariables : Component
{
    /// <summary>Hears that the switches have been read again.</summary>
    public delegate void RemoveVariableUpdate();

    const int DefaultAdFrequency = 2;
    const string NoStoreLink = "None";

    public static RemoteTuningVariables? instance;

    static readonly List<RemoveVariableUpdate> listeners = [];

    public int dododezOrizoAdFrequency = DefaultAdFrequency;
    public bool isChristmas;
    public bool zombieThemeOnMainMenu;
    public bool isShowingPebblewispFullScreenAd;
    public bool isShowingPebblewispPopupAd;
    public bool isForcingsUsersThroughShopInCampaign = true;
    public string otherStoreLink = NoStoreLink;

    public static void AddListener(RemoveVariableUpdate callback)
    {
        listeners.Add(callback);
        Log.Info($"ADDED remote variable listener now we have {listeners.Count} listeners");
    }

    public static void RemoveListener(RemoveVariableUpdate callback)
    {
        // Delegates with the same target and method are equal, so a method group passed afresh
        // finds the one added before. One call takes out one entry.
        listeners.Remove(callback);
        Log.Info($"REMOVED remote variable listener now we have {listeners.Count} listeners");
    }

    protected override void OnStart()
    {
        if (instance.Exists())
            return;

        instance = this;
        Owner.KeepAcrossScenes();
        Log.Info("Setup remote tuning variables");
        Outside.Remote.Updated += RemoteSettingsUpdated;
        RemoteSettingsUpdated();
    }

    /// <summary>
    /// Also runs for a component that never subscribed, where removing the handler does nothing.
    /// </summary>
    protected override void OnDestroyed() => Outside.Remote.Updated -= RemoteSettingsUpdated;

    static T Read<T>(Func<string, T, T> lookUp, string key, T fallback)
    {
        var value = lookUp(key, fallback);
        Log.Info($"{key}: {value}");
        return value;
    }

    void RemoteSettingsUpdated()
    {
        Log.Info("Tuning variables update");
        var remote = Outside.Remote;
        dododezOrizoAdFrequency = Read(remote.GetInt, "dododezOrizoAdFrequency", DefaultAdFrequency);
        isChristmas = Read(remote.GetBool, "isChristmas", false);
        zombieThemeOnMainMenu = Read(remote.GetBool, "zombieThemeOnMainMenu", false);
        isShowingPebblewispFullScreenAd = Read(remote.GetBool, "isShowingPebblewispFullScreenAd", false);
        isShowingPebblewispPopupAd = Read(remote.GetBool, "isShowingPebblewispPopupAd", false);
        isForcingsUsersThroughShopInCampaign = Read(remote.GetBool, "isForcingsUsersThroughShopInCampaign", true);
        otherStoreLink = Read(remote.GetString, "otherStoreLink", NoStoreLink);
        // Comes after all the reads, so that a listener sees no mixture of old and new values. A
        // listener must not add or remove listeners from here, since changing the list during the
        // loop throws.
        foreach (var listener in listeners)
            listener();
    }
}
