namespace Stowaway.Game;

/// <summary>
/// The calendar day whose allowance a feature holds, kept under the feature's own key. The time at which the game was
/// last seen will not do: a run that goes on past midnight is last seen on a day whose allowance it never handed out.
/// </summary>
public sealed class CountedDay(string key)
{
    /// <summary>Days since 1 January of the year 1, which no date can make wrap.</summary>
    private int day;

    public static int Today => DayOf(UnbiasedTime.Instance.Now);

    public static int DayOf(DateTime time) => DateOnly.FromDateTime(time).DayNumber;

    /// <summary>
    /// Whether a day is over. What was paid for on it, by a video that began before midnight, counts for that day and
    /// takes nothing from today's allowance. A clock set back during the video ends no day.
    /// </summary>
    public static bool HasEnded(int day) => Today > day;

    /// <param name="before">What a save from before this key counted.</param>
    public void Load(int before) => day = Prefs.GetInt(key, before);

    public void Save() => Prefs.SetInt(key, day);

    /// <summary>
    /// Counts today. A clock that was set back is followed, so that the next day renews when it comes, but it renews
    /// nothing by itself.
    /// </summary>
    /// <returns>Whether today comes after the day counted, which renews the allowance.</returns>
    public bool CountToday()
    {
        var today = Today;
        var isLater = today > day;
        day = today;
        return isLater;
    }
}
