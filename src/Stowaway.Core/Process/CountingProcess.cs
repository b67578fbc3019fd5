namespace Tamsel.Core.Runtime;

/// <summary>A count that drops by one each second of game time.</summary>
public abstract class CountingProcess(int startNumber, int endNumber) : Process
{
    private float timer;

    public event Action<int>? TimeUpdateCallback;

    public int Current { get; private set; }

    public void SetInfo(int start, int end) => (startNumber, endNumber) = (start, end);

    public override void OnBegin()
    {
        (timer, Current) = (0, startNumber);
        TimeUpdateCallback?.Invoke(Current);
    }

    public override void Update(float dt)
    {
        // Sixty frames of a sixtieth add up to a hair under 1, and must still count as a second.
        if ((timer += dt) < 0.9999f)
            return;
        timer = 0;
        CountTo(Current - 1);
    }

    public override void OnTerminate() => Current = endNumber;

    protected virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);

    /// <summary>Lowers the count, and ends the process once it reaches the end.</summary>
    protected void CountTo(int count)
    {
        Current = Math.Max(endNumber, count);
        TimedUpdate();
        if (Current <= endNumber && State != ProcessState.CANCELLED)
            Terminate();
    }

    /// <summary>Seconds from <see cref="Current"/> to the end.</summary>
    protected int SecondsLeft => Current - endNumber;

    protected void Skip(long seconds)
    {
        Current = (int)Math.Max(endNumber, Current - seconds);
        if (Current <= endNumber)
            Terminate();
    }
}
