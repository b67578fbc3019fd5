/*
 * Walks an agent to an object, leaving any vent first; a rewind restores only the agent.
 */
namespace Stowaway.Game;

public sealed class CharMoveAction(Agent agent, SceneObject dest, float stopDistance) : AgentStep(agent)
{
    public override void OnWake() =>
        SetActions(JumpOut(Actor), new OnlyMoveAction(Actor, dest, stopDistance, MoveDestinationType.None));
}
