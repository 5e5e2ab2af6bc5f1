using System.Globalization;

namespace Vividezi.PlayerData;

/// <summary>The calendar of the daily tasks and the monthly season.</summary>
public static class TasksAndSeasons
{
    const string NO_TIME_LEFT = "00:00:00";

    /// <summary>The start of the year 3000; a later saved time cannot be true.</summary>
    const long LATEST_UNIX_SECONDS = 32_503_680_000;

    static DateTime Today => WallClock.LocalNow.Date;

    static DateTime FirstOfThisMonth => Today.AddDays(1 - Today.Day);

    /// <summary>The Unix time, to the nearest second.</summary>
    public static long GetLocalTime() => (long)Math.Round((WallClock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>The Unix time, in milliseconds, at which the local date so many days ago began (-1 is tomorrow).</summary>
    public static long GetDayZeroTime(int day) => StartOf(Today.AddDays(-day));

    /// <summary>The Unix time, in milliseconds, at which this local month (0) or the next (1) begins.</summary>
    public static long GetMonthTimeStamp(int monthDeta) => StartOf(FirstOfThisMonth.AddMonths(monthDeta));

    /// <summary>The time until the next day's tasks, as in "05:03:09".</summary>
    public static string GetTaskRefreshTime()
    {
        var left = Until(GetDayZeroTime(-1));

        // Whole hours, because the day on which the clocks go back has twenty-five.
        return left <= TimeSpan.Zero ? NO_TIME_LEFT : $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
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

    internal static bool IsBeforeToday(long unixSeconds) => LocalDateOf(unixSeconds) < Today;

    internal static bool IsBeforeThisMonth(long unixSeconds) => LocalDateOf(unixSeconds) < FirstOfThisMonth;

    /// <summary>Reads a saved time; text that is no possible time gives false and 0.</summary>
    internal static bool TryParseUnixSeconds(string text, out long seconds)
    {
        if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out seconds) && seconds <= LATEST_UNIX_SECONDS)
            return true;

        seconds = 0;
        return false;
    }

    static DateTime LocalDateOf(long unixSeconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds), WallClock.Zone).Date;

    static long StartOf(DateTime localDate)
    {
        // Where the clocks go back to midnight it comes twice, and the date changes at the first.
        var zone = WallClock.Zone;
        var offset = zone.IsAmbiguousTime(localDate)
            ? zone.GetAmbiguousTimeOffsets(localDate).Max()
            : zone.GetUtcOffset(localDate);
        return new DateTimeOffset(localDate, offset).ToUnixTimeMilliseconds();
    }

    static TimeSpan Until(long boundary) => TimeSpan.FromSeconds(boundary / TimeSpan.MillisecondsPerSecond - GetLocalTime());

    static string Amount(int number, string unitTerm) => $"{number} {Localization.Get(unitTerm)}";
}
