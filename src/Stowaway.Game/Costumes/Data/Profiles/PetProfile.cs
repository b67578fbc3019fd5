/*
 * Binds the shared costume profile to pets, supplying keys, records and the unlock event, while
 * the base class does the loading, saving and wearing. It names no pet as bound to a weapon, so
 * Load takes none off.
 */
namespace Stowaway.Game;

public sealed class PetProfile() : CostumeProfile<PetType, DecorPetInfo>(DecorType.Pet, keys)
{
    private static readonly CostumeKeys keys = new(
        PrefKeyParameter.PET_LIST,
        PrefKeyParameter.PET_UNLOCK_LIST,
        PrefKeyParameter.PET_USED_LIST,
        PrefKeyParameter.PET_VIDEO_COUNT_LIST,
        PrefKeyParameter.PET_INFO
    );

    private readonly UnlockPetEvent unlockPetEvent = new();

    public List<DecorPetInfo> decorPetInfo => Entries;

    /// <summary>
    /// Indexes by number, so None (99) throws here, whereas GetUnlock searches the records and
    /// answers false for it.
    /// </summary>
    public bool CheckPetUnlocked(int petType) => Entries[petType].IsUnlock;

    public PetType GetPetCurrentUsed() => (PetType)UsedId;

    public bool GetPetUsed(PetType type) => Entries.Exists(record => record.PetType == type && record.IsUsed);

    public bool GetUnlock(PetType type) => Entries.Exists(record => record.PetType == type && record.IsUnlock);

    public void AddNewPet() => AddMissing();

    protected override DecorPetInfo Create(PetType type) => new(type);

    protected override void AnnounceUnlock(int type)
    {
        unlockPetEvent.PetType = (PetType)type;
        EventManager.Instance.Raise(unlockPetEvent);
    }
}
