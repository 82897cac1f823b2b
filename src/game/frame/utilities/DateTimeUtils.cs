using System.Globalization;

namespace Brambleshire.Game.Frame.Utilities;

/// <summary>Converts between the device's clock, Unix seconds and dates.</summary>
public static class DateTimeUtils
{
    public const int SECONDS_IN_DAY = 86400;
    public const int SECONDS_IN_HOUR = 3600;
    public const int SECONDS_IN_MINUTE = 60;

    public static readonly DateTime UnixStartDate = DateTime.UnixEpoch;

    public static int GetCurrentTime() => DateTimeToUnixTime(Clock.UtcNow);

    /// <summary>The local date and time, counted as if they were UTC.</summary>
    public static int GetCurrentTimeLocal() => DateTimeToUnixTime(Clock.LocalNow);

    public static DateTime GetCurrentTimeUTC() => Clock.UtcNow;

    public static long GetCurrentTimeInMs() => (Clock.UtcNow - UnixStartDate).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Takes the date as it reads, whether it is local or UTC.</summary>
    public static int DateTimeToUnixTime(DateTime date) => (int)(date - UnixStartDate).TotalSeconds;

    /// <summary>How many midnights, by UTC, lie between two Unix times.</summary>
    public static int CalendarDaysBetween(int from, int to) => to / SECONDS_IN_DAY - from / SECONDS_IN_DAY;

    public static DateTime UnixTimeToDateTime(double seconds) => UnixStartDate.AddSeconds(seconds);

    /// <summary>The Unix seconds of the midnight that begins a date written as "yyyy-MM-dd"; 0 for any other text.</summary>
    public static int ParceDateString(string? text) =>
        DateTime.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? DateTimeToUnixTime(date)
            : 0;

    /// <summary>Fills {0}, {1} and {2} with the hours, minutes and seconds of a duration.</summary>
    public static string GetFormattedString(string format, long seconds) =>
        string.Format(format, seconds / SECONDS_IN_HOUR, seconds % SECONDS_IN_HOUR / SECONDS_IN_MINUTE, seconds % SECONDS_IN_MINUTE);

    /// <summary>The date of a number written as yyyymmdd; the earliest date for 0.</summary>
    public static DateTime ParseIntDate(int number) =>
        number == 0 ? DateTime.MinValue : new DateTime(number / 10000, number / 100 % 100, number % 100);
}
