namespace Stowaway.Game;

/// <summary>A reel has stopped.</summary>
public sealed class SlotMachineResultEvent : GameEvent
{
    public RewardItemType rewardItemType { get; set; }
}

/// <summary>Starts the panel's count of stopped reels afresh.</summary>
public sealed class SlotMachineStartEvent : GameEvent;

/// <summary>A prize was claimed. With <see cref="IsResetValue"/>, the points of its kind were spent on it.</summary>
public sealed class SlotMachineClaimRewardEvent : GameEvent
{
    public RewardItemType rewardItemType { get; set; }
    public bool IsResetValue { get; set; }
}

public enum SlotMachineTap : byte
{
    Costume,
    Pet,
}

/// <summary>A page of the reward list was chosen.</summary>
public sealed class SlotMachineTapEvent : GameEvent
{
    public SlotMachineTap slotMachineTap { get; set; }
}
