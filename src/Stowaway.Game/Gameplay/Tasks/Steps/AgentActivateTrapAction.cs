/*
 * Sends an agent out of any vent and to a trap, which it then activates. GetOriginalState records
 * the agent and Rewind puts that state back, so the first must run before the second.
 */
namespace Stowaway.Game;

public sealed class AgentActivateTrapAction(SharedAgent killer, SharedOption targetTrap) : MySequence
{
    private readonly AgentRewindInfo agentRewindInfo = new();

    public override void GetOriginalState()
    {
        agentRewindInfo.SetInfo(killer.Value!);
        Report();
    }

    public override void Rewind() => killer.Value!.RewindState(agentRewindInfo);

    public override void OnStart()
    {
        // Read at start, so the agent is whichever one the variable holds by then.
        var agent = killer.Value!;
        SetActions(
            AgentStep.JumpOut(agent),
            new OnlyMoveToTrapAction(agent, targetTrap, stopDistance: 1),
            new OnlyActivateTrap(agent, targetTrap, canFix: true)
        );
        base.OnStart();
    }
}
