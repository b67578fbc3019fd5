/*
 * Pins the date and duration arithmetic of TimeUtils and the callbacks of TimeManager. Fixed dates
 * and second counts go in and the expected results are written out, so a change of epoch, week
 * start or rounding shows here. The timer test runs time forward and then counts the calls.
 */
namespace Stowaway.Tests;

public class TimeUtilsTests : EngineTest
{
    [Fact]
    public void StoredTimesAreWholeSecondsSinceTheEpoch()
    {
        Clock.StartAt(new DateTime(2015, 1, 2, 13, 45, 0, 900));

        // 135900 is one day (86400) plus 13 hours (46800) plus 45 minutes (2700), counted from 1
        // January 2015; the 900 milliseconds are dropped.
        Assert.Equal(135900, TimeUtils.GetCurrentTimeInSecond());
        Assert.Equal(86400UL, TimeUtils.GetTodayMidnightTimeInSecond());
        Assert.Equal(new DateTime(2015, 1, 2, 13, 45, 0), TimeUtils.ConvertToDateTime(135900));
    }

    [Fact]
    public void WeeksRunFromMondayToSunday()
    {
        // This is the last day of its week, so that week's Wednesday lies four days back, and the
        // next Sunday is a week away, not the same day.
        var sunday = new DateTime(2015, 1, 4, 15, 0, 0);

        Assert.Equal(sunday.AddDays(7), TimeUtils.NextDayOfWeek(sunday, DayOfWeek.Sunday));
        Assert.Equal(sunday.AddDays(5), TimeUtils.NextDayOfWeek(sunday, DayOfWeek.Friday));
        Assert.Equal(sunday.AddDays(-4), TimeUtils.GetThisWeekDay(sunday, DayOfWeek.Wednesday));
        Assert.Equal(sunday.AddDays(3), TimeUtils.GetNextWeekDay(sunday, DayOfWeek.Wednesday));
        Assert.Equal(new DateTime(2014, 12, 29), TimeUtils.StartOfWeek(sunday, DayOfWeek.Monday));
    }

    /// <summary>
    /// Zero units are skipped, so 86405 gives days and seconds; the space after "2m" stays even
    /// when no seconds follow.
    /// </summary>
    [Theory]
    [InlineData(90061, "1天:1时", "1d:1h")]
    [InlineData(86405, "1天:5秒", "1d:5s")]
    [InlineData(3661, "1时:1分", "1h:1m")]
    [InlineData(3601, "1时:1秒", "1h:1s")]
    [InlineData(125, "2分 5秒", "2m 5s")]
    [InlineData(120, "2分 ", "2m ")]
    [InlineData(45, "45秒", "45s")]
    [InlineData(-3, "0秒", "0s")]
    public void DurationsShowTheirTwoLargestUnits(long seconds, string chinese, string english)
    {
        Texts.Language = Language.Zh;
        Assert.Equal(chinese, TimeUtils.FormatTime(seconds));
        Texts.Language = Language.En;
        Assert.Equal(english, TimeUtils.FormatTime(seconds));
    }

    [Fact]
    public void TheTimerRunsOnceCountsAndLoops()
    {
        var (once, loops, steps) = (0, 0, new List<float>());
        TimeManager.Instance.Once(1, () => once++);
        TimeManager.Instance.Loop(1, () => loops++);
        TimeManager.Instance.Once(0.5f, 3, steps.Add);

        // Half a second past the third loop, so rounding at a whole second cannot change the
        // count.
        Seconds(3.5);

        Assert.Equal((1, 3), (once, loops));
        Assert.Equal([1, 2, 3], steps);
        Assert.Single(World.FindAll<TimeManager>());
    }
}
