/*
 * Builds the player's feature profiles and registers each in one list as it is assigned to its
 * property. Load and Save1 walk that list, so a feature takes part in saving only through its
 * place there. Loading runs after GameLevel is read and before Gold is.
 */
namespace Stowaway.Game;

public sealed partial class PlayerProfile
{
    private readonly List<IProfile> features = [];

    /// <summary>Features load in the order in which they are kept here.</summary>
    public PlayerProfile()
    {
        // Profiles given this receive a player still being built: properties assigned further down
        // are null and GameLevel is still 0, so their constructors must not read them.
        DailyRewardProfile = Keep(new DailyRewardProfile(this));
        SkinProfile = Keep(new SkinProfile());
        HatProfile = Keep(new HatProfile());
        PetProfile = Keep(new PetProfile());
        NoAdsPremiumProfile = Keep(new NoAdsPremiumProfile(this));
        LuckySpinProfile = Keep(new LuckySpinProfile(this));
        EquipmentProfile = Keep(new EquipmentProfile());
        HammerProfile = Keep(new HammerProfile());
        SlotMachineProfile = Keep(new SlotMachineProfile(this));
        ChestRewardProfile = Keep(new ChestRewardProfile(this));
        BonusLevelProfile = Keep(new BonusLevelProfile(this));
        DailyMissionProfile = Keep(new DailyMissionProfile(this));
        SpecialOffer = Keep(new SpecialOfferProfile(this));
        ShopProfile = Keep(new ShopProfile(this));
    }

    public DailyRewardProfile DailyRewardProfile { get; }
    public SkinProfile SkinProfile { get; }
    public HatProfile HatProfile { get; }
    public PetProfile PetProfile { get; }
    public NoAdsPremiumProfile NoAdsPremiumProfile { get; }
    public LuckySpinProfile LuckySpinProfile { get; }
    public EquipmentProfile EquipmentProfile { get; }
    public HammerProfile HammerProfile { get; }
    public SlotMachineProfile SlotMachineProfile { get; }
    public ChestRewardProfile ChestRewardProfile { get; }
    public BonusLevelProfile BonusLevelProfile { get; }
    public DailyMissionProfile DailyMissionProfile { get; }
    public SpecialOfferProfile SpecialOffer { get; }
    public ShopProfile ShopProfile { get; }

    /// <summary>
    /// Returns the same instance in its concrete type, so one statement both registers and assigns
    /// it. A profile assigned without this call would be neither loaded nor saved.
    /// </summary>
    private T Keep<T>(T feature)
        where T : IProfile
    {
        features.Add(feature);
        return feature;
    }
}
