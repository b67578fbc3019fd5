namespace Stowaway.Game;

/// <summary>A day has begun while the game runs.</summary>
public sealed class NewDayEvent : GameEvent;

/// <summary>
/// Tells the screens that are open when a day begins, so that what waits for it, a gift or an allowance used up, comes
/// back at midnight as it does when the screen is next shown. A clock set back is followed and tells nothing.
/// </summary>
public sealed class DayWatch
{
    private readonly NewDayEvent newDay = new();
    private int day = CountedDay.Today;

    public void Look()
    {
        var today = CountedDay.Today;
        var isLater = today > day;
        day = today;
        if (isLater)
            EventManager.Instance.Raise(newDay);
    }
}
