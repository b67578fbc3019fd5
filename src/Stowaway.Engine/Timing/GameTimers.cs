/*
 * Connects R3's observables to the engine's clock: the static constructor makes scaled game time
 * the default provider and sends unhandled exceptions to Faults. Timers made through either
 * provider join one shared list, and none fires until Advance walks that list and compares due
 * times with Time.NowOf. Dispose only marks a timer; the end of an Advance drops it.
 */
using R3;

namespace Stowaway.Engine;

/// <summary>Drives observable timers from game time. Scaled time is the default for every observable.</summary>
public static class GameTimers
{
    public static readonly TimeProvider Provider = new GameTimeProvider(TimeMode.Scaled);
    public static readonly TimeProvider Unscaled = new GameTimeProvider(TimeMode.Unscaled);
    private static readonly List<GameTimer> timers = [];

    static GameTimers()
    {
        ObservableSystem.DefaultTimeProvider = Provider;
        ObservableSystem.RegisterUnhandledExceptionHandler(Faults.Report);
        Statics.OnReset(timers.Clear);
    }

    internal static void Advance()
    {
        // The count is taken first, so a timer that a callback creates waits for the next call.
        for (int i = 0, count = timers.Count; i < count; i++)
            timers[i].FireIfDue();
        timers.RemoveAll(static timer => timer.IsDisposed);
    }

    private sealed class GameTimeProvider(TimeMode mode) : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)(Time.NowOf(mode) * TimeSpan.TicksPerSecond);

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddTicks(GetTimestamp());

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new GameTimer(mode, () => callback(state));
            timer.Change(dueTime, period);
            timers.Add(timer);
            return timer;
        }
    }

    private sealed class GameTimer(TimeMode mode, Action callback) : ITimer
    {
        private double due;
        private double period;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A negative due time, such as Timeout.InfiniteTimeSpan, becomes infinity and so is
            // never reached.
            due = dueTime < TimeSpan.Zero ? double.PositiveInfinity : Time.NowOf(mode) + dueTime.TotalSeconds;
            this.period = period <= TimeSpan.Zero ? double.PositiveInfinity : period.TotalSeconds;
            return true;
        }

        public void FireIfDue()
        {
            if (IsDisposed || Time.NowOf(mode) + Time.Slack < due)
                return;
            // Moved on before the callback, so a Change made inside it has the last word. Counting
            // from the due time avoids drift: due at 1.0 with period 0.5 and fired at 1.02, it is
            // next due at 1.5. An infinite period makes it fire once.
            due += period;
            Faults.Guard(callback);
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
