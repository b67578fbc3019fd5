namespace Tamsel.Core.Runtime.WeightedRandomization;

/// <summary>Draws values, each with a chance of its weight over the total.</summary>
public sealed class WeightedRandomizer<T>
{
    private readonly List<WeightedChance<T>> elementList;
    private int totalWeight;

    /// <param name="seed">Anything but 0 reseeds the game's generator.</param>
    public WeightedRandomizer(int capacity = 0, int seed = 0)
    {
        elementList = new(capacity);
        if (seed != 0)
            Rng.Seed(seed);
    }

    public IReadOnlyList<WeightedChance<T>> ElementList => elementList;

    public void AddOrUpdateValue(T value, int weight)
    {
        if (TryGetValue(value) is not { } chance)
            elementList.Add(chance = new(value));
        chance.Weight = weight;
        totalWeight = 0;
        foreach (var element in elementList)
            element.AdjustedWeight = totalWeight += element.Weight;
    }

    public int GetWeight(T value) => TryGetValue(value)?.Weight ?? 0;

    public WeightedChance<T>? TryGetValue(T value) =>
        elementList.Find(element => EqualityComparer<T>.Default.Equals(element.Value, value));

    public void ClearElementList()
    {
        elementList.Clear();
        totalWeight = 0;
    }

    /// <summary>One draw; the default value when nothing has any weight.</summary>
    public T? GetRandom()
    {
        var draw = Rng.Range(0, totalWeight);
        foreach (var element in elementList)
        {
            if (element.AdjustedWeight > draw)
                return element.Value;
        }
        return default;
    }
}
