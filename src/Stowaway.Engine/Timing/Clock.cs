namespace Stowaway.Engine;

/// <summary>The calendar on the wall.</summary>
public static class Clock
{
    private static readonly DateTime defaultStart = new(2026, 3, 2, 10, 0, 0);

    static Clock() => Statics.OnReset(() => StartAt(defaultStart));

    public static TimeProvider Provider { get; set; } = new FrameCalendar(defaultStart);

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    /// <summary>Sets the calendar, which from then on advances with the frames.</summary>
    public static void StartAt(DateTime now) => Provider = new FrameCalendar(now);

    private sealed class FrameCalendar(DateTime start) : TimeProvider
    {
        private readonly double startedAt = Time.RealNow;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() =>
            new(start.AddSeconds(Time.RealNow - startedAt).Ticks, TimeSpan.Zero);
    }
}
