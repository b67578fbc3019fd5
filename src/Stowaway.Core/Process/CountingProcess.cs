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
        Current = Math.Max(endNumber, Current - 1);
        TimedUpdate();
        if (Current > endNumber)
            timer = 0;
        else if (State != ProcessState.CANCELLED)
            Terminate();
    }

    public override void OnTerminate() => Current = endNumber;

    protected virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);

    protected void Skip(long seconds)
    {
        Current = (int)Math.Max(endNumber, Current - seconds);
        if (Current <= endNumber)
            Terminate();
    }
}
