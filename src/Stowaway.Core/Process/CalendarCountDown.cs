namespace Tamsel.Core.Runtime;

/// <summary>
/// A count-down of seconds on the calendar, as it is counted between runs. It runs on while the game is paused or the
/// machine sleeps, and a clock put forward shortens it at once. A clock set back holds it where it stood: the wait
/// grows no longer, and goes on from there.
/// </summary>
public sealed class CalendarCountDown(int startNumber = 0, int endNumber = 0) : CountingProcess(startNumber, endNumber)
{
    /// <summary>The calendar's ticks at the end. A long, which has room for a wait past the calendar's last day.</summary>
    private long due;

    private static long Now => UnbiasedTime.Instance.Now.Ticks;

    public override void OnBegin()
    {
        base.OnBegin();
        due = Now + SecondsLeft * TimeSpan.TicksPerSecond;
    }

    public override void Update(float dt)
    {
        var now = Now;
        due = Math.Min(due, now + SecondsLeft * TimeSpan.TicksPerSecond);
        var left = (int)Math.Ceiling((double)(due - now) / TimeSpan.TicksPerSecond);
        if (left < SecondsLeft)
            CountTo(Current - SecondsLeft + left);
    }
}
