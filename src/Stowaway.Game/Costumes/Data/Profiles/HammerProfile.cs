/*
 * Counts the player's hammers by kind and stores the kinds and counts as two parallel lists. Load
 * builds one record for each kind, which the other methods then index by number, so it has to come
 * first. Counts change only in memory until Save runs.
 */
namespace Stowaway.Game;

/// <summary>How many hammers of one kind the player has.</summary>
public sealed class HammerInforProfile
{
    public HammerType hammerType { get; set; }
    public int count { get; set; }
}

public sealed class HammerProfile : DecorProfile
{
    private const int StartingHammers = 5;

    /// <summary>Record k is hammer k.</summary>
    public List<HammerInforProfile> hammerInforProfiles { get; } = [];

    public void UpgradeCount(HammerType type, int value, Action<HammerInforProfile>? callback = null)
    {
        var hammers = hammerInforProfiles[(int)type];
        // Adding as a long and capping keeps a large reward from wrapping to a negative count.
        hammers.count = int.CreateSaturating((long)hammers.count + value);
        callback?.Invoke(hammers);
    }

    /// <summary>Spends one hammer, or tells the player that there is none.</summary>
    public void OnCraft(int indexhammer, Action? ac_failed, Action? ac_complete)
    {
        var hammers = hammerInforProfiles[indexhammer];
        // The check comes before the spending, so a craft cannot take the count below 0. One of
        // the two callbacks is invoked, and on success it already sees the lower count: 1 becomes
        // 0.
        if (hammers.count < 1)
        {
            HintPanel.Instance?.Show("锤子不足");
            ac_failed?.Invoke();
            return;
        }
        hammers.count--;
        ac_complete?.Invoke();
    }

    public int GetCountHammer(HammerType type) => hammerInforProfiles[(int)type].count;

    /// <summary>
    /// Summing as long matters, because LINQ's int sum throws on overflow. Two kinds at 2147483647
    /// each report 2147483647.
    /// </summary>
    public int GetCountHammer() => int.CreateSaturating(hammerInforProfiles.Sum(hammers => (long)hammers.count));

    public override void Save()
    {
        WriteList(PrefKeyParameter.Hammer_Type, hammerInforProfiles, static hammers => (int)hammers.hammerType);
        WriteList(PrefKeyParameter.Hammer_Count, hammerInforProfiles, static hammers => hammers.count);
    }

    public override void Load()
    {
        hammerInforProfiles.Clear();
        foreach (var type in Enum.GetValues<HammerType>())
            hammerInforProfiles.Add(new() { hammerType = type });
        if (ReadTypes(PrefKeyParameter.Hammer_Type, PrefKeyParameter.Hammer_Count) is { } types)
        {
            var counts = ReadList(PrefKeyParameter.Hammer_Count);
            // A kind that the lists lack stays at 0; the starting hammers are not given to a save
            // that has lists.
            foreach (var (position, type) in Known(types, hammerInforProfiles.Count))
                hammerInforProfiles[type].count = Math.Max(0, At(counts, position));
            return;
        }
        // Set before the older records are read, so that a stored count for this kind, even 0,
        // replaces the 5.
        hammerInforProfiles[(int)HammerType.HammerNormal].count = StartingHammers;
        var stored = LegacyRecord.ReadAll<HammerType>(PrefKeyParameter.Has_Hammer, "hammerType");
        foreach (var (type, legacy) in stored ?? [])
            hammerInforProfiles[type].count = Math.Max(0, legacy.Number("count"));
    }
}
