/*
 * Checks countdowns and interpolations by driving a ProcessManager by hand, each UpdateProcesses
 * call being one frame of the given length. Launch adds a callback that counts normal ends in
 * finished and then starts the process, so a follower that the manager launches itself is not
 * counted. The tests of pauses and of the calendar also move the Clock.
 */
namespace Stowaway.Tests;

public class ProcessTests : EngineTest
{
    private readonly ProcessManager manager = new();
    private int finished;

    [Fact]
    public void ACountDownStepsOnWholeSecondsAndThenLaunchesItsFollower()
    {
        var (countDown, follower) = (new CountDownProcess(3, 0), new CountDownProcess(9, 0));
        var (frame, counts) = (0, new List<(int Frame, int Count)>());
        countDown.TimeUpdateCallback += count => counts.Add((frame, count));
        countDown.Attach(follower);
        Launch(countDown);

        for (frame = 1; frame <= 12; frame++)
            manager.UpdateProcesses(0.4f);

        // Launching reports the 3 at once. Each step then takes three frames, as 1.2 seconds pass
        // the whole second and the extra 0.2 is not carried over. The follower starts after frame
        // 9 and gets from 9 to 8 in the last three frames.
        Assert.Equal([(0, 3), (3, 2), (6, 1), (9, 0)], counts);
        Assert.Equal((1, 8), (finished, follower.Current));
    }

    [Theory]
    [InlineData(40, 60, 0)]
    [InlineData(150, 0, 1)]
    [InlineData(-3600, 100, 0)]
    public void ACountDownMakesUpForAPauseOnce(int pausedSeconds, int left, int finishes)
    {
        var countDown = Launch(new CountDownProcess(100, 0));
        // A resume without a pause must change nothing, and neither must the second resume below:
        // a pause of 40 leaves 60 of 100, not 20.
        manager.PauseProcesses(false);
        manager.PauseProcesses(true);
        Clock.StartAt(Clock.Now.AddSeconds(pausedSeconds));
        manager.PauseProcesses(false);
        manager.PauseProcesses(false);
        manager.UpdateProcesses(0.1f);

        // The 0.1 second frame is too short to take a step of its own. A pause of 150 stops at 0
        // and finishes once, and a clock set back by an hour takes nothing off.
        Assert.Equal((left, finishes), (countDown.Current, finished));
    }

    [Fact]
    public void ACalendarCountDownFollowsTheClockForwardAndHoldsWhereItStoodWhenTheClockIsSetBack()
    {
        var countDown = Launch(new CalendarCountDown(100, 0));
        var seen = new List<int>();
        // Each step moves the clock, then runs a frame of a second that the calendar never saw.
        foreach (var seconds in new[] { 0.4, 0.6, 60, -3600, 10.5, -0.2, 28.6, 0.2 })
        {
            Clock.StartAt(Clock.Now.AddSeconds(seconds));
            manager.UpdateProcesses(1);
            seen.Add(countDown.Current);
        }

        // After 61 seconds the count is 39, and the hour back leaves it there. Another 10.5 leave
        // 28.5, shown as 29. The step of -0.2 makes that 28.7, so 28.6 more leave 0.1, still shown
        // as 1, and the last 0.2 end it.
        Assert.Equal([100, 99, 39, 39, 29, 29, 1, 0], seen);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void ACancelledProcessDoesNotFinishEvenOnItsLastSecond()
    {
        // Without the cancellation, the one update of a second would finish this count.
        Launch(new CountDownProcess(1, 0)).Cancel();
        manager.UpdateProcesses(1);
        Assert.Equal(0, finished);
    }

    [Fact]
    public void AProcessRelaunchedFromItsOwnEndKeepsItsPace()
    {
        var countDown = Launch(new CountDownProcess(2, 0));
        // Launch has already added its counter, so each end is counted and then starts the same
        // process again. Six seconds hold three runs of two, and a relaunch that cost a frame
        // would give fewer.
        countDown.TerminateCallback += () => manager.LaunchProcess(countDown);

        for (var second = 0; second < 6; second++)
            manager.UpdateProcesses(1);

        Assert.Equal(3, finished);
    }

    [Fact]
    public void InterpolationsWaitForTheirDelayAndLandExactlyOnTheirEnd()
    {
        var (scaled, slid, doomed) = (new SceneObject("Scaled"), new SceneObject("Slid"), new SceneObject("Doomed"));
        var (scale, abandoned) = (new TransformScaleProcess(scaled), new TransformScaleProcess(doomed));
        scale.SetInfo(Vector3.Zero, new Vector3(4), duration: 2, delay: 1);
        var slide = new TransformMoveXProcess(slid, speed: 10);
        slide.SetInfo(0, -7);
        Array.ForEach<Process>([scale, abandoned, slide], process => Launch(process));
        doomed.DestroyNow();

        var seen = new List<(float Scale, float X)>();
        foreach (var dt in new[] { 0.5f, 1, 5 })
        {
            manager.UpdateProcesses(dt);
            seen.Add((scaled.LocalScale.X, slid.Position.X));
        }

        // The first frame lies within the delay, so the scale is still the object's own 1 and not
        // the start value 0. The slide covers 5 in half a second and then stops at -7 instead of
        // running on to -15.
        Assert.Equal([(1, -5), (1, -7), (4, -7)], seen);
        // The two ends counted are those of scale and slide. The process whose object was
        // destroyed is cancelled and does not count.
        Assert.Equal((2, ProcessState.CANCELLED), (finished, abandoned.State));
    }

    private T Launch<T>(T process)
        where T : Process
    {
        process.TerminateCallback += () => finished++;
        manager.LaunchProcess(process);
        return process;
    }
}
