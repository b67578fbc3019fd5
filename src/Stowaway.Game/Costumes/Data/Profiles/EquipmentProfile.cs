/*
 * Keeps each weapon's crafting score and its two flags, unlocked and equipped, and stores them as
 * parallel lists. Load has to run first, since it builds the records that the other methods index
 * by weapon number. It reads the lists when any of them is legible and otherwise the older JSON
 * records, and both ways go through Restore. The methods that change a weapon touch only memory,
 * so a change lasts only once Save has run.
 */
namespace Stowaway.Game;

/// <summary>What the player has of one weapon.</summary>
public sealed class EquipTypeInfor
{
    public EquipType equipType { get; set; }
    public int score { get; set; }
    public bool isEquip { get; set; }
    public bool isUnlock { get; set; }
}

public sealed class EquipmentProfile : DecorProfile
{
    public static int WeaponCount { get; } = Enum.GetValues<EquipType>().Length - 1;

    /// <summary>Record k is weapon k. One more record ends the list; it is saved, but never shown or equipped.</summary>
    public List<EquipTypeInfor> equipTypeInfors { get; } = [];

    /// <summary>
    /// Asks for both flags, because a stored list can mark a locked weapon as equipped. Null means
    /// bare hands to EquipmentData.
    /// </summary>
    public EquipTypeInfor? GetEquipActive() => equipTypeInfors.Find(static weapon => weapon.isEquip && weapon.isUnlock);

    /// <summary>Equipping also unlocks the weapon and puts every other away.</summary>
    public void ChangedEquip(EquipType type, bool isEquip, Action<EquipTypeInfor>? callback = null)
    {
        var weapon = equipTypeInfors[(int)type];
        if (isEquip)
        {
            // This clears the chosen weapon too, so its own flag has to be set afterwards.
            equipTypeInfors.ForEach(other => other.isEquip = false);
            weapon.isUnlock = true;
        }
        weapon.isEquip = isEquip;
        callback?.Invoke(weapon);
    }

    /// <summary>Lends a weapon for a trial, leaving the others as they are.</summary>
    public void ChangedEquip(EquipType type) => SetLent(type, true);

    public void CancelChangedEquip(EquipType type) => SetLent(type, false);

    public void UpgradeScore(EquipType type, int value, Action<EquipTypeInfor>? callback = null)
    {
        var weapon = equipTypeInfors[(int)type];
        // The sum is taken as a long and then capped, so 2147483647 + 1 stays 2147483647 instead
        // of wrapping to a negative score.
        weapon.score = int.CreateSaturating((long)weapon.score + value);
        // The flag is only ever turned on here: if 100 is needed, 90 + 15 unlocks the weapon, and
        // a later drop to 95 leaves it unlocked.
        weapon.isUnlock |= weapon.score >= GameManager.Instance.equipmentData.GetEquipmentInfor(type).score;
        callback?.Invoke(weapon);
    }

    /// <summary>The first locked weapon, or -1 when all are unlocked.</summary>
    public int EquipEndActive() => equipTypeInfors.FindIndex(0, WeaponCount, weapon => !weapon.isUnlock);

    public override void Save()
    {
        // A loan sets the same flags as ownership, so writing now would store the lent weapon as
        // owned. Scores changed meanwhile also wait for the next Save after the loan.
        if (GameManagerData.Inst is { IsLending: true })
            return;
        WriteList(PrefKeyParameter.Equip_Type, equipTypeInfors, static weapon => (int)weapon.equipType);
        WriteList(PrefKeyParameter.Equip_score, equipTypeInfors, static weapon => weapon.score);
        WriteList(PrefKeyParameter.Equip_use, equipTypeInfors, static weapon => weapon.isEquip ? 1 : 0);
        WriteList(PrefKeyParameter.Equip_unlock, equipTypeInfors, static weapon => weapon.isUnlock ? 1 : 0);
    }

    public override void Load()
    {
        equipTypeInfors.Clear();
        // The bound is inclusive to add the closing record: 4 weapons give records 0 to 4.
        for (var type = 0; type <= WeaponCount; type++)
            equipTypeInfors.Add(new() { equipType = (EquipType)type });
        var types = ReadTypes(
            PrefKeyParameter.Equip_Type,
            PrefKeyParameter.Equip_score,
            PrefKeyParameter.Equip_use,
            PrefKeyParameter.Equip_unlock
        );
        if (types is not null)
            LoadLists(types);
        else
            LoadLegacy();
    }

    private void LoadLists(List<int> types)
    {
        var scores = ReadList(PrefKeyParameter.Equip_score);
        var equipped = ReadList(PrefKeyParameter.Equip_use);
        var unlocked = ReadList(PrefKeyParameter.Equip_unlock);
        // Position finds the item in the stored lists and type finds the record. Types 2, 0 with
        // scores 50, 10 give weapon 2 the 50 and weapon 0 the 10.
        foreach (var (position, type) in Known(types, WeaponCount))
        {
            var score = At(scores, position);
            // Without the flags, the score unlocks a weapon as it did when it was crafted.
            var isUnlock =
                unlocked.Count > 0
                    ? At(unlocked, position) == 1
                    : score >= GameManager.Instance.equipmentData.GetEquipmentInfor((EquipType)type).score;
            Restore(type, score, At(equipped, position) == 1, isUnlock);
        }
        // The closing record keeps the number WeaponCount only if the stored types hold it;
        // otherwise the next Save writes it as None.
        if (!types.Contains(WeaponCount))
            equipTypeInfors[^1].equipType = EquipType.None;
    }

    private void LoadLegacy()
    {
        foreach (var (type, legacy) in LegacyRecord.ReadAll<EquipType>(PrefKeyParameter.Has_Equip, "equipType") ?? [])
            Restore(type, legacy.Number("score"), legacy.Flag("isEquip"), legacy.Flag("isUnlock"));
    }

    private void Restore(int type, int score, bool isEquip, bool isUnlock)
    {
        var weapon = equipTypeInfors[type];
        (weapon.score, weapon.isEquip, weapon.isUnlock) = (Math.Max(0, score), isEquip, isUnlock);
    }

    /// <summary>
    /// Both flags are overwritten and their earlier values are not kept, so ending a loan leaves
    /// the weapon locked.
    /// </summary>
    private void SetLent(EquipType type, bool isLent)
    {
        var weapon = equipTypeInfors[(int)type];
        weapon.isUnlock = weapon.isEquip = isLent;
    }
}
