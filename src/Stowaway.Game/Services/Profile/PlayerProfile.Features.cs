namespace Stowaway.Game;

public sealed partial class PlayerProfile
{
    private readonly List<IProfile> features = [];

    /// <summary>Features load in the order in which they are kept here.</summary>
    public PlayerProfile()
    {
        // Costumes
        SkinProfile = Keep(new SkinProfile());
        HatProfile = Keep(new HatProfile());
        PetProfile = Keep(new PetProfile());

        // Purchases
        NoAdsPremiumProfile = Keep(new NoAdsPremiumProfile(this));
        ShopProfile = Keep(new ShopProfile());

        // Weapons
        EquipmentProfile = Keep(new EquipmentProfile());
        HammerProfile = Keep(new HammerProfile());

        // Rewards
        SlotMachineProfile = Keep(new SlotMachineProfile(this));
        DailyRewardProfile = Keep(new DailyRewardProfile(this));
        LuckySpinProfile = Keep(new LuckySpinProfile(this));
        ChestRewardProfile = Keep(new ChestRewardProfile(this));
        DailyMissionProfile = Keep(new DailyMissionProfile(this));
        SpecialOffer = Keep(new SpecialOfferProfile(this));

        // Levels
        BonusLevelProfile = Keep(new BonusLevelProfile(this));
    }

    // Costumes
    public SkinProfile SkinProfile { get; }
    public HatProfile HatProfile { get; }
    public PetProfile PetProfile { get; }

    // Purchases
    public NoAdsPremiumProfile NoAdsPremiumProfile { get; }
    public ShopProfile ShopProfile { get; }

    // Weapons
    public EquipmentProfile EquipmentProfile { get; }
    public HammerProfile HammerProfile { get; }

    // Rewards
    public SlotMachineProfile SlotMachineProfile { get; }
    public DailyRewardProfile DailyRewardProfile { get; }
    public LuckySpinProfile LuckySpinProfile { get; }
    public ChestRewardProfile ChestRewardProfile { get; }
    public DailyMissionProfile DailyMissionProfile { get; }
    public SpecialOfferProfile SpecialOffer { get; }

    // Levels
    public BonusLevelProfile BonusLevelProfile { get; }

    private T Keep<T>(T feature)
        where T : IProfile
    {
        features.Add(feature);
        return feature;
    }
}
