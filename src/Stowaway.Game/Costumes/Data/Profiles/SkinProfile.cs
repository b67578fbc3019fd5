/*
 * Binds the shared costume profile to suits, supplying keys, records and the unlock event.
 * Loading, saving and wearing stay in the base class, whose Load also relies on the two rules
 * overridden here.
 */
namespace Stowaway.Game;

public sealed class SkinProfile() : CostumeProfile<SkinType, DecorSkinInfo>(DecorType.Skin, keys)
{
    private static readonly CostumeKeys keys = new(
        PrefKeyParameter.SKIN_LIST,
        PrefKeyParameter.SKIN_UNLOCK_LIST,
        PrefKeyParameter.SKIN_USED_LIST,
        PrefKeyParameter.SKIN_VIDEO_COUNT_LIST,
        PrefKeyParameter.SKIN_INFO
    );

    private readonly UnlockSkinEvent unlockSkinEvent = new();

    public List<DecorSkinInfo> decorSkinInfo => Entries;

    /// <summary>
    /// The last flagged suit wins, not the first as in the base class: with 3 and 9 both stored as
    /// used, this gives 9. Wear leaves at most one flagged.
    /// </summary>
    public override int UsedId => Entries.FindLast(record => record.IsUsed)?.Id ?? DecorInfo.NoId;

    public bool ChecSkinUnlocked(int skinType) => Entries[skinType].IsUnlock;

    public bool GetHasSkinUnlock() => HasAny;

    public SkinType GetSkinUsed() => (SkinType)UsedId;

    public void AddnewSkin() => AddMissing();

    protected override DecorSkinInfo Create(SkinType type) => new(type);

    /// <summary>
    /// Compares numbers, so 9 to 14 match, while 15 and None (99) do not.
    /// </summary>
    protected override bool IsWornOnlyWithWeapon(int type) =>
        (SkinType)type is >= SkinType.LanSuit and <= SkinType.CelvaneSuit;

    protected override void AnnounceUnlock(int type)
    {
        unlockSkinEvent.SkinType = (SkinType)type;
        EventManager.Instance.Raise(unlockSkinEvent);
    }
}
