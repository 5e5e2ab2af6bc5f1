/*
 * Words the log lines of one ad slot to suit its format, from the ad unit, loaded ad, error or
 * event handed in.
 */
namespace Vividezi.Shell;

// What a slot tells the log. Having no ad is ordinary, so failures are warnings and not errors.
sealed partial class AdSlot
{
    /// <summary>
    /// Interstitial and Rewarded take the last arm, as "Interstitial ad" and "Rewarded ad".
    /// </summary>
    readonly string subject = format switch
    {
        AdFormat.Banner => "Banner view",
        AdFormat.AppOpen => "App open ad",
        _ => $"{format} ad",
    };

    public void ReportNotReady() => Log.Warning($"{subject} is not ready yet.");

    /// <summary>
    /// Lower-casing by the invariant culture keeps a Turkish device from giving "Interstitial" a
    /// dotless i.
    /// </summary>
    void LogDoing(string verb, string detail = "") => Log.Info($"{verb} {subject.ToLowerInvariant()}.{detail}");

    void LogLoading(string adUnit)
    {
        if (format != AdFormat.Banner)
        {
            LogDoing("Loading", adUnit);
            return;
        }

        LogDoing("Creating", adUnit);
        Log.Info("Banner view created.");
        Log.Info("Loading banner ad.");
    }

    void LogLoaded(IAd loaded) =>
        Log.Info($"{subject} loaded {(format == AdFormat.Banner ? "an ad " : "")}with response : {loaded.ResponseInfo}");

    /// <summary>
    /// Arms are tried in order, so an error is reported whatever the format; the other two cover a
    /// load that gave neither ad nor error.
    /// </summary>
    void LogFailure(string? error) => Log.Warning((error, format) switch
    {
        (not null, _) => $"{subject} failed to load an ad with error : {error}",
        (_, AdFormat.AppOpen) => "Unexpected error: App open ad load event fired with  null ad and null error.",
        _ => $"Unexpected error: {format} load event fired with null ad and null error.",
    });

    /// <summary>
    /// The last arm takes every kind not named above it, so a new kind would be logged as a failure
    /// to open until it has its own arm.
    /// </summary>
    void LogEvent(AdEvent report) => Log.Info(subject + report.What switch
    {
        AdEvent.Kind.Paid => $" paid {report.Detail}.",
        AdEvent.Kind.Impression => " recorded an impression.",
        AdEvent.Kind.Clicked => " was clicked.",
        AdEvent.Kind.Opened => " full screen content opened.",
        AdEvent.Kind.RewardEarned => $" granted a reward: {report.Detail}",
        AdEvent.Kind.Closed => " full screen content closed.",
        _ => $" failed to open full screen content with error : {report.Detail}",
    });
}
