namespace Stowaway.Game;

/// <summary>A chest has begun to open.</summary>
public sealed class OpenChestEvent : GameEvent
{
    public int ChestIndex { get; set; }
}

/// <summary>The outcome of the last chest that was opened.</summary>
public sealed class ChestRewardEvent : GameEvent
{
    public bool IsReceivedCustome { get; set; }
}
