namespace Tamsel.Core.Runtime.WeightedRandomization;

public sealed class WeightedChance<T>(T value)
{
    public T Value => value;
    public int Weight { get; internal set; }

    /// <summary>The sum of this entry's weight and of all before it.</summary>
    public float AdjustedWeight { get; internal set; }
}
