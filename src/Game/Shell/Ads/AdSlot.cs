namespace Vividezi.Shell;

/// <summary>
/// Keeps one ad of a format loaded. After a failure it tries the second ad unit, first soon and then at long intervals,
/// until a success returns it to the first. Having no ad is ordinary, so failures are warnings and not errors.
/// </summary>
sealed class AdSlot(Component owner, AdFormat format)
{
    const float QuickRetrySeconds = 2;
    const float SlowRetrySeconds = 30;

    readonly string noun = format == AdFormat.AppOpen ? "app open ad" : $"{format} ad".ToLowerInvariant();
    readonly string subject = format switch
    {
        AdFormat.Banner => "Banner view",
        AdFormat.AppOpen => "App open ad",
        _ => $"{format} ad",
    };

    IAd? ad;
    bool isLoading;
    bool hasFailed;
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
        var adUnit = hasFailed ? units.Second : units.First;
        Log.Info($"Loading {noun}.{adUnit}");
        provider.Load(format, adUnit, OnLoadCompleted);
    }

    public void Show(Action? onReward = null)
    {
        Log.Info($"Showing {subject.ToLowerInvariant()}.");
        rewarded = onReward;
        ad?.Show();
    }

    public void Hide()
    {
        if (ad is null)
            return;

        Log.Info($"Hiding {subject.ToLowerInvariant()}.");
        ad.Hide();
    }

    public void Destroy()
    {
        if (ad is null)
            return;

        Log.Info($"Destroying {subject.ToLowerInvariant()}.");
        ad.Reported -= OnReported;
        ad.Destroy();
        ad = null;
    }

    public void ReportNotReady() => Log.Warning($"{subject} is not ready yet.");

    void OnLoadCompleted(IAd? loaded, string? error)
    {
        isLoading = false;
        if (loaded is null || error is not null)
        {
            Log.Warning(error is null
                ? $"Unexpected error: {format} load event fired with null ad and null error."
                : $"{subject} failed to load an ad with error : {error}");
            owner.CallAfter(hasFailed ? SlowRetrySeconds : QuickRetrySeconds, Load);
            hasFailed = true;
            return;
        }

        Log.Info($"{subject} loaded with response : {loaded.ResponseInfo}");
        ad = loaded;
        ad.Reported += OnReported;
        hasFailed = false;
        LoadTime = WallClock.UtcNow;
    }

    void OnReported(AdEvent report)
    {
        Log.Info(subject + report.What switch
        {
            AdEvent.Kind.Paid => $" paid {report.Detail}.",
            AdEvent.Kind.Impression => " recorded an impression.",
            AdEvent.Kind.Clicked => " was clicked.",
            AdEvent.Kind.Opened => " full screen content opened.",
            AdEvent.Kind.RewardEarned => $" granted a reward: {report.Detail}",
            AdEvent.Kind.Closed => " full screen content closed.",
            _ => $" failed to open full screen content with error : {report.Detail}",
        });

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
