namespace Tamsel.Core.Runtime;

/// <summary>A count-down that makes up for the time the application spent paused.</summary>
public class CountDownProcess(int startNumber = 0, int endNumber = 0) : CountingProcess(startNumber, endNumber)
{
    private long startPauseTime;

    public override void OnBegin()
    {
        startPauseTime = 0;
        base.OnBegin();
    }

    public override void Pause(bool isPause)
    {
        var now = TimeUtils.ConvertToTimeInSecondLong(UnbiasedTime.Instance.Now);
        // A clock that was set back meanwhile must not lengthen the wait.
        if (!isPause && startPauseTime > 0)
            Skip(Math.Max(0, now - startPauseTime));
        startPauseTime = isPause ? now : 0;
    }
}
