/*
 * Binds the shared costume profile to hats: it supplies the storage keys, the records and the
 * unlock event, while the base class loads, saves and wears. Lookups by number need Load to have
 * filled the records.
 */
namespace Stowaway.Game;

public sealed class HatProfile() : CostumeProfile<HatType, DecorHatInfo>(DecorType.Hat, keys)
{
    private static readonly CostumeKeys keys = new(
        PrefKeyParameter.HAT_LIST,
        PrefKeyParameter.HAT_UNLOCK_LIST,
        PrefKeyParameter.HAT_USED_LIST,
        PrefKeyParameter.HAT_VIDEO_COUNT_LIST,
        PrefKeyParameter.HAT_INFO
    );

    private readonly UnlockhatEvent unlockHatEvent = new();

    public List<DecorHatInfo> decorHatInfo => Entries;

    public bool ChecHatUnlocked(int hatType) => Entries[hatType].IsUnlock;

    public bool GetHasHatUnlock() => HasAny;

    public HatType GetHatUsed() => (HatType)UsedId;

    public void AddNewHat() => AddMissing();

    protected override DecorHatInfo Create(HatType type) => new(type);

    protected override bool IsWornOnlyWithWeapon(int type) =>
        (HatType)type is HatType.Lan or (>= HatType.Pain and <= HatType.Celvane);

    /// <summary>
    /// SetUnlock sets the record's flag first, so listeners already find the hat owned. The one
    /// event object is refilled for each announcement.
    /// </summary>
    protected override void AnnounceUnlock(int type)
    {
        unlockHatEvent.HatType = (HatType)type;
        EventManager.Instance.Raise(unlockHatEvent);
    }
}
