using static Stowaway.Game.PrefKeyParameter;

namespace Stowaway.Game;

/// <summary>Where the player stands in the five-day check-in.</summary>
public sealed class DailyRewardProfile(PlayerProfile profile) : BaseModuleProfile(profile)
{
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
    }

    public override void Load()
    {
        ClaimDayReward = Prefs.GetInt(DAILY_REWARD_CLAIM_DAY);
        if (ClaimDayReward is < 0 or > DailyRewardData.LastDay)
            ResetClaimDayReward();
        DayClaimed = Prefs.GetFlag(DAILY_REWARD_DAY_CLAIMED);
        ShowFirst = Prefs.GetFlag(DAILY_REWARD_SHOW_FIRST);
    }
}
