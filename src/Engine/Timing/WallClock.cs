/*
 * Every reading goes through one provider, so replacing it shifts them all together.
 */
namespace Vividezi.Engine.Timing;

/// <summary>The date and the time of day.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
    /// <summary>
    /// Its Kind is Unspecified, whereas that of UtcNow is Utc.
    /// </summary>
    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;
    public static TimeZoneInfo Zone => Provider.LocalTimeZone;
    public static long UnixSeconds => Provider.GetUtcNow().ToUnixTimeSeconds();

    internal static TimeProvider Provider { get; set; } = TimeProvider.System;
}
