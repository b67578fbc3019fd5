/*
 * Builds the steps in which an agent breaks, fixes or works a machine: leave any vent, walk up,
 * act. AgentStep records agent and machine for a rewind, and counts the mission that a step names
 * when the imposter starts it.
 */
namespace Stowaway.Game;

public sealed class BreakMachine(Agent agent, Machine machine) : AgentStep(agent, machine: machine)
{
    protected override DailyMissionType Mission => DailyMissionType.BreakMachine;

    public override void OnWake() =>
        SetActions(JumpOut(Actor), WalkToMachine(), new OnlyBreakMachineAction(Actor, Used));
}

public sealed class FixMachine(Agent agent, Machine machine, bool canFix) : AgentStep(agent, machine: machine)
{
    public override void OnWake() =>
        SetActions(JumpOut(Actor), WalkToMachine(), new OnlyFixMachineAction(Actor, Used, canFix));
}

public sealed class OpenCloseDoorAction(Agent agent, Door door) : AgentStep(agent, machine: door)
{
    protected override DailyMissionType Mission => DailyMissionType.CloseDoor;

    /// <summary>
    /// The casts to Door hold because the constructor passes a Door to the base as its machine.
    /// </summary>
    public override void OnWake() =>
        SetActions(
            JumpOut(Actor),
            new OnlyMoveAction(Actor, (Door)Used, Config.attackRange),
            new OnlyOpenCloseDoorAction(Actor, (Door)Used)
        );
}
