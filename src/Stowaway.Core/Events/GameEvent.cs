namespace Tamsel.Core.Runtime.EventManager;

/// <summary>The base of every global event. Senders reuse their event objects: read one, never keep it.</summary>
public abstract class GameEvent;
