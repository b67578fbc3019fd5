/*
 * Checks a state machine in which the event Alarm leads from state 1 to state 2. The constructor
 * gives the first state the recorders a and b and the second c, starts the machine and then clears
 * the entries of that start, so a test sees only its own calls. The recorders share one list, and
 * a also sends Alarm from its update.
 */
using Tamsel.Core.Runtime.FSM;

namespace Stowaway.Tests;

public class FsmTests : EngineTest
{
    private const int Alarm = 7;
    private readonly FSM machine = new("Guard");
    private readonly List<string> calls = [];

    public FsmTests()
    {
        var (idle, alert) = (machine.AddState(1)!, machine.AddState(2)!);
        idle.AddTransition(Alarm, alert);
        _ = new Recorder(idle, "a", calls) { RaisesAlarm = true };
        _ = new Recorder(idle, "b", calls);
        _ = new Recorder(alert, "c", calls);
        machine.Start(1);
        calls.Clear();
    }

    [Fact]
    public void AnActionThatChangesTheStateEndsTheOldStatesUpdate()
    {
        machine.Update(0.1f);

        // The change happens inside a's update: both old actions exit and c enters before b has
        // had its turn. So b is not updated, and c has to wait for the next update.
        Assert.Equal(["update a", "exit a", "exit b", "enter c"], calls);
        Assert.Equal((1, 2), (machine.GetPreviousState(), machine.GetCurrentState()));
    }

    [Fact]
    public void MisuseIsLoggedAndChangesNothing()
    {
        machine.SendEvent(99);
        machine.Start(99);

        Assert.Null(machine.AddState(1));
        // The three log entries come from the unknown event, the unknown state and the second
        // AddState(1) just above. The previous state is still 0 because no transition has taken
        // place.
        Assert.Equal((0, 1, 3), (machine.GetPreviousState(), machine.GetCurrentState(), Logged.Count));
        Assert.Empty(calls);
    }

    private sealed class Recorder(FSMState state, string name, List<string> calls) : FSMAction(state)
    {
        public bool RaisesAlarm { get; init; }

        public override void OnEnter() => calls.Add($"enter {name}");

        public override void OnExit() => calls.Add($"exit {name}");

        public override void OnUpdate(float dt)
        {
            calls.Add($"update {name}");
            if (RaisesAlarm)
                GetOwner().SendEvent(Alarm);
        }
    }
}
