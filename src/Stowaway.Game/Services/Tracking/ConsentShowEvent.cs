namespace Stowaway.Game;

/// <summary>The player is to be asked for consent.</summary>
public sealed class ConsentShowEvent : GameEvent;
