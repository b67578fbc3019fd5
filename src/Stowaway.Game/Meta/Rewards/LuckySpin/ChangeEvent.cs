namespace Stowaway.Game;

/// <summary>A rate of the lucky-spin table has changed.</summary>
public sealed class ChangeEvent : GameEvent;
