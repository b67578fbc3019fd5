namespace Stowaway.Game;

/// <summary>The sets and pets that only the slot machine gives, in the order of its reward list.</summary>
[ContentFile(File)]
public sealed class SlotMachineRewardListData
{
    public const string File = "tables/slot-machine/rewards.yaml";

    public required List<SlotMachineReward> SlotMachineRewards;
    public required List<SlotMachinePetReward> SlotMachinePetRewards;
}

public sealed class SlotMachineReward
{
    public required Clothes clothes;
}

public sealed class SlotMachinePetReward
{
    public required PetType petType;
}
