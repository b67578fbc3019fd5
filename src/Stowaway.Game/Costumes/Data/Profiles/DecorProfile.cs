namespace Stowaway.Game;

/// <summary>A profile stored as parallel integer lists, of which the first holds the type of each record.</summary>
public abstract class DecorProfile : IProfile
{
    /// <summary>Stands in for an item that does not parse, so that the items after it keep their places.</summary>
    protected const int Unreadable = int.MinValue;

    private readonly List<int> staging = [];

    public abstract void Save();

    public abstract void Load();

    /// <summary>
    /// The stored types; null when not one of them can be read, nor anything of the lists written beside them, as in a
    /// save from before the lists. Records are written in type order, so when the types are lost, to the end of a
    /// damaged save or otherwise, item k of the lists beside them belongs to type k.
    /// </summary>
    protected static List<int>? ReadTypes(string key, params string[] beside)
    {
        if (Readable(key) is { } types)
            return types;
        var longest = beside.Select(list => Readable(list)?.Count ?? 0).DefaultIfEmpty().Max();
        return longest > 0 ? [.. Enumerable.Range(0, longest)] : null;
    }

    protected static List<int> ReadList(string key) => PrefsExtension.GetListInt(key, Unreadable) ?? [];

    /// <summary>The item at a position; 0 when the list is too short or damaged there.</summary>
    protected static int At(List<int> list, int position) =>
        position < list.Count && list[position] != Unreadable ? list[position] : 0;

    /// <summary>The positions at which each type from 0 up to <paramref name="count"/> first occurs.</summary>
    protected static IEnumerable<(int Position, int Type)> Known(IEnumerable<int> types, int count) =>
        types.Index().Where(entry => entry.Item >= 0 && entry.Item < count).DistinctBy(entry => entry.Item);

    protected void WriteList<T>(string key, IReadOnlyList<T> records, Func<T, int> valueOf)
    {
        staging.Clear();
        for (var i = 0; i < records.Count; i++)
            staging.Add(valueOf(records[i]));
        PrefsExtension.SetListInt(key, staging);
    }

    /// <summary>Null when not one item can be read.</summary>
    private static List<int>? Readable(string key) =>
        ReadList(key) is var list && list.Exists(item => item != Unreadable) ? list : null;
}
