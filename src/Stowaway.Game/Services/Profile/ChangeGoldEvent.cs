namespace Stowaway.Game;

/// <summary>Carries the new total.</summary>
public sealed class ChangeGoldEvent : GameEvent
{
    public int Gold { get; set; }
}
