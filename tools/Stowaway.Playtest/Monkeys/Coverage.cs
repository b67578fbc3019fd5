/*
 * Holds the running tallies of random play, which its user fills in, and words them as a short
 * report.
 */
namespace Stowaway.Playtest;

/// <summary>How far random play has reached.</summary>
public sealed class Coverage
{
    public double Seconds { get; set; }
    public int Restarts { get; set; }
    public int Losses { get; set; }
    public SortedDictionary<LevelType, int> Wins { get; } = [];
    public HashSet<string> Clicked { get; } = [];
    public HashSet<string> Seen { get; } = [];

    /// <summary>
    /// Seconds become whole minutes, so 200 reads "3". Buttons in Seen but not in Clicked are
    /// listed by name, or "none".
    /// </summary>
    public override string ToString() =>
        $"{Seconds / 60:0} minutes, {Restarts} restarts, {Losses} levels lost and "
        + $"{Wins.Values.Sum()} won ({string.Join(", ", Wins.Select(kind => $"{kind.Value} {kind.Key}"))}). "
        + $"{Clicked.Count} distinct buttons tapped; seen but never tapped: "
        + $"{string.Join(", ", Seen.Except(Clicked).Order().DefaultIfEmpty("none"))}.";
}
