namespace Stowaway.Game;

/// <summary>A runner of the killing-free level has been killed.</summary>
public sealed class CrewDieEvent(Crew victim) : GameEvent
{
    public Crew crew => victim;
}
