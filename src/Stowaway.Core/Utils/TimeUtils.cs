/*
 * Converts between dates and seconds counted from Jan1st2015, finds weekdays around a date, and
 * writes durations as text. Setup stores how far the server's time is from the device clock, and
 * GetCurrentDateTime adds that difference, so the readers of the current time follow the server
 * once Setup has run. The weekday methods rest on DaysSince. FormatTime reuses one shared builder,
 * so its calls must not overlap on different threads.
 */
using System.Text;

namespace Tamsel.Core.Runtime.Utils;

/// <summary>Calendar arithmetic. Stored times are whole seconds since <see cref="Jan1st2015"/>, local time.</summary>
public static class TimeUtils
{
    public const string dateFormat = "dd/MMM/yyyy";
    public const string timeFormat = "HH:mm:ss";
    public const int secondsPerMinute = 60;
    public const int secondsPerHour = 3600;
    public const int secondsPerDay = 86400;
    public const int secondPerWeek = 7 * secondsPerDay;
    public static readonly DateTime Jan1st2015 = new(2015, 1, 1);

    private static readonly StringBuilder builder = new();
    private static int deltaSecondsWithServer;

    static TimeUtils() => Statics.OnReset(() => deltaSecondsWithServer = 0);

    /// <summary>
    /// The argument must count seconds from Jan1st2015 in the same zone as the clock, as the two
    /// are subtracted directly: 1000 against a local 940 stores 60.
    /// </summary>
    public static void Setup(long currentTimeServer) =>
        deltaSecondsWithServer = (int)(currentTimeServer - ConvertToTimeInSecondLong(Clock.Now));

    /// <summary>
    /// A date before 2015 gives 0, since a negative count cast to ulong would wrap to a huge
    /// number.
    /// </summary>
    public static ulong ConvertToTimeInSecond(DateTime time) => (ulong)Math.Max(0, ConvertToTimeInSecondLong(time));

    public static long ConvertToTimeInSecondLong(DateTime time) => (time - Jan1st2015).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ConvertToDateTime(int seconds) => ConvertToDateTimeLong(seconds);

    public static DateTime ConvertToDateTimeLong(long seconds) => Jan1st2015.AddSeconds(seconds);

    public static DateTime GetCurrentDateTime() => Clock.Now.AddSeconds(deltaSecondsWithServer);

    public static int GetCurrentTimeInSecond() => (int)ConvertToTimeInSecondLong(GetCurrentDateTime());

    public static long GetCurrentTimeInMilisecond() =>
        (GetCurrentDateTime() - Jan1st2015).Ticks / TimeSpan.TicksPerMillisecond;

    public static ulong GetTodayMidnightTimeInSecond() => GetMidnightTimeOfDate(GetCurrentDateTime());

    public static ulong GetMidnightTimeOfDate(DateTime date) => ConvertToTimeInSecond(date.Date);

    public static string GetDateTimeFormat() => $"{dateFormat} {timeFormat}";

    /// <summary>
    /// Day 0 is Sunday, as in DayOfWeek.
    /// </summary>
    public static string GetDayOfWeekName(int day) => day is >= 0 and <= 6 ? ((DayOfWeek)day).ToString() : "";

    /// <summary>The first such weekday strictly after the date.</summary>
    public static DateTime NextDayOfWeek(DateTime from, DayOfWeek dayOfWeek) =>
        from.AddDays(7 - DaysSince(from, dayOfWeek));

    /// <summary>Counts the date's own Sunday as 7 and a wanted Sunday as 0: the eve of the date's week.</summary>
    public static DateTime GetThisWeekDay(DateTime date, DayOfWeek dayOfWeek) =>
        date.AddDays((int)dayOfWeek - (DaysSince(date, DayOfWeek.Monday) + 1));

    /// <summary>
    /// From a Wednesday, this week's Friday is 5 - (2 + 1) = 2 days on, so the next is 9 days on.
    /// The time of day is kept.
    /// </summary>
    public static DateTime GetNextWeekDay(DateTime date, DayOfWeek dayOfWeek) =>
        GetThisWeekDay(date, dayOfWeek).AddDays(7);

    public static DateTime GetPreviousWeekDay(DateTime date, DayOfWeek dayOfWeek) =>
        GetThisWeekDay(date, dayOfWeek).AddDays(-7);

    public static DateTime StartOfWeek(DateTime date, DayOfWeek startOfWeek) =>
        date.Date.AddDays(-DaysSince(date, startOfWeek));

    /// <summary>A duration in its two largest units, in the player's language.</summary>
    public static string FormatTime(long seconds)
    {
        // Append skips amounts of zero, so without this return the text would be empty.
        if (seconds <= 0)
            return Texts.Format("{0}秒", 0);
        builder.Clear();
        // Counts the units written, not those tried: 3605 seconds has no minutes, so it gives the
        // hour and then the 5 seconds. Only the first unit written adds its separator.
        var written = 0;
        Append(seconds / secondsPerDay, "{0:0}天:", "");
        Append(seconds % secondsPerDay / secondsPerHour, "{0:0}时", ":");
        Append(seconds % secondsPerHour / secondsPerMinute, "{0:0}分", " ");
        Append(seconds % secondsPerMinute, "{0}秒", "");
        return builder.ToString();

        void Append(long amount, string format, string separator)
        {
            if (amount > 0 && written < 2)
                builder.Append(Texts.Format(format, amount)).Append(written++ == 0 ? separator : "");
        }
    }

    /// <summary>
    /// Adding 7 keeps the remainder from going negative: Sunday since Monday is (0 - 1 + 7) % 7 =
    /// 6. The same weekday gives 0.
    /// </summary>
    private static int DaysSince(DateTime date, DayOfWeek day) => (date.DayOfWeek - day + 7) % 7;
}
