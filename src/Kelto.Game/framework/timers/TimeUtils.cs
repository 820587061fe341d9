using static System.Globalization.CultureInfo;

namespace GameUtil;

/// <summary>Time stamps, which are whole seconds since 1970, and the UTC calendar on which the game's day changes.</summary>
public static class TimeUtils
{
    public const int DayInSeconds = 86400;

    public static long GetCurrentUTSeconds() => ConvertDateTimeToUTC(Time.UtcNow);

    /// <summary>The local wall clock, read as if it were UTC.</summary>
    public static long GetCurrentLocalSeconds() => ConvertDateTimeToUTC(Time.LocalNow);

    public static long GetCurrentUTCMilliSeconds() => (Time.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The nearest whole second, or with <paramref name="bflag"/> false the nearest millisecond.</summary>
    public static long GetTimeStamp(bool bflag)
    {
        var sinceEpoch = Time.UtcNow - DateTime.UnixEpoch;
        return Convert.ToInt64(bflag ? sinceEpoch.TotalSeconds : sinceEpoch.TotalMilliseconds);
    }

    /// <summary>The midnight at which the current UTC day began.</summary>
    public static DateTime GetUtcNowDateTime() => Time.UtcNow.Date;

    public static DateTime ConvertUTCSecondToDateTime(long utcSeconds) => DateTime.UnixEpoch.AddSeconds(utcSeconds);

    public static long ConvertDateTimeToUTC(DateTime time) => (time - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static long Day0(long seconds) => ConvertDateTimeToUTC(ConvertUTCSecondToDateTime(seconds).Date);

    public static bool isSameNaturalDay(long day1, long day2) => Day0(day1) == Day0(day2);

    /// <summary>Calendar days from <paramref name="day2"/> to <paramref name="day1"/>.</summary>
    public static int DiffNaturalDay(long day1, long day2) => (int)((Day0(day1) - Day0(day2)) / DayInSeconds);

    public static bool isSameDay(double day1, double day2) => DiffDay(day1, day2) == 0;

    /// <summary>Whole spans of 24 hours from <paramref name="day1"/> to <paramref name="day2"/>.</summary>
    public static int DiffDay(double day1, double day2) => (int)((day2 - day1) / DayInSeconds);

    /// <summary>Whether the local clock shows a later time of day than <paramref name="day"/>, whatever the dates.</summary>
    public static bool isNewDay(DateTime day) => (int)Time.LocalNow.TimeOfDay.TotalSeconds > (int)day.TimeOfDay.TotalSeconds;

    public static string GetTimeFormat(double seconds) => WithHours(TimeSpan.FromSeconds(Math.Max(seconds, 0)));

    public static string GetTimeFormat(TimeSpan span) => span.TotalHours >= 1 ? WithHours(span) : WithoutHours(span);

    public static string GetRemainTimeString(double seconds) => GetTimeFormat(TimeSpan.FromSeconds(seconds));

    public static string getTime(double seconds) => WithoutHours(TimeSpan.FromSeconds(seconds));

    public static string Parse2FloatSecond(TimeSpan span) =>
        (span.Seconds + span.Milliseconds / 1000d).ToString("0.00", InvariantCulture) + '"';

    private static string WithHours(TimeSpan span) => $"{(int)span.TotalHours:D2}:{WithoutHours(span)}";

    private static string WithoutHours(TimeSpan span) => $"{span.Minutes:D2}:{span.Seconds:D2}";
}
