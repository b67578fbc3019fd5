/*
 * Checks the order in which the tick manager serves its members, and that a settled frame
 * allocates no memory. The constructor places the manager, and Join places a member that appends
 * its name to ticked. Tick clears that text, runs a frame and returns it, so an expected string
 * reads in tick order.
 */
namespace Stowaway.Tests;

public class TickManagerTests : EngineTest
{
    private string ticked = "";

    public TickManagerTests() => Place(new TickManager());

    [Fact]
    public void GroupsAndMembersTickInTheOrderTheyJoined()
    {
        var first = Join("a", group: 7);
        Join("B", group: 2);
        Join("c", group: 7);
        // Group 7 ticks before group 2 because it joined first; the numbers do not set the order.
        // The late c still ticks with its group, ahead of B.
        Assert.Equal("acB", Tick());

        first.Enabled = false;
        Assert.Equal("cB", Tick());
        first.Enabled = true;
        // A member switched on again goes to the end of its own group, and the group keeps its
        // place.
        Assert.Equal("caB", Tick());
    }

    [Fact]
    public void MembersThatComeGoOrFailMidFrameCostNobodyATick()
    {
        var leaver = Join("a", group: 1);
        // In one frame a switches itself off and adds D, and b throws after writing its letter.
        // Still c gets its tick, and D has its first in the same frame.
        leaver.OnTick += () => leaver.Enabled = false;
        leaver.OnTick += () => Join("D", group: 2);
        Join("b", group: 1).OnTick += () => throw new InvalidOperationException();
        Join("c", group: 1);

        Assert.Equal("abcD", Tick());
        Assert.Single(Faults.Take());
    }

    [Fact]
    public void AFrameOfRoutinesTweensTicksProcessesAndEventsAllocatesNothing()
    {
        var (ticks, steps, events) = (0, 0, 0);
        // One event serves for all raises, since a new one each time would show up as an
        // allocation.
        var ping = new Ping();
        EventManager.Instance.AddListener<Ping>(_ => events++);
        for (var i = 0; i < 10; i++)
        {
            var member = Place(new Member(i % 3) { OnTick = () => ticks++ });
            member.StartRoutine(Pulse());
            member.Object.MoveTo(Vector3.One, 0.3f).SetLoops(-1, LoopType.Yoyo);
        }
        var processes = Place(new ProcessRythmer()).ProcessManager;
        processes.LaunchProcess(new CountDownProcess(100));
        processes.LaunchProcess(new CalendarCountDown(100));
        // This run lets one-time allocations happen before the measurement starts. The counters
        // then go back to 0, so that they cover only the measured two seconds.
        Seconds(2);
        (ticks, steps, events) = (0, 0, 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Ten members over 120 frames give 1200 ticks. Each of the ten routines takes a step every
        // 0.1 second, which makes 20 in two seconds and 200 together, with one event raised for
        // each step.
        Assert.Equal((1200, 200, 200), (ticks, steps, events));

        IEnumerator<Wait> Pulse()
        {
            while (true)
            {
                yield return WaitUtils.Wait0p1Sec;
                yield return WaitUtils.WaitForFrame;
                steps++;
                EventManager.Instance.Raise(ping);
            }
        }
    }

    private Member Join(string name, int group) => Place(new Member(group) { OnTick = () => ticked += name });

    private string Tick()
    {
        ticked = "";
        Frames();
        return ticked;
    }

    private sealed class Ping : GameEvent;

    private sealed class Member(int group) : TickableBehaviour
    {
        public required Action OnTick { get; set; }

        public override int GetId() => group;

        public override void OnTickableUpdated(float dt) => OnTick();
    }
}
