namespace Tamsel.Core.Runtime;

/// <summary>A count-down for which time spent paused does not count.</summary>
public class CountDownProcessPause(int startNumber = 0, int endNumber = 0) : CountingProcess(startNumber, endNumber)
{
    private bool isPaused;

    public override void Pause(bool isPause) => isPaused = isPause;

    public override void Update(float dt)
    {
        if (!isPaused || Device.Platform != PlatformKind.IPhone)
            base.Update(dt);
    }
}
