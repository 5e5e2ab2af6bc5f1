namespace Vividezi.Shell;

/// <summary>
/// Keeps one ad of a format loaded. After a failure it tries the second ad unit, first soon and then at long intervals,
/// until a success returns it to the first.
/// </summary>
sealed partial class AdSlot(Component owner, AdFormat format)
{
    const float QuickRetrySeconds = 2;
    const float SlowRetrySeconds = 30;

    IAd? ad;
    bool isLoading;
    bool isQuickRetryAllowed = true;
    Action? rewarded;

    public bool CanShow => ad is { CanShow: true };

    /// <summary>When the ad in the slot was loaded, in UTC.</summary>
    public DateTime LoadTime { get; private set; }

    public void Load()
    {
        if (isLoading || Outside.Ads is not { IsReachable: true } provider)
            return;

        isLoading = true;
        owner.CancelCalls(Load);
        Destroy();
        var units = Outside.Settings.Ads.UnitsOf(format);
        var adUnit = isQuickRetryAllowed ? units.First : units.Second;
        LogLoading(adUnit);
        provider.Load(format, adUnit, OnLoadCompleted);
    }

    public void Show(Action? onReward = null)
    {
        LogDoing("Showing");
        rewarded = onReward;
        ad?.Show();
    }

    public void Hide()
    {
        if (ad is null)
            return;

        LogDoing("Hiding");
        ad.Hide();
    }

    public void Destroy()
    {
        if (ad is null)
            return;

        LogDoing("Destroying");
        ad.Reported -= OnReported;
        ad.Destroy();
        ad = null;
    }

    void OnLoadCompleted(IAd? loaded, string? error)
    {
        isLoading = false;
        if (loaded is null || error is not null)
        {
            LogFailure(error);
            owner.CallAfter(isQuickRetryAllowed ? QuickRetrySeconds : SlowRetrySeconds, Load);
            isQuickRetryAllowed = false;
            return;
        }

        LogLoaded(loaded);
        ad = loaded;
        ad.Reported += OnReported;
        isQuickRetryAllowed = true;
        LoadTime = WallClock.UtcNow;
    }

    void OnReported(AdEvent report)
    {
        LogEvent(report);
        if (report.What == AdEvent.Kind.RewardEarned)
            PayReward();
        else if (report.What is AdEvent.Kind.Closed or AdEvent.Kind.FailedToOpen)
            Load();
    }

    void PayReward()
    {
        var pay = rewarded;
        rewarded = null;
        pay?.Invoke();
    }
}
