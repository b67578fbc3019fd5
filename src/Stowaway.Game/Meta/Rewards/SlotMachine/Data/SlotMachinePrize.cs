namespace Stowaway.Game;

/// <summary>A prize that has been drawn. Only a hat, suit or pet has a <paramref name="CostumeId"/>.</summary>
public readonly record struct SlotMachinePrize(RewardItemType Kind, int CostumeId = DecorInfo.NoId)
{
    public DecorInfo? Costume => CostumeKind is { } kind ? Costumes.TableOf(kind).Find(CostumeId) : null;

    /// <summary>How much gold, or how many hammers.</summary>
    public int Amount =>
        Kind == RewardItemType.Gold
            ? GameManager.Instance.slotMachineData.goldReward
            : GameManager.Instance.slotMachineData.hammerReward;

    private DecorType? CostumeKind =>
        Kind switch
        {
            RewardItemType.Hat => DecorType.Hat,
            RewardItemType.Skin => DecorType.Skin,
            RewardItemType.Pet => DecorType.Pet,
            _ => null,
        };

    /// <summary>Draws a prize of a kind. Hammers stand in when every such costume is owned.</summary>
    public static SlotMachinePrize Draw(RewardItemType kind)
    {
        var game = GameManager.Instance;
        int? costume = kind switch
        {
            RewardItemType.Hat => (int)game.HatData.GetHatTypeSlotMachine(),
            RewardItemType.Skin => (int)game.SkinData.GetSkinSlotMachine(),
            RewardItemType.Pet => (int)game.PetData.GetPetSlotMachine(),
            _ => null,
        };
        return new(costume == DecorInfo.NoId ? RewardItemType.Hammer : kind, costume ?? DecorInfo.NoId);
    }
}
