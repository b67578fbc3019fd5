/*
 * Holds one snapshot of an agent, which a rewindable step fills before it acts and hands back to
 * the agent on a rewind. Each call of SetInfo overwrites the last snapshot.
 */
namespace Stowaway.Game;

/// <summary>An agent as it was before a step.</summary>
public sealed class AgentRewindInfo
{
    public Vector3 position { get; private set; }
    public Quaternion rotation { get; private set; }
    public bool isDead { get; private set; }
    public bool isInVent { get; private set; }
    public Machine? curVent { get; private set; }
    public int animationName { get; private set; }

    public void SetInfo(Agent agent)
    {
        (position, rotation) = (agent.Object.Position, agent.Object.Rotation);
        (isDead, isInVent, curVent) = (agent.IsDead, agent.IsInVent, agent.curVent);
        animationName = agent.animator.StateHash;
    }
}
