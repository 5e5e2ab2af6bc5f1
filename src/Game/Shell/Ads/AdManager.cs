namespace Vividezi.Shell;

/// <summary>Keeps an ad of each format loaded for the life of the process, and shows them when asked.</summary>
public sealed class AdManager : Component
{
    const float StartDelaySeconds = 2;

    /// <summary>How long a loaded app-open ad may still be shown.</summary>
    static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    public static AdManager? instance;

    readonly AdSlot banner;
    readonly AdSlot interstitial;
    readonly AdSlot rewarded;
    readonly AdSlot appOpen;
    bool _isInitialized;

    public AdManager()
    {
        banner = new AdSlot(this, AdFormat.Banner);
        interstitial = new AdSlot(this, AdFormat.Interstitial);
        rewarded = new AdSlot(this, AdFormat.Rewarded);
        appOpen = new AdSlot(this, AdFormat.AppOpen);
    }

    public bool IsBannerLoaded => banner.CanShow;

    DateTime _expireTime => appOpen.LoadTime + TIMEOUT;

    public bool IsRewardLoaded() => rewarded.CanShow;

    public void ShowBannerAd()
    {
        if (banner.CanShow)
            banner.Show();
    }

    public void HideBannerAd() => banner.Hide();

    /// <summary>Shows the interstitial if it is ready; the callback runs just before, and only then.</summary>
    public void ShowInterstitial(Action? callBack = null)
    {
        if (!interstitial.CanShow)
        {
            interstitial.ReportNotReady();
            return;
        }

        callBack?.Invoke();
        interstitial.Show();
    }

    /// <summary>Calls back with true once the reward is earned, with false if no ad is ready, and otherwise never.</summary>
    public void ShowRewardAd(Action<bool>? CallBack)
    {
        if (!rewarded.CanShow)
        {
            rewarded.ReportNotReady();
            CallBack?.Invoke(false);
            return;
        }

        rewarded.Show(onReward: () => CallBack?.Invoke(true));
    }

    /// <summary>Shows the app-open ad if it is ready and has not expired.</summary>
    public void ShowAd()
    {
        if (appOpen.CanShow && WallClock.UtcNow < _expireTime)
            appOpen.Show();
        else
            appOpen.ReportNotReady();
    }

    public void OpenAdInspector()
    {
        Log.Warning("Opening Ad inspector.");
        Outside.Ads?.OpenInspector(error => Log.Warning(error is null
            ? "Ad inspector opened successfully."
            : $"Ad inspector failed to open with error: {error}"));
    }

    public void LoadBannerAd() => banner.Load();
    public void LoadInterstitialAd() => interstitial.Load();
    public void LoadRewardAd() => rewarded.Load();
    public void LoadAd() => appOpen.Load();

    public void DestroyBannerAd() => banner.Destroy();
    public void DestroyInterstitialAd() => interstitial.Destroy();
    public void DestroyRewardAd() => rewarded.Destroy();
    public void DestroyAd() => appOpen.Destroy();

    protected override void OnCreated()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => CallAfter(StartDelaySeconds, Initialize);

    protected override void OnApplicationPaused(bool isPaused)
    {
        if (!isPaused && _isInitialized)
            ShowAd();
    }

    void Initialize()
    {
        Log.Info("Mobile Ads Initializing.");
        Outside.Ads?.Initialize(OnInitialized);
    }

    void OnInitialized(IReadOnlyDictionary<string, bool> adapters)
    {
        foreach (var (name, isReady) in adapters)
            Log.Info(isReady ? $"Adapter: {name} is initialized." : $"Adapter: {name} not ready.");

        Log.Info("Mobile Ads initialization complete.");
        _isInitialized = true;
        LoadBannerAd();
        LoadInterstitialAd();
        LoadRewardAd();
        LoadAd();
    }
}
