namespace Stowaway.Game;

/// <summary>A prize of the lucky spin as it is shown and paid. Only the fields of its kind count.</summary>
public sealed record LuckySpinItemInfo(
    RewardItemType itemType,
    HatType HatType,
    SkinType SkinType,
    PetType PetType,
    EquipType weaponType,
    int numberGold,
    int numberHammer,
    Picture? icon = null
)
{
    /// <summary>More than any weapon needs.</summary>
    private const int UnlockingScore = 10000;

    /// <summary>Whether it is a costume or a weapon, which can be won only once.</summary>
    public bool IsUnique =>
        itemType is RewardItemType.Hat or RewardItemType.Skin or RewardItemType.Pet or RewardItemType.Weapon;

    /// <summary>How much gold or how many hammers; 0 for anything else.</summary>
    public int Amount =>
        itemType switch
        {
            RewardItemType.Gold => numberGold,
            RewardItemType.Hammer => numberHammer,
            _ => 0,
        };

    /// <summary>Whether the field that its kind needs is filled.</summary>
    public bool IsComplete =>
        itemType switch
        {
            RewardItemType.Hat => HatType != HatType.None,
            RewardItemType.Skin => SkinType != SkinType.None,
            RewardItemType.Pet => PetType != PetType.None,
            RewardItemType.Weapon => weaponType != EquipType.None,
            _ => Amount > 0 || itemType == RewardItemType.None,
        };

    public DecorInfo? GetCostume() =>
        new RewardInfo
        {
            rewardType = itemType,
            hatType = HatType,
            skinType = SkinType,
            petType = PetType,
        }.GetCostume();

    public Picture? GetSprite() =>
        itemType switch
        {
            RewardItemType.Gold => icon ?? GameManager.Instance.spriteCollection.gold1,
            RewardItemType.Hammer => GameManager.Instance.spriteCollection.hammerSilverRewardSprite,
            RewardItemType.Weapon => GameManager.Instance.equipmentData.GetEquipmentInfor(weaponType).icon,
            _ => GetCostume()?.sprite,
        };

    /// <summary>Writes the prize into the player's profiles. Gold comes without its event.</summary>
    /// <param name="announce">Whether a costume raises its unlock event.</param>
    public void Grant(bool announce = true)
    {
        var player = GameManager.Instance.PlayerProfile;
        switch (itemType)
        {
            case RewardItemType.Gold:
                player.AddGoldNoEvent(numberGold);
                break;
            case RewardItemType.Hammer:
                player.HammerProfile.UpgradeCount(HammerType.HammerNormal, numberHammer);
                break;
            case RewardItemType.Weapon:
                player.EquipmentProfile.UpgradeScore(weaponType, UnlockingScore);
                break;
            case var _ when GetCostume() is { } costume:
                if (announce)
                    Costumes.ProfileOf(costume.Kind).SetUnlock(costume.Id);
                else
                    Costumes.RecordOf(costume).IsUnlock = true;
                break;
        }
    }
}
