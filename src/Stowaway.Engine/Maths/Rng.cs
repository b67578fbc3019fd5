namespace Stowaway.Engine;

/// <summary>The game's one source of chance: the same seed and input give the same game.</summary>
public static class Rng
{
    private static Random source = new(0);

    static Rng() => Statics.OnReset(() => Seed(0));

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min if that is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * source.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void ShuffleInPlace<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count - 1; i++)
        {
            var other = Range(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
