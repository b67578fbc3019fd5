namespace Stowaway.Game;

/// <summary>An agent's death has counted. It travels on the <see cref="MessageBus"/>.</summary>
public sealed class AgentDieEvent(Agent agent)
{
    public Agent deadAgent => agent;
}
