using System.Globalization;

namespace Vividezi.PlayerData;

/// <summary>The calendar of the daily tasks and the monthly season.</summary>
public static class TasksAndSeasons
{
    const string NO_TIME_LEFT = "00:00:00";

    /// <summary>The start of the year 3000; a later saved time cannot be true.</summary>
    const long LATEST_UNIX_SECONDS = 32_503_680_000;

    static DateTime? localEpoch;

    /// <summary>What a local clock read at the Unix epoch; boundaries are measured from it.</summary>
    static DateTime startTime => localEpoch ??= ToLocal(DateTimeOffset.UnixEpoch);

    static DateTime Today => WallClock.LocalNow.Date;

    /// <summary>The Unix time, to the nearest second.</summary>
    public static long GetLocalTime() => (long)Math.Round((WallClock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>The boundary, in milliseconds, of the local date so many days ago (-1 is tomorrow).</summary>
    public static long GetDayZeroTime(int day) => Boundary(Today.AddDays(-day));

    /// <summary>The boundary, in milliseconds, of this month (0) or the next (1).</summary>
    public static long GetMonthTimeStamp(int monthDeta)
    {
        int month = Today.Month + monthDeta;
        var first = month > 12 ? new DateTime(Today.Year + 1, 1, 1) : new DateTime(Today.Year, month, 1);
        return Boundary(ToLocal(new DateTimeOffset(first, TimeSpan.Zero)));
    }

    /// <summary>The time until the next day's tasks, as in "05:03:09".</summary>
    public static string GetTaskRefreshTime()
    {
        TimeSpan left = Until(GetDayZeroTime(-1));
        return left <= TimeSpan.Zero ? NO_TIME_LEFT : left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>The time until the next season in its two largest units, as in "12 Days 5 Hours".</summary>
    public static string GetSeasonRefreshTime() => Until(GetMonthTimeStamp(1)) switch
    {
        { Days: > 0 } left => $"{Amount(left.Days, "Days")} {Amount(left.Hours, "Hours")}",
        { Hours: > 0 } left => $"{Amount(left.Hours, "Hours")} {Amount(left.Minutes, "Minutes")}",
        { Minutes: > 0 } left => $"{Amount(left.Minutes, "Minutes")} {Amount(left.Seconds, "Seconds")}",
        { Seconds: > 0 } left => Amount(left.Seconds, "Seconds"),
        _ => NO_TIME_LEFT,
    };

    // A boundary can lie hours after the local midnight that it belongs to, so refreshes compare dates instead.
    internal static bool IsBeforeToday(long unixSeconds) => LocalDateOf(unixSeconds) < Today;

    internal static bool IsBeforeThisMonth(long unixSeconds) =>
        LocalDateOf(unixSeconds) < new DateTime(Today.Year, Today.Month, 1);

    /// <summary>Reads a saved time; text that is no possible time gives false and 0.</summary>
    internal static bool TryParseUnixSeconds(string text, out long seconds)
    {
        if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out seconds) && seconds <= LATEST_UNIX_SECONDS)
            return true;

        seconds = 0;
        return false;
    }

    static DateTime ToLocal(DateTimeOffset instant) => TimeZoneInfo.ConvertTime(instant, WallClock.Zone).DateTime;

    static DateTime LocalDateOf(long unixSeconds) => ToLocal(DateTimeOffset.FromUnixTimeSeconds(unixSeconds)).Date;

    static long Boundary(DateTime localReading) => (localReading - startTime).Ticks / TimeSpan.TicksPerMillisecond;

    static TimeSpan Until(long boundary) => TimeSpan.FromSeconds(boundary / TimeSpan.MillisecondsPerSecond - GetLocalTime());

    static string Amount(int number, string unitTerm) => $"{number} {Localization.Get(unitTerm)}";
}
