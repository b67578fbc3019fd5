namespace Stowaway.Game;

/// <summary>The level restarts.</summary>
public sealed class RetryEvent : GameEvent;
