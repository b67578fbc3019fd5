using System.Diagnostics.CodeAnalysis;

namespace Tamsel.Core.Runtime.Extensions;

public static class IListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IList<T>? list) => list is not { Count: > 0 };

    public static void Shuffle<T>(this IList<T> list) => Rng.ShuffleInPlace(list);

    /// <summary>Picks until an item satisfies the condition or the tries run out, and returns the last pick.</summary>
    public static T? GetRandomItemInList<T>(this IList<T>? list, int randomCountMax, Func<T, bool> condition)
    {
        if (list.IsNullOrEmpty())
            return default;
        T item;
        do item = list[Rng.Range(0, list.Count)];
        while (!condition(item) && --randomCountMax > 0);
        return item;
    }

    /// <summary>Appends every item, those already held included.</summary>
    public static void AddRangeNoDuplicate<T>(this IList<T> list, IEnumerable<T> added)
    {
        foreach (var item in added)
            list.Add(item);
    }

    /// <summary>Appends the items that the list does not hold yet.</summary>
    public static void AddRangeNoDuplicate2<T>(this IList<T> list, IEnumerable<T> added) =>
        list.AddRangeNoDuplicate(added.Where(item => !list.Contains(item)));

    /// <summary>Appends a value, dropping the oldest from a full list.</summary>
    public static void AddValueToList<T>(this IList<T>? list, int maximumCount, bool isAdd, T value)
    {
        if (!isAdd || list is null)
            return;
        if (list.Count > 0 && list.Count >= maximumCount)
            list.RemoveAt(0);
        list.Add(value);
    }
}
