namespace Stowaway.Game;

/// <summary>What the two kinds of row in the lucky-spin table share.</summary>
public abstract class LuckySpinRow : ContentRecord
{
    public HatType HatType { get; set; } = HatType.None;
    public SkinType SkinType { get; set; } = SkinType.None;
    public PetType PetType { get; set; } = PetType.None;
    public EquipType WeaponType { get; set; } = EquipType.None;

    public abstract LuckySpinItemInfo ToItemInfo();

    protected override void OnLoaded() => Expect(ToItemInfo().IsComplete, "the item or the amount of this prize");
}

/// <summary>One slot of the wheel.</summary>
public sealed class LuckySpinItemData : LuckySpinRow
{
    public required RewardItemType Type { get; set; }

    /// <summary>The amount of gold.</summary>
    public int number { get; set; }
    public Picture? icon { get; set; }
    public int numberHammer { get; set; }

    /// <summary>The slot's weight in the draw.</summary>
    public required int rate { get; set; }

    public override LuckySpinItemInfo ToItemInfo() =>
        new(Type, HatType, SkinType, PetType, WeaponType, number, numberHammer, icon);
}

/// <summary>A milestone's prize, or the prize that replaces a slot once it is won.</summary>
public sealed class LuckySinClickRewardInfo : LuckySpinRow
{
    public required RewardItemType rewardItemType { get; set; }
    public int Gold { get; set; }
    public int Hammer { get; set; }

    /// <summary>The lifetime spins that a milestone needs.</summary>
    public int ClickCount { get; set; }

    public override LuckySpinItemInfo ToItemInfo() =>
        new(rewardItemType, HatType, SkinType, PetType, WeaponType, Gold, Hammer);
}
