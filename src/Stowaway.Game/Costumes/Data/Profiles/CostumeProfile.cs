namespace Stowaway.Game;

/// <summary>What the player owns and wears of one kind of costume. Record k describes costume k.</summary>
public abstract class CostumeProfile(DecorType kind) : DecorProfile
{
    public abstract IReadOnlyList<CostumeRecord> Records { get; }

    /// <summary>The costume in use, or <see cref="DecorInfo.NoId"/>.</summary>
    public virtual int UsedId => Records.FirstOrDefault(record => record.IsUsed)?.Id ?? DecorInfo.NoId;

    protected bool HasAny => Records.Any(record => record.IsUnlock);

    /// <summary>Grants a costume as a reward and announces it. A purchase sets the record's flag instead.</summary>
    public void SetUnlock(int type)
    {
        Records[type].IsUnlock = true;
        AnnounceUnlock(type);
    }

    /// <summary>Marks one costume as in use and no other; <see cref="DecorInfo.NoId"/> takes everything off.</summary>
    public void Wear(int type)
    {
        foreach (var record in Records)
            record.IsUsed = record.Id == type && type != DecorInfo.NoId;
    }

    /// <summary>Whether every costume that is sold for gold is owned.</summary>
    public bool CheckUnlockAll() =>
        Costumes.TableOf(kind).Rows.All(row => row.BuyType != BuyType.Normal || Records[row.Id].IsUnlock);

    protected abstract void AnnounceUnlock(int type);
}

/// <summary>Stores a costume profile as four lists: types, owned, in use and video counts.</summary>
public abstract class CostumeProfile<TType, TRecord>(DecorType kind, CostumeKeys keys) : CostumeProfile(kind)
    where TType : struct, Enum
    where TRecord : CostumeRecord
{
    public override IReadOnlyList<CostumeRecord> Records => Entries;

    protected List<TRecord> Entries { get; } = [];

    public override void Save()
    {
        WriteList(keys.Types, Records, static record => record.Id);
        WriteList(keys.Unlocked, Records, static record => record.IsUnlock ? 1 : 0);
        WriteList(keys.Used, Records, static record => record.IsUsed ? 1 : 0);
        WriteList(keys.Videos, Records, static record => record.VideoCount);
    }

    public override void Load()
    {
        Entries.Clear();
        AddMissing();
        // A first save ends with an entry for None, which the next load drops.
        if (!GetListPref() && !LoadLegacy())
            Entries.Add(Create(Enum.GetValues<TType>()[^1]));
        if (IsWornOnlyWithWeapon(UsedId) && GameManager.Instance.gameConfig.CheckCostumeUIEqual1())
            Wear(DecorInfo.NoId);
    }

    protected abstract TRecord Create(TType type);

    /// <summary>Leaves one record for each costume, and none for <c>None</c>.</summary>
    protected void AddMissing()
    {
        Entries.RemoveAll(record => record.Id == DecorInfo.NoId);
        Entries.AddRange(Enum.GetValues<TType>()[Entries.Count..^1].Select(Create));
    }

    /// <summary>Whether the first costume layout keeps this costume for the weapon that it belongs to.</summary>
    protected virtual bool IsWornOnlyWithWeapon(int type) => false;

    private bool GetListPref()
    {
        if (ReadTypes(keys.Types, keys.Unlocked, keys.Used) is not { } types)
            return false;
        var (unlocked, used) = (ReadList(keys.Unlocked), ReadList(keys.Used));
        // The flags line up with the types once repeats are gone.
        var distinct = types.Where((type, position) => type == Unreadable || types.IndexOf(type) == position);
        foreach (var (position, type) in Known(distinct, Entries.Count))
        {
            Entries[type].IsUnlock = At(unlocked, position) == 1;
            Entries[type].IsUsed = At(used, position) == 1;
        }
        return true;
    }

    private bool LoadLegacy()
    {
        if (LegacyRecord.ReadAll<TType>(keys.Legacy, typeof(TType).Name) is not { } stored)
            return false;
        foreach (var (type, legacy) in stored)
        {
            var record = Entries[type];
            record.IsUnlock = legacy.Flag(nameof(record.IsUnlock));
            record.IsUsed = legacy.Flag(nameof(record.IsUsed));
            var videos = Math.Max(legacy.Number("HatVideoCount"), legacy.Number(nameof(record.VideoCount)));
            if (videos > record.VideoCount)
                record.VideoCount = videos;
        }
        return true;
    }
}

public sealed record CostumeKeys(string Types, string Unlocked, string Used, string Videos, string Legacy);
