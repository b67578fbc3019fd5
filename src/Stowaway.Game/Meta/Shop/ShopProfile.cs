using System.Globalization;

namespace Stowaway.Game;

/// <summary>How many of today's free-gold videos have been watched.</summary>
public sealed class ShopProfile : IProfile
{
    public const int Maximum = 5;
    public const int GoldReward = 800;
    private const string CountedDayKey = "s_d_w_counted_day";

    /// <summary>Where saves from before the counted day kept the day on which the videos come back.</summary>
    private const string NextDateKey = "DATETIEMNOW";

    private readonly CountedDay day = new(CountedDayKey);

    public int DailyCount { get; private set; }

    public bool CheckDailyCountEnoughInDay() => DailyCount >= Maximum;

    public int GetDailyRemaining2() => Math.Clamp(Maximum - DailyCount, 0, Maximum);

    public string GetDailyRemaining() => $"Daily:{GetDailyRemaining2()}";

    public int GetGoldReward() => GoldReward;

    public void AddDailyCount() => DailyCount++;

    public void ResetDailyCount() => DailyCount = 0;

    /// <summary>Gives the five videos back on a later day than the one they were counted on.</summary>
    public void RenewEachDay()
    {
        if (day.CountToday())
            ResetDailyCount();
    }

    public void Save()
    {
        Prefs.SetInt(PrefKeyParameter.SHOP_DAILY_WATCH_COUNT, DailyCount);
        day.Save();
    }

    public void Load()
    {
        DailyCount = Math.Clamp(Prefs.GetInt(PrefKeyParameter.SHOP_DAILY_WATCH_COUNT), 0, Maximum);
        day.Load(before: DayBeforeNextDate());
    }

    // The videos came back on the stored date, or at once when it did not parse or lay beyond tomorrow, which only a
    // clock that ran ahead could have written.
    private static int DayBeforeNextDate() =>
        DateTime.TryParse(Prefs.GetString(NextDateKey), CultureInfo.InvariantCulture, out var due)
        && CountedDay.DayOf(due) - CountedDay.Today <= 1
            ? CountedDay.DayOf(due) - 1
            : 0;
}
