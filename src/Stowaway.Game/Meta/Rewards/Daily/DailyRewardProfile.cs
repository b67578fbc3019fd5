using static Stowaway.Game.PrefKeyParameter;

namespace Stowaway.Game;

/// <summary>Where the player stands in the five-day check-in.</summary>
public sealed class DailyRewardProfile(PlayerProfile profile) : BaseModuleProfile(profile)
{
    internal const string CountedDayKey = "d_r_counted_day";

    private readonly CountedDay day = new(CountedDayKey);

    /// <summary>The current day, counted from 0.</summary>
    public int ClaimDayReward { get; private set; }
    public bool DayClaimed { get; set; }

    /// <summary>Whether a claimed amount still waits to be tripled or taken. Until then the day is saved as unclaimed.</summary>
    public bool IsPayoutPending { get; set; }

    /// <summary>Whether the panel has ever opened by itself.</summary>
    public bool ShowFirst { get; set; }

    public bool CheckShow() =>
        GameManager.Instance.gameConfig is { isDailyRewardView: true } config
        && config.dailyRewardLevelShow < baseProfile.GameLevel;

    public bool CheckShowFirst() => !ShowFirst && CheckShow();

    /// <summary>
    /// At the first check of a day the check-in moves on by one day, and that day is unclaimed. The game asks at its
    /// start and again whenever the check-in is shown or claimed, so that a game left open past midnight moves on too.
    /// </summary>
    /// <returns>Whether the check-in moved on.</returns>
    public bool MoveOnToToday()
    {
        // Counted while the check-in is hidden too, so that a player who meets it later today is not paid twice.
        if (!day.CountToday() || !CheckShow())
            return false;
        DayClaimed = false;
        AddClaimDayReward();
        return true;
    }

    public void AddClaimDayReward()
    {
        ClaimDayReward = (ClaimDayReward + 1) % DailyRewardData.DayCount;
        Log.Info($"<color=cyan>{ClaimDayReward}</color>");
    }

    public void ResetClaimDayReward() => ClaimDayReward = 0;

    public override void Save()
    {
        Prefs.SetInt(DAILY_REWARD_CLAIM_DAY, ClaimDayReward);
        Prefs.SetFlag(DAILY_REWARD_DAY_CLAIMED, DayClaimed && !IsPayoutPending);
        Prefs.SetFlag(DAILY_REWARD_SHOW_FIRST, ShowFirst);
        day.Save();
    }

    public override void Load()
    {
        ClaimDayReward = Prefs.GetInt(DAILY_REWARD_CLAIM_DAY);
        if (ClaimDayReward is < 0 or > DailyRewardData.LastDay)
            ResetClaimDayReward();
        DayClaimed = Prefs.GetFlag(DAILY_REWARD_DAY_CLAIMED);
        ShowFirst = Prefs.GetFlag(DAILY_REWARD_SHOW_FIRST);
        day.Load(before: baseProfile.LastOnlineDay);
    }
}
