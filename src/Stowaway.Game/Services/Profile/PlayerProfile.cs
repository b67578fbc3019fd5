using System.Globalization;
using R3;
using static Stowaway.Game.PrefKeyParameter;

namespace Stowaway.Game;

/// <summary>The player's whole saved state.</summary>
public sealed partial class PlayerProfile
{
    internal const string NextDateKey = "DATETIEMNOW";
    internal const string OwedGoldKey = "gold_owed";
    private const string DateFormat = "yyyy-MM-dd";

    /// <summary>A last online time beyond the reach of the number under "last_time_online", as text.</summary>
    private const string LaterOnlineKey = "last_time_online_later";

    private static readonly long LatestSeconds = TimeUtils.ConvertToTimeInSecondLong(DateTime.MaxValue);

    private readonly ChangeGoldEvent changeGoldEvent = new();
    private int gold;
    private bool hasSaved;

    public int GameLevel { get; set; }
    public int LevelPreviousCustomeUnlock { get; set; }
    public ReactiveProperty<int> ThemeIndex { get; private set; } = new(1);
    public bool IsRate { get; set; }
    public int ShowRateCount { get; set; }

    /// <summary>When the previous run was last seen. It keeps that value for the whole of this run.</summary>
    public long LastOnlineTimeInSecs { get; private set; }

    /// <summary>The day on which the previous run was last seen, as <see cref="CountedDay"/> counts days.</summary>
    public int LastOnlineDay => CountedDay.DayOf(TimeUtils.ConvertToDateTimeLong(LastOnlineTimeInSecs));

    public bool IsInEEARegion => Prefs.GetFlag(IS_IN_EEA_REGION);

    public int Gold
    {
        get => gold;
        set
        {
            changeGoldEvent.Gold = gold = Math.Max(value, 0);
            RaiseGoldEvent();
        }
    }

    /// <summary>Gold that is won but not yet in the purse. It is saved, and a start after a crash pays it out.</summary>
    public int OwedGold { get; set; }

    /// <returns>Whether anything was owed. The gold event is the caller's to raise.</returns>
    public bool CollectOwedGold()
    {
        var owed = Math.Max(OwedGold, 0);
        OwedGold = 0;
        AddGoldNoEvent(owed);
        return owed > 0;
    }

    public void AddGold(int value)
    {
        AddGoldNoEvent(value);
        RaiseGoldEvent();
    }

    /// <summary>For rewards whose coins are still in the air: the counter hears of them when they land.</summary>
    public void AddGoldNoEvent(int value) =>
        changeGoldEvent.Gold = gold = (int)Math.Clamp((long)gold + value, 0, int.MaxValue);

    public void RaiseGoldEvent() => EventManager.Instance.Raise(changeGoldEvent);

    public void Load()
    {
        LastOnlineTimeInSecs = ReadLastOnline();
        GameLevel = Math.Max(Prefs.GetInt(GAME_LEVEL, 1), 1);
        foreach (var feature in features)
            feature.Load();
        Gold = Prefs.GetInt(GOLD);
        OwedGold = Prefs.GetInt(OwedGoldKey);
        CollectOwedGold();
        LevelPreviousCustomeUnlock = Prefs.GetInt(PrefKeyParameter.LevelPreviousCustomeUnlock);
        ThemeIndex = new(Prefs.GetInt(THEME_INDEX, 1));
        ShowRateCount = Prefs.GetInt(SHOW_RATE_COUNT);
        IsRate = Prefs.GetFlag(IS_RATE);
    }

    /// <summary>Writes everything and flushes the store.</summary>
    public void Save1()
    {
        foreach (var feature in features)
            feature.Save();
        Prefs.SetInt(PrefKeyParameter.LevelPreviousCustomeUnlock, LevelPreviousCustomeUnlock);
        Prefs.SetInt(GOLD, gold);
        Prefs.SetInt(OwedGoldKey, OwedGold);
        Prefs.SetInt(GAME_LEVEL, GameLevel);
        Prefs.SetInt(THEME_INDEX, ThemeIndex.Value);
        Prefs.SetFlag(IS_RATE, IsRate);
        Prefs.SetInt(SHOW_RATE_COUNT, ShowRateCount);
        // Day checks and cool-downs are measured from this time, so it must be as fresh as the rest after a crash.
        // By itself it is not worth a write to the disk every second.
        if (!hasSaved || Prefs.Store.HasUnsavedChanges)
            WriteLastOnline(NowInSeconds());
        hasSaved = true;
        Prefs.Flush();
    }

    /// <summary>Writes only the last online time.</summary>
    public void Save()
    {
        var now = NowInSeconds();
        Log.Info($"______Start saving player data{now}");
        WriteLastOnline(now);
    }

    /// <summary>Whether the previous run ended before today began.</summary>
    public bool CheckNextDay() =>
        LastOnlineTimeInSecs < (long)TimeUtils.GetMidnightTimeOfDate(UnbiasedTime.Instance.Now);

    /// <summary>Whether the date set by <see cref="WaitForTomorrow"/> has come.</summary>
    public bool CheckNextDay1()
    {
        var today = Clock.Now.Date;
        var stored = Prefs.GetString(NextDateKey);
        // A date beyond tomorrow was written by a clock that ran ahead, and would keep the player waiting for it.
        if (DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var due) && (due.Date - today).Days <= 1)
            return today >= due.Date;
        Log.Error("CheckNextDay1");
        SetNextDate(today);
        return true;
    }

    public void WaitForTomorrow()
    {
        // The calendar's last day has no tomorrow to wait for.
        var today = Clock.Now.Date;
        SetNextDate(today == DateTime.MaxValue.Date ? today : today.AddDays(1));
        Log.Info($"时间：{Prefs.GetString(NextDateKey)}");
    }

    public bool CheckShowRatePopup()
    {
        var config = GameManager.Instance.gameConfig;
        if (IsRate || !config.isShowRate || ShowRateCount >= config.showRateMaximum)
            return false;
        var since = GameLevel - config.showRateStartLevel;
        return since == 0 || (since > 0 && config.showRateInterval != 0 && since % config.showRateInterval == 0);
    }

    private static void SetNextDate(DateTime date) =>
        Prefs.SetString(NextDateKey, date.ToString(DateFormat, CultureInfo.InvariantCulture));

    private static long NowInSeconds() => Math.Max(0, TimeUtils.ConvertToTimeInSecondLong(UnbiasedTime.Instance.Now));

    // The number has room until January 2083; from then on it stays at its greatest, and the text beside it goes on.
    private static long ReadLastOnline()
    {
        var seconds = Prefs.GetInt(LAST_TIME_ONLINE);
        return
            seconds == int.MaxValue
            && long.TryParse(Prefs.GetString(LaterOnlineKey), CultureInfo.InvariantCulture, out var later)
            ? Math.Clamp(later, int.MaxValue, LatestSeconds)
            : seconds;
    }

    private static void WriteLastOnline(long seconds)
    {
        Prefs.SetInt(LAST_TIME_ONLINE, (int)Math.Min(seconds, int.MaxValue));
        if (seconds >= int.MaxValue)
            Prefs.SetString(LaterOnlineKey, seconds.ToString(CultureInfo.InvariantCulture));
    }
}
